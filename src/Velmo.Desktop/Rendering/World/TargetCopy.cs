using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Copies the world's own target into the window or into another target: it resolves the samples, or else enlarges
/// the picture smoothly, as a blit would, but by drawing with programs of the world's own. A software driver blits
/// with programs of its own that it keeps in no disk cache, and compiled them afresh in the first frame of every start.
/// </summary>
internal sealed class TargetCopy(GL gl) : IDisposable
{
    /// <summary>The mean of each pixel's samples, into a picture of the same size.</summary>
    internal static readonly WorldProgram Resolver = new("screen", "resolve");

    /// <summary>A picture of one sample, enlarged smoothly.</summary>
    internal static readonly WorldProgram Enlarger = new("screen", "enlarge");

    private readonly uint _emptyLayout = gl.GenVertexArray();
    private readonly Dictionary<int, WorldShader> _resolvers = [];
    private WorldShader? _enlarger;

    /// <summary>Resolves the samples, or else enlarges the picture: the one program does not do both.</summary>
    /// <returns>The program that it drew with.</returns>
    public WorldProgram Copy(RenderTarget from, uint framebuffer, int width, int height)
    {
        bool resolves = from.Samples > 1;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)WorldTexture.Picture);
        gl.BindTexture(resolves ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D, from.Picture);
        (resolves ? ResolverOf(from.Samples) : _enlarger ??= New(Enlarger)).Use();
        gl.BindVertexArray(_emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        return resolves ? Resolver : Enlarger;
    }

    public void Dispose()
    {
        foreach (WorldShader resolver in _resolvers.Values)
            resolver.Dispose();
        _enlarger?.Dispose();
        gl.DeleteVertexArray(_emptyLayout);
    }

    private WorldShader ResolverOf(int samples) =>
        _resolvers.TryGetValue(samples, out WorldShader? resolver)
            ? resolver
            : _resolvers[samples] = New(Resolver, $"SAMPLES {samples}");

    private WorldShader New(WorldProgram program, params ReadOnlySpan<string> defines) =>
        new(gl, program.Vertex, program.Fragment, defines);
}
