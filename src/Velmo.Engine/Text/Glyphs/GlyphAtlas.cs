using SkiaSharp;

namespace Velmo.Engine;

/// <summary>How a glyph is rasterised, in pixels.</summary>
/// <param name="Phase">How far right of a pixel's edge the pen stands.</param>
internal readonly record struct GlyphStyle(float Size, float Outline, float Phase = 0);

/// <summary>A rasterised glyph.</summary>
/// <param name="Bounds">In pixels from the pen, y up.</param>
internal readonly record struct GlyphPicture(GlyphPage Page, Rect Bounds, Rect Uv);

/// <summary>The glyphs in use, on a few textures. When those are full, the one unused for longest is cleared.</summary>
internal sealed class GlyphAtlas
{
    public const int PageLimit = 6;

    /// <summary>Larger text is enlarged from this size, so that any glyph fits a page.</summary>
    public const float LargestSize = 320;

    public static readonly GlyphAtlas Shared = new();

    private readonly Dictionary<(int Face, ushort Glyph, GlyphStyle Style), GlyphPicture> _pictures = [];
    private readonly List<GlyphPage> _pages = [];
    private readonly SKFont _font = new() { Subpixel = true, Hinting = SKFontHinting.Slight };
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private GlyphPage? _open;
    private long _frame;

    public int PageCount => _pages.Count;

    public int PictureCount => _pictures.Count;

    public void BeginFrame() => _frame++;

    public GlyphPicture Find(Glyph glyph, GlyphStyle style)
    {
        if (!_pictures.TryGetValue((glyph.Face.Index, glyph.Id, style), out GlyphPicture picture))
            _pictures[(glyph.Face.Index, glyph.Id, style)] = picture = Rasterise(glyph, style);
        picture.Page.LastUsed = _frame;
        return picture;
    }

    private GlyphPicture Rasterise(Glyph glyph, GlyphStyle style)
    {
        (_font.Typeface, _font.Size) = (glyph.Face.Typeface, style.Size);
        _paint.StrokeWidth = glyph.Face.Thickening * style.Size + 2 * style.Outline;
        _paint.Style = _paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;

        // The clear pixel all round keeps neighbours out of a glyph that is drawn scaled.
        SKRect ink = glyph.IsBox ? BoxRect(style.Size) : Measure(glyph);
        ink.Inflate(_paint.StrokeWidth / 2 + 1, _paint.StrokeWidth / 2 + 1);
        ink.Right += style.Phase;
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);

        SKRectI place;
        while (_open is null || !_open.TryReserve(box.Size, out place))
            _open = OpenPage();

        var pen = new SKPoint(style.Phase - box.Left, -box.Top);
        if (glyph.IsBox)
        {
            DrawBox(place, pen, style);
        }
        else
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([glyph.Id], _font);
            using SKTextBlob shape = builder.Build()!;
            _open.Draw(place, shape, pen, _paint);
        }

        const float Texel = 1f / GlyphPage.Side;
        return new GlyphPicture(
            _open,
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            new Rect(place.Left * Texel, place.Bottom * Texel, box.Width * Texel, -box.Height * Texel));
    }

    private SKRect Measure(Glyph glyph)
    {
        _font.MeasureText([glyph.Id], out SKRect ink);
        return ink;
    }

    private static SKRect BoxRect(float size)
    {
        (float left, float top, float right, float bottom) = Glyph.BoxShape;
        return new SKRect(left * size, top * size, right * size, bottom * size);
    }

    // A frame a tenth of an em wide, thickened and haloed like the strokes of any other glyph.
    private void DrawBox(SKRectI place, SKPoint pen, GlyphStyle style)
    {
        float line = MathF.Max(1, style.Size / 10);
        SKRect frame = BoxRect(style.Size);
        frame.Offset(place.Left + pen.X, place.Top + pen.Y);
        frame.Inflate(-line / 2, -line / 2);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.StrokeWidth = line + _paint.StrokeWidth;
        _open!.Draw(place, frame, paint);
    }

    private GlyphPage OpenPage()
    {
        // A page that this frame has drawn from must stay, even if that takes one more than the limit.
        GlyphPage? oldest = _pages.MinBy(page => page.LastUsed);
        if (_pages.Count < PageLimit || oldest!.LastUsed == _frame)
        {
            _pages.Add(new GlyphPage());
            return _pages[^1];
        }

        foreach (((int Face, ushort Glyph, GlyphStyle Style) key, GlyphPicture picture) in _pictures)
        {
            if (picture.Page == oldest)
                _pictures.Remove(key);
        }
        oldest.Clear();
        return oldest;
    }
}
