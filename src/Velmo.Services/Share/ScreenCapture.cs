using SkiaSharp;

namespace Velmo;

/// <summary>Pictures of what cameras see, without the interface.</summary>
public static class ScreenCapture
{
    /// <summary>The cameras drawn in order, at the screen's size.</summary>
    public static Texture Capture(IReadOnlyList<Camera> cameras) => Camera.Capture(cameras);

    /// <param name="quality">From 0 to 100.</param>
    public static byte[] CaptureToJpeg(IReadOnlyList<Camera> cameras, int quality) =>
        EncodeToJpeg(Capture(cameras), quality);

    internal static byte[] EncodeToJpeg(Texture picture, int quality)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage? image = SKImage.FromPixelCopy(layout, picture.Pixels);
        using SKData? jpeg = image?.Encode(SKEncodedImageFormat.Jpeg, quality);
        return jpeg?.ToArray() ?? throw new InvalidDataException("The picture cannot be encoded.");
    }
}
