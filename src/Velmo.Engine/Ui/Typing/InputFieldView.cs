namespace Velmo.Engine;

/// <summary>
/// The caret, and the range that is selected or being composed. In a composition, the segment that is being converted
/// runs from the caret.
/// </summary>
internal readonly record struct EditMarks(int Caret, int Start, int End, bool IsComposition, int SegmentLength = 0);

/// <summary>
/// The inside of an input field. It lies behind the text, on a node of the same size, draws the marks, and slides with
/// the text to keep the caret in sight.
/// </summary>
internal sealed class InputFieldView(Text text, Text? placeholder) : Graphic
{
    public const float CaretWidth = 2;
    public const float SegmentLineWidth = 2 * CaretWidth;

    private const double BlinkPeriod = 1.06;
    private const float SelectionAlpha = 0.3f;

    private EditMarks? _marks;
    private double _shownAt;
    private bool _seeksCaret;

    public Text Text => text;

    /// <summary>
    /// Where the input method should put its candidates. What is typed over a selection starts where the selection
    /// does, whichever end the caret is at, as over a name that was offered selected.
    /// </summary>
    public Rect CaretOnScreen => text.Block.CaretRect(_marks switch
    {
        { IsComposition: false } selection => selection.Start,
        { } composition => composition.Caret,
        null => 0,
    }).Transform(UiNode.ScreenMatrix);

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
            {
                mesh.AddQuad(span with { Height = CaretWidth }, Rect.Unit, Color);
                if (marks.SegmentLength > 0)
                    AddSegment(mesh, block, line, marks);
            }
            else if (span.Width > 0)
            {
                mesh.AddQuad(span, Rect.Unit, Color.WithAlpha(SelectionAlpha));
            }
        }

        // The segment being converted stands for the caret.
        bool isLit = (Time.UnscaledNow - _shownAt) % BlinkPeriod < BlinkPeriod / 2 && marks.SegmentLength == 0;
        if (isLit && (marks.IsComposition || marks.Start == marks.End))
            mesh.AddQuad(block.CaretRect(marks.Caret).Grow(new Insets(CaretWidth / 2, -1)), Rect.Unit, Color);
    }

    // Thicker than the line under the rest of the composition, and lit behind, as the system's own fields mark it.
    private void AddSegment(UiMesh mesh, TextBlock block, int line, EditMarks marks)
    {
        Rect span = block.SpanRect(line, marks.Caret, marks.Caret + marks.SegmentLength);
        if (span.Width <= 0)
            return;
        mesh.AddQuad(span, Rect.Unit, Color.WithAlpha(SelectionAlpha));
        mesh.AddQuad(span with { Height = SegmentLineWidth }, Rect.Unit, Color);
    }

    private float KeepWithinLine(TextBlock block, float shift) => Math.Clamp(
        shift,
        MathF.Min(0, block.Area.Max.X - block.CaretRect(text.Value.Length).X),
        MathF.Max(0, block.Area.X - block.CaretRect(0).X));
}
