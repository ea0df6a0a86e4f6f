using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>Cuts the game's icon out of its atlas for the title bar and the task switcher.</summary>
internal static class WindowIcon
{
    private const string Name = "pictures/app_icon";
    private const int Size = 128;

    public static void Apply(SdlWindow window)
    {
        (Texture atlas, Rect uv, _, _) = Sprite.Named(Name);
        SKRectI area = SKRectI.Round(new SKRect(
            uv.X * atlas.Width, uv.Max.Y * atlas.Height, uv.Max.X * atlas.Width, uv.Y * atlas.Height));
        using SKBitmap whole = atlas.ToBitmap();
        using var part = new SKBitmap();
        whole.ExtractSubset(part, area);

        using var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        part.ScalePixels(icon, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        window.SetIcon(icon.GetPixelSpan(), Size);
    }
}
