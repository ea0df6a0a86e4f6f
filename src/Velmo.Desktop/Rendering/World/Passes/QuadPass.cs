/*
 * Collects quads in one list, uploads them to one vertex buffer and draws them run by run, binding
 * each run's texture. DrawBlobs and DrawFlats both fill the shared list and end in Flush, which
 * empties it for the next. Blending and depth state are left to the caller, which sets them
 * beforehand.
 */
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>Draws textured quads over what is there: sprites, lines, particles and contact shadows.</summary>
internal sealed unsafe class QuadPass : IDisposable
{
    /// <summary>Draws every run of quads, each with its texture.</summary>
    internal static readonly WorldProgram Program = new("quad", "quad");

    private readonly GL _gl;
    private readonly WorldShaders _shaders;
    private readonly TextureCache _textures;
    private readonly QuadList _quads = new();
    private readonly uint _vertices;
    /// <summary>
    /// Replaceable, unlike the buffer: contexts can share buffers, but not vertex arrays.
    /// </summary>
    private uint _layout;

    public QuadPass(GL gl, WorldShaders shaders, TextureCache textures)
    {
        (_gl, _shaders, _textures) = (gl, shaders, textures);
        (_layout, _vertices) = NewLayout(gl);
    }

    /// <summary>A layout that reads quads from its own buffer, and leaves both bound.</summary>
    internal static (uint Layout, uint Vertices) NewLayout(GL gl)
    {
        // Starts empty; Flush gives it new storage for each batch, and the layout stays valid
        // because it refers to the buffer, not to its storage.
        uint vertices = gl.NewBuffer<QuadVertex>(BufferTargetARB.ArrayBuffer, []);
        return (Layout(gl, vertices), vertices);
    }

    /// <inheritdoc cref="SkyMesh.RemakeLayout"/>
    public void RemakeLayout() => _layout = Layout(_gl, _vertices);

    private static uint Layout(GL gl, uint vertices)
    {
        uint layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        // The attributes below record whichever buffer is bound now, so this must come first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.Attribute(0, 3, sizeof(QuadVertex), 0);
        gl.Attribute(1, 2, sizeof(QuadVertex), sizeof(Vector3));
        // The colour follows position and texture coordinates, at byte 12 + 8 = 20, as four bytes.
        gl.Attribute(2, 4, sizeof(QuadVertex), sizeof(Vector3) + sizeof(Vector2), VertexAttribPointerType.UnsignedByte);
        return layout;
    }

    public void DrawBlobs(in WorldView view)
    {
        if (view.IsUnderwater)
            return;
        ContactShadows.Build(_quads, view);
        Flush();
    }

    public void DrawFlats(in WorldView view)
    {
        _quads.AddRunning(view.Camera);
        Flush();
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
    }

    private void Flush()
    {
        // With nothing collected, no program, buffer or texture is touched.
        if (_quads.Runs.IsEmpty)
            return;
        _shaders.Use(Program);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _quads.Vertices, BufferUsageARB.StreamDraw);
        foreach (QuadRun run in _quads.Runs)
        {
            _textures.Bind(run.Texture, (int)WorldTexture.Picture);
            _gl.DrawArrays(PrimitiveType.Triangles, run.FirstVertex, (uint)run.VertexCount);
        }
        // Without this, the flats would draw the blobs again.
        _quads.Clear();
    }
}
