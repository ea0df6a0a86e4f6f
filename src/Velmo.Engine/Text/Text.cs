namespace Velmo.Engine;

/// <summary>Words in a node's rectangle, within its padding. Characters are counted in UTF-16 units.</summary>
public sealed class Text : Graphic
{
    private const float ShrinkStep = 0.96f;

    private readonly TextLayout _layout = new();
    private readonly TextPainter _painter = new();
    private readonly List<Color?> _characterColors = [];
    private (Vector2 Area, float Size, bool CutsWords)? _fitted;

    /// <summary>A new value clears the colours of single characters.</summary>
    public string Value
    {
        get;
        set
        {
            if (Reflow(ref field, value))
                _characterColors.Clear();
        }
    } = "";

    public Font Font { get; set => Reflow(ref field, value); } = Font.Default;

    public float FontSize { get; set => Reflow(ref field, value); } = 24;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1;

    public bool Wraps { get; set => Reflow(ref field, value); }

    public bool ShrinksToFit { get; set => Reflow(ref field, value); } = true;

    /// <summary>The part of the font size below which it shrinks no further.</summary>
    public float MinScale { get; set => Reflow(ref field, value); } = 0.5f;

    public Anchor Alignment { get; set; } = Anchor.Center;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Block.Size;

    public int LineCount => Block.Layout.Lines.Length;

    /// <summary>Whether it runs over its rectangle even after shrinking.</summary>
    public bool IsClipped => Value.Length > 0 && !Block.Fits;

    /// <summary>Whether some character is in none of the fonts, the system's included.</summary>
    public bool LacksGlyph => Block.Layout.Cells.ToArray().Any(cell => cell.Glyph is { IsMissing: true });

    internal TextBlock Block => Fit(UiNode.LocalRect);

    /// <summary>False for spaces, line feeds and the like.</summary>
    public bool IsCharacterVisible(int index) => Block.Layout.Cells[index].Glyph is not null;

    public Color GetCharacterColor(int index) =>
        (index < _characterColors.Count ? _characterColors[index] : null) ?? Color;

    public void SetCharacterColor(int index, Color color)
    {
        while (_characterColors.Count <= index)
            _characterColors.Add(null);
        _characterColors[index] = color;
    }

    protected internal override Vector2 Measure(float room)
    {
        Vector2 extent = Lay(new Rect(0, 0, room, 0), FontSize).Extent;
        return extent with { X = MathF.Min(extent.X, room) };
    }

    internal override void Paint(UiPainter painter)
    {
        if (Value.Length > 0)
            _painter.Paint(painter, this, Fit(UiNode.PlacedRect));
    }

    private TextBlock Fit(Rect rect)
    {
        Rect area = rect.Shrink(UiNode.Padding);
        if (_fitted?.Area != area.Size)
        {
            float size = FontSize;
            while (ShrinksToFit && size > FontSize * MinScale && !Lay(area, size).Fits)
                size = MathF.Max(size * ShrinkStep, FontSize * MinScale);
            // At the smallest size, a word cut in two is better than a line that is lost.
            _fitted = (area.Size, size, ShrinksToFit && !Lay(area, size).Fits);
        }
        return Lay(area, _fitted.Value.Size, _fitted.Value.CutsWords);
    }

    private TextBlock Lay(Rect area, float size, bool cutsWords = false)
    {
        _layout.Update(Value, Font, Wraps ? area.Width / size : float.PositiveInfinity, cutsWords);
        return new TextBlock(_layout, area, size, LineSpacing, Alignment.Middle);
    }

    private bool Reflow<T>(ref T setting, T value)
    {
        if (!Resize(ref setting, value))
            return false;
        _fitted = null;
        return true;
    }
}
