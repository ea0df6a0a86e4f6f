namespace Velmo.Engine;

/// <summary>The caret, and the range that is selected or being composed.</summary>
internal readonly record struct EditMarks(int Caret, int Start, int End, bool IsComposition);

/// <summary>
/// The inside of an input field. It lies behind the text, on a node of the same size, draws the marks, and slides with
/// the text to keep the caret in sight.
/// </summary>
internal sealed class InputFieldView(Text text, Text? placeholder) : Graphic
{
    public const float CaretWidth = 2;

    private const double BlinkPeriod = 1.06;
    private const float SelectionAlpha = 0.3f;

    private EditMarks? _marks;
    private double _shownAt;
    private bool _seeksCaret;

    public Text Text => text;

    public Rect CaretOnScreen => text.Block.CaretRect(_marks?.Caret ?? 0).Transform(UiNode.ScreenMatrix);

    public void Show(string value, EditMarks? marks)
    {
        (text.Value, _marks, _shownAt, _seeksCaret) = (value, marks, Time.UnscaledNow, true);
        placeholder?.UiNode.IsActive = value.Length == 0;
    }

    public int IndexAt(Vector2 screenPoint)
    {
        Vector2 point = UiNode.ScreenToLocal(screenPoint);
        return text.Block.IndexAt(text.Block.LineAt(point.Y), point.X);
    }

    public int IndexLinesAway(int index, int lines)
    {
        TextBlock block = text.Block;
        int line = block.LineOf(index) + lines;
        return line < 0 ? 0
            : line >= block.Layout.Lines.Length ? text.Value.Length
            : block.IndexAt(line, block.CaretRect(index).X);
    }

    public (int Start, int End) LineAround(int index)
    {
        int line = text.Block.LineOf(index);
        return (text.Block.Layout.Lines[line].Start, text.Block.IndexAt(line, float.PositiveInfinity));
    }

    public void ScrollLines(float lines) => UiNode.Shift += new Vector2(0, lines * text.Block.Pitch);

    public void Follow()
    {
        TextBlock block = text.Block;
        Vector2 shift = UiNode.Shift;
        if (_seeksCaret && _marks is { } marks)
        {
            Rect caret = block.CaretRect(marks.Caret);
            shift = Vector2.Min(Vector2.Max(shift, block.Area.Min - caret.Min), block.Area.Max - caret.Max);
        }
        _seeksCaret = false;

        if (text.Wraps)
            shift = new Vector2(0, Math.Clamp(shift.Y, 0, MathF.Max(0, block.Extent.Y - block.Area.Height)));
        else
            shift = new Vector2(_marks is null ? 0 : KeepWithinLine(block, shift.X), 0);
        UiNode.Shift = shift;
    }

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        if (_marks is not { } marks)
            return;
        TextBlock block = text.Block;
        for (int line = block.LineOf(marks.Start), last = block.LineOf(marks.End); line <= last; line++)
        {
            Rect span = block.SpanRect(line, marks.Start, marks.End);
            if (marks.IsComposition)
                mesh.AddQuad(span with { Height = CaretWidth }, Rect.Unit, Color);
            else if (span.Width > 0)
                mesh.AddQuad(span, Rect.Unit, Color.WithAlpha(SelectionAlpha));
        }

        bool isLit = (Time.UnscaledNow - _shownAt) % BlinkPeriod < BlinkPeriod / 2;
        if (isLit && (marks.IsComposition || marks.Start == marks.End))
            mesh.AddQuad(block.CaretRect(marks.Caret).Grow(new Insets(CaretWidth / 2, -1)), Rect.Unit, Color);
    }

    private float KeepWithinLine(TextBlock block, float shift) => Math.Clamp(
        shift,
        MathF.Min(0, block.Area.Max.X - block.CaretRect(text.Value.Length).X),
        MathF.Max(0, block.Area.X - block.CaretRect(0).X));
}
