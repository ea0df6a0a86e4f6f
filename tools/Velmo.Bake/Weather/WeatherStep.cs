using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmo.Bake;

/// <summary>Paints the two pictures that the shaders make sky and water from.</summary>
internal sealed class WeatherStep : IBakeStep
{
    public string Name => "weather";

    public IReadOnlyList<string> Inputs => ["tools/Velmo.Bake/Weather", "tools/Velmo.Bake/Sculpting/Fields"];

    public void Run(BakeContext context)
    {
        context.Write("Weather/patterns.png", Paint(512, 512, Patterns.At));
        context.Write("Weather/clouds.png", Paint(1024, 768, Clouds.At));
    }

    /// <param name="channelsAt">Red, green and blue at a place from 0 to 1, measured from the top left.</param>
    private static byte[] Paint(int width, int height, Func<Vector2, Vector3> channelsAt)
    {
        uint[] pixels = new uint[width * height];
        Parallel.For(0, pixels.Length, i =>
        {
            Vector3 channels = channelsAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            pixels[i] = new Color(channels.X, channels.Y, channels.Z).Packed;
        });

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
