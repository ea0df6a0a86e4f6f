/*
 * Packs glyphs from left to right on shelves of a square coverage bitmap that Skia draws into. A
 * caller first reserves a place, then draws into it, clipped so that no neighbour is touched; each
 * draw raises the texture's version. Single places are not given back: clearing empties the whole
 * page, so pictures that refer to it must be dropped along with it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmo.Engine;

/// <summary>One texture of glyphs, filled shelf by shelf.</summary>
internal sealed class GlyphPage
{
    public const int Side = 1024;

    private readonly SKCanvas _canvas;
    private int _x, _shelfTop, _shelfBottom;

    public GlyphPage()
    {
        // Pinned, because Skia keeps writing through the raw address taken below, and the
        // collector must not move the array.
        byte[] pixels = GC.AllocateArray<byte>(Side * Side, pinned: true);
        Texture = new Texture(Side, Side, TextureFormat.Coverage, pixels);
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(new(Side, Side, SKColorType.Alpha8), Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        _canvas = new SKCanvas(bitmap);
    }

    public Texture Texture { get; }

    public long LastUsed { get; set; }

    public bool TryReserve(SKSizeI size, out SKRectI place)
    {
        // At x 1000 a glyph 30 wide would end at 1030, so a new shelf starts under the tallest
        // glyph so far.
        if (_x + size.Width > Side)
            (_x, _shelfTop) = (0, _shelfBottom);
        place = SKRectI.Create(_x, _shelfTop, size.Width, size.Height);
        if (place.Bottom > Side)
            return false;
        (_x, _shelfBottom) = (place.Right, Math.Max(_shelfBottom, place.Bottom));
        return true;
    }

    /// <param name="pen">From the upper left corner of the place.</param>
    public void Draw(SKRectI place, SKTextBlob shape, SKPoint pen, SKPaint paint)
    {
        _canvas.Save();
        _canvas.ClipRect(place);
        _canvas.DrawText(shape, place.Left + pen.X, place.Top + pen.Y, paint);
        _canvas.Restore();
        Texture.Version++;
    }

    public void Draw(SKRectI place, SKRect frame, SKPaint paint)
    {
        _canvas.Save();
        _canvas.ClipRect(place);
        _canvas.DrawRect(frame, paint);
        _canvas.Restore();
        Texture.Version++;
    }

    public void Clear()
    {
        Array.Clear(Texture.Pixels);
        (_x, _shelfTop, _shelfBottom) = (0, 0, 0);
    }
}
