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
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, picture.GetPixelSpan());
        if (minFilter != GLEnum.Linear)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }
}
