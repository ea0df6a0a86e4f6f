using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>Draws textured quads over what is there: sprites, lines, particles and contact shadows.</summary>
internal sealed unsafe class QuadPass : IDisposable
{
    private readonly GL _gl;
    private readonly WorldShaders _shaders;
    private readonly TextureCache _textures;
    private readonly QuadList _quads = new();
    private readonly uint _layout;
    private readonly uint _vertices;

    public QuadPass(GL gl, WorldShaders shaders, TextureCache textures)
    {
        (_gl, _shaders, _textures) = (gl, shaders, textures);
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        _vertices = gl.NewBuffer<QuadVertex>(BufferTargetARB.ArrayBuffer, []);
        gl.Attribute(0, 3, sizeof(QuadVertex), 0);
        gl.Attribute(1, 2, sizeof(QuadVertex), sizeof(Vector3));
        gl.Attribute(2, 4, sizeof(QuadVertex), sizeof(Vector3) + sizeof(Vector2), VertexAttribPointerType.UnsignedByte);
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
        if (_quads.Runs.IsEmpty)
            return;
        _shaders.Use("quad", "quad");
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _quads.Vertices, BufferUsageARB.StreamDraw);
        foreach (QuadRun run in _quads.Runs)
        {
            _textures.Bind(run.Texture, (int)WorldTexture.Picture);
            _gl.DrawArrays(PrimitiveType.Triangles, run.FirstVertex, (uint)run.VertexCount);
        }
        _quads.Clear();
    }
}
