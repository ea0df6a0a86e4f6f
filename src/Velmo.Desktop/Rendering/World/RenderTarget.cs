using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>An off-screen picture with a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height, Samples) = (gl, width, height, samples);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>Resolves the samples, or else scales the picture: OpenGL cannot do both at once.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            width == Width && height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>Fills a picture of the framebuffer's size with what the framebuffer holds.</summary>
    public static void ReadInto(GL gl, uint framebuffer, Texture picture)
    {
        byte[] pixels = picture.Pixels;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(
            0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // OpenGL counts rows from the bottom. Turning all pixels round and then each row back flips in place.
        Span<uint> all = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        all.Reverse();
        for (int row = 0; row < picture.Height; row++)
            all.Slice(row * picture.Width, picture.Width).Reverse();
        picture.Version++;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffers([_color, _depth]);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
