/*
 * Draws a list of interface batches as indexed triangles, blended over the bound framebuffer. Two
 * builds of one shader pair share the work: one samples a picture, the other, built with
 * UNTEXTURED, serves batches whose texture is Texture.White. Draw refills the two buffers from the
 * list, then walks the batches in order, so later ones cover earlier ones. WarmUp repeats that
 * state and those programs with buffers and a vertex array of its own. Vertex arrays are not
 * shared between contexts, so RemakeLayout must run in the context that will draw.
 */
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
    private readonly uint _vertices;
    private readonly uint _indices;
    private uint _layout;

    public UiPass(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _textured = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag"));
        _untextured = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag", "UNTEXTURED"));

        (_vertices, _indices) = (gl.GenBuffer(), gl.GenBuffer());
        RemakeLayout();
    }

    /// <inheritdoc cref="SkyMesh.RemakeLayout"/>
    public void RemakeLayout() => _layout = Layout(_vertices, _indices);

    /// <summary>
    /// On a thread where another context is current, one that shares this one's objects: draws a degenerate triangle
    /// with each program, and with the textured one in each kind of picture, in the state in which the interface
    /// draws, so that the driver readies its code for them in that context. It sets no uniform of the programs, which
    /// the game's own context goes on drawing with meanwhile.
    /// </summary>
    public void WarmUp(TextureCache textures, params ReadOnlySpan<Texture> pictures)
    {
        (uint vertices, uint indices) = (_gl.GenBuffer(), _gl.GenBuffer());
        uint layout = Layout(vertices, indices);
        _gl.BindVertexArray(layout);
        // Layout leaves the vertex buffer bound, and the bound vertex array brings the index
        // buffer. Three zeroed vertices and indices make a triangle without area, so no pixel
        // changes.
        _gl.BufferData<UiDrawVertex>(BufferTargetARB.ArrayBuffer, new UiDrawVertex[3], BufferUsageARB.StreamDraw);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, new int[3], BufferUsageARB.StreamDraw);
        // Keep this state in step with Draw: a driver that compiles per draw state gains nothing
        // from a different one.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _untextured.Program.Use();
        _gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
        _textured.Program.Use();
        foreach (Texture picture in pictures)
        {
            textures.Bind(picture);
            _gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
        }
        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DeleteVertexArray(layout);
        _gl.DeleteBuffers([vertices, indices]);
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
        // Colours are premultiplied: half-opaque white arrives as 0.5, and over 0.2 gives 0.5 +
        // 0.2 × 0.5 = 0.6.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        _gl.BindVertexArray(_layout);
        // A vertex array does not restore the array buffer binding, so it is bound by hand; the
        // index buffer comes with the layout.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);

        var screen = new Rect(0, 0, width, height);
        Variant? current = null;
        foreach (UiDrawBatch batch in list.Batches)
        {
            Variant variant = batch.Texture == Texture.White ? _untextured : _textured;
            // Starting from null, the first batch sets the program and screen size; a run of the
            // same kind then skips both.
            if (variant != current)
                (current = variant).Use(screen.Size);
            if (variant == _textured)
                _textures.Bind(batch.Texture);
            Scissor(batch.Clip.Intersect(screen));
            // With an index buffer bound, the pointer is a byte offset into it: FirstIndex 6
            // becomes 24.
            _gl.DrawElements(
                PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt,
                (void*)(batch.FirstIndex * sizeof(int)));
        }

        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.Blend);
        // The scissor test clips clears too, and GraphicsContext.Clear does not turn it off.
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _textured.Dispose();
        _untextured.Dispose();
        _gl.DeleteBuffers([_vertices, _indices]);
        _gl.DeleteVertexArray(_layout);
    }

    /// <summary>
    /// The vertex array must be unbound last, since it records the index buffer binding and the
    /// vertex buffer each attribute reads from.
    /// </summary>
    private uint Layout(uint vertices, uint indices)
    {
        uint layout = _gl.GenVertexArray();
        _gl.BindVertexArray(layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector2));
        // Two Vector2 fields take 16 bytes, so these four bytes start there; normalised, 255
        // reaches the shader as 1.
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 2 * sizeof(Vector2));
        _gl.BindVertexArray(0);
        return layout;
    }

    private void Attribute(uint index, int count, VertexAttribPointerType type, int offset)
    {
        bool isNormalised = type != VertexAttribPointerType.Float;
        _gl.EnableVertexAttribArray(index);
        _gl.VertexAttribPointer(index, count, type, isNormalised, (uint)sizeof(UiDrawVertex), (void*)offset);
    }

    private void Scissor(Rect clip)
    {
        // Rounds the edges rather than the size, so clips that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, 11 wide, where rounding the size would give 10.
        Vector2 min = Vector2.Round(clip.Min);
        Vector2 size = Vector2.Round(clip.Max) - min;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private sealed class Variant(ShaderProgram program) : IDisposable
    {
        private readonly int _screenSize = program.Location("uScreenSize");

        public ShaderProgram Program => program;

        public void Use(Vector2 screenSize)
        {
            program.Use();
            program.Set(_screenSize, screenSize);
        }

        public void Dispose() => program.Dispose();
    }
}
