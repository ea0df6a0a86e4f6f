using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>Cuts the game's icon out of its atlas for the title bar and the task switcher.</summary>
internal static unsafe class WindowIcon
{
    private const string Name = "pictures/app_icon";
    private const int Size = 128;

    public static void Apply(SdlWindow window)
    {
        (Texture atlas, Rect uv, _, _) = Sprite.Named(Name);
        SKRectI area = SKRectI.Round(new SKRect(
            uv.X * atlas.Width, uv.Max.Y * atlas.Height, uv.Max.X * atlas.Width, uv.Y * atlas.Height));
        var atlasInfo = new SKImageInfo(atlas.Width, atlas.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        using var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = atlas.Pixels)
        {
            using var whole = new SKPixmap(atlasInfo, (nint)pixels);
            using SKPixmap source = whole.ExtractSubset(area) ?? throw ResourceException.Damaged($"Art/{Name}");
            using SKPixmap target = icon.PeekPixels();
            source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        window.SetIcon(icon.GetPixelSpan(), Size);
    }
}
