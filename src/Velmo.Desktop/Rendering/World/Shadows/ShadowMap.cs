using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>A square of the ground with what covers it from the light, as shadow.glsl describes.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly GL _gl;

    public ShadowMap(GL gl, int size)
        : this(gl, size, NewTexture(gl, size))
    {
        Clear();
    }

    /// <param name="texture">Made by <see cref="NewTexture"/> and cleared, perhaps in another context that shares
    /// objects with this.</param>
    public ShadowMap(GL gl, int size, uint texture)
    {
        (_gl, Size, Texture) = (gl, size, texture);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public int Size { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    /// <summary>From the ground's x and z to texture coordinates: an offset in x and y, and a scale in z.</summary>
    public Vector3 Window { get; private set; }

    /// <summary>The texels that may be drawn on. The rim stays clear, as it is what lies beyond the map.</summary>
    public Rect Inside => new Rect(0, 0, Size, Size).Shrink(2);

    /// <summary>Moves in whole texels, or the shadows' edges would crawl as the camera does.</summary>
    public void Cover(Vector3 center, float width)
    {
        Vector2 offset = Vector2.Round(new Vector2(center.X, center.Z) / width * Size) / Size;
        Window = new Vector3(new Vector2(0.5f) - offset, 1 / width);
    }

    public Rect TexelsAround(Vector3 groundPoint, float radius)
    {
        Vector2 center = new Vector2(groundPoint.X, groundPoint.Z) * Window.Z + new Vector2(Window.X, Window.Y);
        var reach = new Vector2(radius * Window.Z);
        return Rect.Between((center - reach) * Size, (center + reach) * Size).Intersect(Inside);
    }

    /// <summary>Leaves the map as the target.</summary>
    public void Clear()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Size, (uint)Size);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public static uint NewTexture(GL gl, int size)
    {
        uint texture = gl.NewTexture(WorldTexture.Picture, GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.RG16, (uint)size, (uint)size, 0,
            PixelFormat.RG, PixelType.UnsignedShort, null);
        return texture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(Texture);
    }
}
