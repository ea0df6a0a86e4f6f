using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>An off-screen picture with a depth buffer. The picture is a texture, for a copy to draw from.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly Storage _storage;

    public RenderTarget(GL gl, int width, int height, int samples)
        : this(gl, Storage.Make(gl, width, height, samples))
    {
    }

    /// <summary>Draws into memory that may have been made in another context, one that shares objects with this.</summary>
    public RenderTarget(GL gl, Storage storage)
    {
        (_gl, _storage) = (gl, storage);
        Framebuffer = storage.Attach(gl);
    }

    public uint Framebuffer { get; }

    public int Width => _storage.Width;

    public int Height => _storage.Height;

    public int Samples => _storage.Samples;

    /// <summary>Multisampled where <see cref="Samples"/> is more than one, else smoothly sampled.</summary>
    public uint Picture => _storage.Color;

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
        _storage.Delete(_gl);
    }

    /// <summary>
    /// The picture's and the depth's memory. Unlike a framebuffer, they are seen by every context that shares objects.
    /// </summary>
    public readonly record struct Storage(uint Color, uint Depth, int Width, int Height, int Samples)
    {
        public static Storage Make(GL gl, int width, int height, int samples) => new(
            Picture(gl, width, height, samples), Buffer(gl, InternalFormat.DepthComponent24, width, height, samples),
            width, height, samples);

        private TextureTarget ColorTarget => Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

        /// <summary>A framebuffer of the calling context that draws into it, bound.</summary>
        public uint Attach(GL gl)
        {
            uint framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, ColorTarget, Color, 0);
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
                Depth);
            return framebuffer;
        }

        public void Delete(GL gl)
        {
            gl.DeleteTexture(Color);
            gl.DeleteRenderbuffer(Depth);
        }

        /// <summary>Leaves the texture bound to the picture's unit.</summary>
        private static unsafe uint Picture(GL gl, int width, int height, int samples)
        {
            if (samples > 1)
            {
                uint multisampled = gl.GenTexture();
                gl.ActiveTexture(TextureUnit.Texture0 + (int)WorldTexture.Picture);
                gl.BindTexture(TextureTarget.Texture2DMultisample, multisampled);

                // A framebuffer may mix textures with renderbuffers only where the samples lie where they do in both.
                gl.TexImage2DMultisample(
                    TextureTarget.Texture2DMultisample, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height,
                    fixedsamplelocations: true);
                return multisampled;
            }

            uint texture = gl.NewTexture(WorldTexture.Picture, GLEnum.ClampToEdge);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            return texture;
        }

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
