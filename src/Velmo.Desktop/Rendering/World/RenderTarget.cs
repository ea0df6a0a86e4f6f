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
        : this(gl, Storage.Make(gl, width, height, samples))
    {
    }

    /// <summary>Draws into memory that may have been made in another context, one that shares objects with this.</summary>
    public RenderTarget(GL gl, Storage storage)
    {
        (_gl, _color, _depth, Width, Height, Samples) =
            (gl, storage.Color, storage.Depth, storage.Width, storage.Height, storage.Samples);
        Framebuffer = storage.Attach(gl);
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

    /// <summary>
    /// The picture's and the depth's memory. Unlike a framebuffer, they are seen by every context that shares objects.
    /// </summary>
    public readonly record struct Storage(uint Color, uint Depth, int Width, int Height, int Samples)
    {
        public static Storage Make(GL gl, int width, int height, int samples) => new(
            Buffer(gl, InternalFormat.Rgba8, width, height, samples),
            Buffer(gl, InternalFormat.DepthComponent24, width, height, samples), width, height, samples);

        /// <summary>A framebuffer of the calling context that draws into it, bound.</summary>
        public uint Attach(GL gl)
        {
            uint framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer,
                Color);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
                Depth);
            return framebuffer;
        }

        public void Delete(GL gl) => gl.DeleteRenderbuffers([Color, Depth]);

        private static uint Buffer(GL gl, InternalFormat format, int width, int height, int samples)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)width, (uint)height);
            return buffer;
        }
    }
}
