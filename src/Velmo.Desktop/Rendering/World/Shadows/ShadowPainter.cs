using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>Draws casters into a shadow map and softens them.</summary>
internal sealed class ShadowPainter(GL gl, WorldShaders shaders, MeshDrawer drawer) : IDisposable
{
    /// <summary>Draws the casters, keeping the greatest cover.</summary>
    internal static readonly WorldProgram Caster = new("caster", "caster");

    /// <summary>Softens a map into another, in one direction.</summary>
    internal static readonly WorldProgram Softener = new("screen", "blur");

    private const float BlurReach = 5;

    private uint _emptyLayout = gl.GenVertexArray();

    /// <param name="areas">The texels that the casters can reach; only those are blurred.</param>
    /// <param name="spare">A map of the same size, to hold the picture between the two halves of the blur.</param>
    public void Paint(ShadowMap map, ShadowMap spare, List<MeshRenderer> casters, List<Rect> areas)
    {
        map.Clear();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(map.Inside);

        // Keeping the greater value keeps the highest cover, with no need of a depth buffer.
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        WorldShader shader = shaders.Use(Caster);
        shader.Set("uWindow", map.Window);
        foreach (MeshRenderer caster in casters)
            Draw(shader, caster);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);

        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_emptyLayout);
        Blur(map, spare, Vector2.UnitX, areas, margin: 2 * BlurReach);
        Blur(spare, map, Vector2.UnitY, areas, margin: BlurReach);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <inheritdoc cref="SkyMesh.RemakeLayout"/>
    public void RemakeLayout() => _emptyLayout = gl.GenVertexArray();

    public void Dispose() => gl.DeleteVertexArray(_emptyLayout);

    private void Draw(WorldShader shader, MeshRenderer caster)
    {
        Mesh level = caster.IsScenery ? caster.Mesh : caster.Mesh.Coarsest;
        shader.Set("uModel", drawer.Bind(caster, level));
        for (int part = 0; part < level.Parts.Length; part++)
        {
            Shading shading = level.Parts[part].Material.Shading;
            if (shading is Shading.Water or Shading.Glow)
                continue;
            gl.Switch(EnableCap.CullFace, !caster.IsScenery && shading != Shading.Foliage);
            drawer.DrawWhole(part);
        }
    }

    private void Blur(ShadowMap from, ShadowMap to, Vector2 direction, List<Rect> areas, float margin)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to.Framebuffer);
        gl.BindTexture(WorldTexture.Picture, from.Texture);
        shaders.Use(Softener).Set("uStep", direction / from.Size);
        foreach (Rect area in areas)
        {
            gl.Scissor(area.Shrink(-margin).Intersect(to.Inside));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }
}
