/*
 * Each paint first compares the matrix with the last one, to choose the size to rasterise for and
 * whether to snap to pixels. It then walks the visible lines, once for the outline and once for
 * the fill, takes each glyph from the shared atlas and adds it as a quad. The matrix, the steady
 * count and the zoom carry over between paints, so a painter must stay with one text.
 */
namespace Velmo.Engine;

/// <summary>
/// Draws one text. At rest its glyphs are rasterised for their size on the screen and lie on whole pixels; while it is
/// scaled, turned or gliding, the glyphs it already has are stretched along.
/// </summary>
internal sealed class TextPainter
{
    /// <summary>
    /// Paints in a row with an unchanged shape before a new zoom is adopted; otherwise each step of
    /// an animation would rasterise its own set of glyphs.
    /// </summary>
    private const int FramesToSettle = 8;

    // Small glyphs come in several horizontal phases, or rounding would show as uneven spacing.
    private const float PhasedBelow = 36;
    private const float Phases = 3;

    private static readonly int[] QuadIndices = [0, 1, 2, 2, 3, 0];

    private Matrix3x2? _previous;
    private int _steadyFrames;
    /// <summary>
    /// The scale that glyphs are rasterised for, which may lag behind the real one.
    /// </summary>
    private float _zoom = 1;

    public void Paint(UiPainter painter, Text text, TextBlock block)
    {
        bool isSnapped = Settle(painter);
        float pixels = painter.CanvasScale * _zoom;
        // Quarter steps let nearby sizes share glyphs: 32.88 becomes 33.
        float size = MathF.Max(1, MathF.Round(block.Size * pixels * 4) / 4);
        // The outline is measured in rasterised pixels, so their scale shrinks too: size 100 at 4
        // pixels a unit would need 400, and gets 320 at 3.2.
        if (size > GlyphAtlas.LargestSize)
            (size, pixels, isSnapped) = (GlyphAtlas.LargestSize, GlyphAtlas.LargestSize / block.Size, false);

        // The whole outline goes first, or a glyph's halo would cover its neighbour's fill.
        if (text.OutlineWidth > 0)
            PaintLines(painter, text, block, new(size, MathF.Ceiling(text.OutlineWidth * pixels * 2) / 2), isSnapped);
        PaintLines(painter, text, block, new(size, Outline: 0), isSnapped);
    }

    private static void PaintLines(UiPainter painter, Text text, TextBlock block, GlyphStyle style, bool isSnapped)
    {
        Matrix3x2.Invert(painter.Matrix, out Matrix3x2 toLocal);
        Rect visible = painter.Clip.Transform(toLocal).Grow(block.Size);
        // With y up, the top edge gives the first line. The margin of one font size keeps ink that
        // reaches outside its line.
        for (int line = block.LineAt(visible.Max.Y), last = block.LineAt(visible.Y); line <= last; line++)
        {
            Vector2 pen = block.PenStart(line);
            for (int i = block.Layout.Lines[line].Start; i < block.Layout.Lines[line].End; i++)
            {
                TextCell cell = block.Layout.Cells[i];
                if (cell.Glyph is { } glyph)
                {
                    // The outline takes on the character's alpha, so a character faded out leaves
                    // no halo.
                    Color color = text.GetCharacterColor(i);
                    if (style.Outline > 0)
                        color = text.OutlineColor.WithAlpha(text.OutlineColor.A * color.A);
                    (GlyphStyle phased, Matrix3x2 place) = isSnapped
                        ? Snap(style, Vector2.Transform(pen, painter.Matrix))
                        : (style, Stretch(block.Size / style.Size, pen) * painter.Matrix);
                    AddQuad(painter, GlyphAtlas.Shared.Find(glyph, phased), place, painter.Fade(color));
                }
                // The pen itself is not rounded, so errors do not add up along the line, and cells
                // without a glyph still move it.
                pen.X += cell.Advance * block.Size;
            }
        }
    }

    private static Matrix3x2 Stretch(float scale, Vector2 pen) => new(scale, 0, 0, scale, pen.X, pen.Y);

    private static (GlyphStyle, Matrix3x2) Snap(GlyphStyle style, Vector2 pen)
    {
        float phases = style.Size < PhasedBelow ? Phases : 1;
        // In three phases, 10.4 becomes 31 thirds: pixel 10 and a phase of 1/3. In one phase this
        // is plain rounding.
        float steps = MathF.Round(pen.X * phases);
        float x = MathF.Floor(steps / phases);
        // The extra hundredth keeps a baseline that should lie on a half, such as 7.495, from
        // flickering between two rows.
        return (style with { Phase = (steps - x * phases) / phases }, Stretch(1, new(x, MathF.Floor(pen.Y + 0.51f))));
    }

    private static void AddQuad(UiPainter painter, GlyphPicture picture, Matrix3x2 place, uint color)
    {
        (Rect at, Rect uv) = (picture.Bounds, picture.Uv);
        // Uv has a negative height, so its Min belongs to the glyph's lower edge, like that of the
        // bounds.
        ReadOnlySpan<UiDrawVertex> corners =
        [
            new(Vector2.Transform(at.Min, place), uv.Min, color),
            new(Vector2.Transform(new(at.X, at.Max.Y), place), new(uv.X, uv.Max.Y), color),
            new(Vector2.Transform(at.Max, place), uv.Max, color),
            new(Vector2.Transform(new(at.Max.X, at.Y), place), new(uv.Max.X, uv.Y), color),
        ];
        painter.Add(picture.Page.Texture, corners, QuadIndices);
    }

    /// <summary>
    /// Follows the text's movement, and says whether its glyphs can be copied to the screen one to one.
    /// </summary>
    private bool Settle(UiPainter painter)
    {
        Matrix3x2 matrix = painter.Matrix;
        Matrix3x2 previous = _previous ?? matrix;
        _previous = matrix;

        // The root of the area's growth, without the canvas's share: a matrix scale of 3 on a
        // canvas scale of 2 is a zoom of 1.5.
        float zoom = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant())) / painter.CanvasScale;
        bool isSameShape = matrix.M11 == previous.M11 && matrix.M12 == previous.M12 && matrix.M22 == previous.M22;
        _steadyFrames = isSameShape ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        if (_steadyFrames == FramesToSettle || MathF.Abs(zoom - 1) < 0.001f)
            _zoom = zoom;
        else if (zoom > _zoom && _zoom < 1)
            _zoom = 1; // It is growing back, and its small glyphs would blur.

        Vector2 moved = matrix.Translation - previous.Translation;
        // Moves by whole pixels stay sharp; a step of 0.4 would jerk if snapped, so the glyphs are
        // stretched instead.
        bool isGliding = Vector2.Distance(moved, Vector2.Round(moved)) > 0.01f;
        bool isUpright = matrix is { M12: 0, M11: > 0 } && MathF.Abs(matrix.M11 - matrix.M22) < 0.001f;
        return zoom == _zoom && isUpright && !isGliding;
    }
}
