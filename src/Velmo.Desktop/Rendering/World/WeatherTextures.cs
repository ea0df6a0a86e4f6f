using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>The baked patterns and clouds. They hold data rather than colours, and the patterns repeat.</summary>
internal sealed class WeatherTextures(GL gl) : IDisposable
{
    private readonly uint _patterns = Upload(gl, "Weather/patterns", GLEnum.Repeat, GLEnum.LinearMipmapNearest);
    private readonly uint _clouds = Upload(gl, "Weather/clouds", GLEnum.ClampToEdge, GLEnum.Linear);

    public void Bind()
    {
        gl.BindTexture(WorldTexture.Patterns, _patterns);
        gl.BindTexture(WorldTexture.Clouds, _clouds);
    }

    public void Dispose() => gl.DeleteTextures([_patterns, _clouds]);

    private static uint Upload(GL gl, string path, GLEnum wrap, GLEnum minFilter)
    {
        using SKBitmap picture = Resources.Load<Texture>(path).ToBitmap();
        uint texture = gl.NewTexture(WorldTexture.Picture, wrap, minFilter);
        byte[] level = picture.GetPixelSpan().ToArray();
        (int width, int height) = (picture.Width, picture.Height);
        for (int index = 0; ; index++)
        {
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, index, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, level);
            if (minFilter == GLEnum.Linear || (width, height) == (1, 1))
                return texture;

            // The driver's own mipmaps would stall the start, while it compiles what makes them, for longer than this.
            (level, width, height) = Halve(level, width, height);
        }
    }

    /// <summary>Averages each two by two pixels, channel by channel, as data and not as colours.</summary>
    private static (byte[] Pixels, int Width, int Height) Halve(byte[] pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        byte[] half = new byte[halfWidth * halfHeight * 4];
        for (int y = 0; y < halfHeight; y++)
        {
            int top = 2 * y * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = 2 * x, right = Math.Min(2 * x + 1, width - 1);
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = pixels[(top + left) * 4 + channel] + pixels[(top + right) * 4 + channel]
                        + pixels[(bottom + left) * 4 + channel] + pixels[(bottom + right) * 4 + channel];
                    half[(y * halfWidth + x) * 4 + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return (half, halfWidth, halfHeight);
    }
}
