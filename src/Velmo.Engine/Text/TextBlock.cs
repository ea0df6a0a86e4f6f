namespace Velmo.Engine;

/// <summary>A laid-out text at its final size and place in a node's local space.</summary>
/// <param name="Size">The font size.</param>
internal readonly record struct TextBlock(TextLayout Layout, Rect Area, float Size, float Spacing, Vector2 Alignment)
{
    // In ems, and the same for every font, so that a fallback glyph never moves a line.
    public const float LineHeight = 1.25f;
    private const float Ascent = 0.98f;

    public float Pitch => LineHeight * Spacing * Size;

    public Vector2 Extent => new(Layout.Width * Size, (Layout.Lines.Length - 1) * Pitch + LineHeight * Size);

    public bool Fits => Extent.X <= Area.Width + Slack && Extent.Y <= Area.Height + Slack;

    private float Slack => 2 * TextLayout.Tolerance * Size;

    private float Top => Area.Place(Extent, Alignment).Max.Y;

    /// <summary>The box of a line, without its trailing spaces.</summary>
    public Rect LineRect(int line)
    {
        float width = Layout.Lines[line].Width * Size;
        float height = LineHeight * Size;
        return new Rect(Area.X + (Area.Width - width) * Alignment.X, Top - line * Pitch - height, width, height);
    }

    public Vector2 PenStart(int line) => LineRect(line).Min + new Vector2(0, (LineHeight - Ascent) * Size);

    /// <summary>The line at a height, or the nearest one.</summary>
    public int LineAt(float y) => Math.Clamp((int)((Top - y) / Pitch), 0, Layout.Lines.Length - 1);
}
