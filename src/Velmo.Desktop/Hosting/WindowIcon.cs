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
    public static Task<SKBitmap> CutAhead()
    {
        (Texture atlas, Rect uv, _, _) = Sprite.Named(Name);
        SKRectI area = SKRectI.Round(new SKRect(
            uv.X * atlas.Width, uv.Max.Y * atlas.Height, uv.Max.X * atlas.Width, uv.Y * atlas.Height));
        return atlas.UnpackAhead(whole => Cut(whole, area));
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
