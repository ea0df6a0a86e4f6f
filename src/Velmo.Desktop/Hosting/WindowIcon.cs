using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>Cuts the game's icon out of its atlas for the title bar and the task switcher.</summary>
internal static class WindowIcon
{
    private const string Name = "pictures/app_icon";
    private const int Size = 128;

    /// <summary>
    /// Starts unpacking the icon's atlas on another thread. The title shows its seal from the same atlas, so the
    /// renderer takes the unpacked pixels up afterwards rather than unpacking them again in the title's first frame.
    /// </summary>
    /// <param name="halved">Whether the renderer will take the atlas up at half its size, and so wants it unpacked
    /// that way: pixels of the other size would be thrown away.</param>
    public static Task<SKBitmap> CutAhead(bool halved)
    {
        (Texture atlas, Rect uv, _, _) = Sprite.Named(Name);
        return atlas.UnpackAhead(whole => Cut(whole, SKRectI.Round(new SKRect(
            uv.X * whole.Width, uv.Max.Y * whole.Height, uv.Max.X * whole.Width, uv.Y * whole.Height))), halved);
    }

    public static void Apply(SdlWindow window, Task<SKBitmap> cutting)
    {
        using SKBitmap icon = cutting.GetAwaiter().GetResult();
        window.SetIcon(icon.GetPixelSpan(), Size);
    }

    private static SKBitmap Cut(SKBitmap whole, SKRectI area)
    {
        using var part = new SKBitmap();
        whole.ExtractSubset(part, area);
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        part.ScalePixels(icon, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return icon;
    }
}
