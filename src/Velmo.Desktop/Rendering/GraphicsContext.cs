using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>
/// A window's OpenGL context, and what can be done with its back buffer before any resource is loaded.
/// </summary>
internal sealed unsafe class GraphicsContext(Func<string, nint> findFunction)
{
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    public GL Gl { get; } = GL.GetApi(findFunction);

    public bool IsSoftware
    {
        get
        {
            string renderer = Gl.GetStringS(StringName.Renderer);
            return Array.Exists(SoftwareRenderers, renderer.Contains);
        }
    }

    public void Clear(Color color)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public byte[] ReadPng(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var picture = new SKBitmap(info);
        byte[] bottomUp = new byte[info.BytesSize];
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        fixed (byte* pixels = bottomUp)
            Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        Span<byte> topDown = picture.GetPixelSpan();
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan(row * info.RowBytes, info.RowBytes).CopyTo(topDown[((height - 1 - row) * info.RowBytes)..]);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
