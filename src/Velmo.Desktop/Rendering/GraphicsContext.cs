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

    /// <summary>
    /// Whether the driver compiles code for each draw state at its first draw and keeps it in a disk cache, where
    /// another context's draws can put it ahead: Mesa's software renderer, unless that cache is turned off.
    /// </summary>
    public bool CachesDrawStates =>
        Gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal)
        && !IsTurnedOn("MESA_SHADER_CACHE_DISABLE") && !IsTurnedOn("MESA_GLSL_CACHE_DISABLE");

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

    private static bool IsTurnedOn(string variable) =>
        Environment.GetEnvironmentVariable(variable)?.ToLowerInvariant() is "1" or "true" or "yes" or "y";
}
