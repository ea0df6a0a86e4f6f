using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>The baked patterns and clouds. They hold data rather than colours, and the patterns repeat.</summary>
internal sealed class WeatherTextures : IDisposable
{
    private const GLEnum PatternsWrap = GLEnum.Repeat, PatternsFilter = GLEnum.LinearMipmapNearest;
    private const GLEnum CloudsWrap = GLEnum.ClampToEdge, CloudsFilter = GLEnum.Linear;
    private const string PatternsFile = "Weather/patterns", CloudsFile = "Weather/clouds";

    private readonly GL _gl;
    private readonly uint _patterns;
    private readonly uint _clouds;

    public WeatherTextures(GL gl)
    {
        _gl = gl;
        using SKBitmap patterns = Resources.Load<Texture>(PatternsFile).ToBitmap();
        using SKBitmap clouds = Resources.Load<Texture>(CloudsFile).ToBitmap();
        (PatternsSize, CloudsSize) = ((patterns.Width, patterns.Height), (clouds.Width, clouds.Height));
        _patterns = Upload(gl, patterns.GetPixelSpan().ToArray(), PatternsSize, PatternsWrap, PatternsFilter);
        _clouds = Upload(gl, clouds.GetPixelSpan().ToArray(), CloudsSize, CloudsWrap, CloudsFilter);
    }

    /// <summary>Blank textures, sampled as the original's are, of the same sizes and levels.</summary>
    public WeatherTextures(GL gl, WeatherTextures original)
    {
        (_gl, PatternsSize, CloudsSize) = (gl, original.PatternsSize, original.CloudsSize);
        _patterns = Upload(gl, Blank(PatternsSize), PatternsSize, PatternsWrap, PatternsFilter);
        _clouds = Upload(gl, Blank(CloudsSize), CloudsSize, CloudsWrap, CloudsFilter);
    }

    /// <summary>
    /// Starts unpacking both at once on other threads, for the constructor to take up, rather than one after the other
    /// on the main thread before the first frame.
    /// </summary>
    public static void UnpackAhead()
    {
        foreach (string file in (string[])[PatternsFile, CloudsFile])
            _ = Resources.Load<Texture>(file).UnpackAhead(static _ => true);
    }

    public (int Width, int Height) PatternsSize { get; }

    public (int Width, int Height) CloudsSize { get; }

    public void Bind()
    {
        _gl.BindTexture(WorldTexture.Patterns, _patterns);
        _gl.BindTexture(WorldTexture.Clouds, _clouds);
    }

    public void Dispose() => _gl.DeleteTextures([_patterns, _clouds]);

    private static byte[] Blank((int Width, int Height) size) => new byte[size.Width * size.Height * 4];

    private static uint Upload(GL gl, byte[] level, (int Width, int Height) size, GLEnum wrap, GLEnum minFilter)
    {
        uint texture = gl.NewTexture(WorldTexture.Picture, wrap, minFilter);
        (int width, int height) = size;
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
