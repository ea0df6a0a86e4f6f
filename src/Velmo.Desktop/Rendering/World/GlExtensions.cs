using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>Short forms of the calls that the world's passes keep making.</summary>
internal static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Reads an attribute from the bound array buffer. Whole numbers arrive as fractions.</summary>
    public static void Attribute(
        this GL gl, uint index, int count, int stride, int offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    public static uint NewBuffer<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> content) where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, content, BufferUsageARB.StaticDraw);
        return buffer;
    }

    public static void BindTexture(this GL gl, WorldTexture unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a smoothly sampled texture without storage, and leaves it bound.</summary>
    public static uint NewTexture(this GL gl, WorldTexture unit, GLEnum wrap, GLEnum minFilter = GLEnum.Linear)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(unit, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minFilter);
        return texture;
    }

    /// <summary>The area is in pixels.</summary>
    public static void Scissor(this GL gl, Rect area) =>
        gl.Scissor((int)area.X, (int)area.Y, (uint)MathF.Ceiling(area.Width), (uint)MathF.Ceiling(area.Height));
}
