using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Copies the world's own target into the window or into another target: it resolves the samples, or else enlarges
/// the picture smoothly, as a blit would, but by drawing with programs of the world's own. A software driver blits
/// with programs of its own that it keeps in no disk cache, and compiled them afresh in the first frame of every start.
/// </summary>
internal sealed class TargetCopy(GL gl, WorldShaders shaders) : IDisposable
{
    /// <summary>The mean of each pixel's samples, into a picture of the same size.</summary>
    internal static readonly WorldProgram Resolver = new("screen", "resolve");

    /// <summary>A picture of one sample, enlarged smoothly.</summary>
    internal static readonly WorldProgram Enlarger = new("screen", "enlarge");

    private uint _emptyLayout = gl.GenVertexArray();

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

        // The count of samples is built in, so that the loop unrolls: read from a uniform, it costs a quarter more.
        if (resolves)
            shaders.Use(Resolver, from.Samples);
        else
            shaders.Use(Enlarger);
        gl.BindVertexArray(_emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        return resolves ? Resolver : Enlarger;
    }

    /// <inheritdoc cref="SkyMesh.RemakeLayout"/>
    public void RemakeLayout() => _emptyLayout = gl.GenVertexArray();

    public void Dispose() => gl.DeleteVertexArray(_emptyLayout);
}
