using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>Draws the interface over whatever the bound framebuffer holds.</summary>
internal sealed unsafe class UiPass : IDisposable
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly Variant _textured;

    // Backdrops and dimmers cover the whole screen, and in software sampling is most of what a pixel costs.
    private readonly Variant _untextured;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public UiPass(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _textured = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag"));
        _untextured = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag", "UNTEXTURED"));

        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector2));
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector2));
        gl.BindVertexArray(0);
    }

    public void Draw(UiDrawList list, int width, int height)
    {
        if (list.Batches.IsEmpty)
            return;
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);

        var screen = new Rect(0, 0, width, height);
        Variant? current = null;
        foreach (UiDrawBatch batch in list.Batches)
        {
            Variant variant = batch.Texture == Texture.White ? _untextured : _textured;
            if (variant != current)
                (current = variant).Use(screen.Size);
            if (variant == _textured)
                _textures.Bind(batch.Texture);
            Scissor(batch.Clip.Intersect(screen));
            _gl.DrawElements(
                PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
                (void*)(batch.FirstIndex * sizeof(int)));
        }

        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _textured.Dispose();
        _untextured.Dispose();
        _gl.DeleteBuffers([_vertices, _indices]);
        _gl.DeleteVertexArray(_layout);
    }

    private void Attribute(uint index, int count, VertexAttribPointerType type, int offset)
    {
        bool isNormalised = type != VertexAttribPointerType.Float;
        _gl.EnableVertexAttribArray(index);
        _gl.VertexAttribPointer(index, count, type, isNormalised, (uint)sizeof(UiDrawVertex), (void*)offset);
    }

    private void Scissor(Rect clip)
    {
        Vector2 min = Vector2.Round(clip.Min);
        Vector2 size = Vector2.Round(clip.Max) - min;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private sealed class Variant(ShaderProgram program) : IDisposable
    {
        private readonly int _screenSize = program.Location("uScreenSize");

        public void Use(Vector2 screenSize)
        {
            program.Use();
            program.Set(_screenSize, screenSize);
        }

        public void Dispose() => program.Dispose();
    }
}
