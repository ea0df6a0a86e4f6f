using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Draws the meshes in view: each at the level that its size on the screen calls for, with its shading.
/// </summary>
internal sealed class MeshPass(GL gl, WorldShaders shaders, MeshDrawer drawer, ShadowPass shadows)
{
    // A mesh whose radius fills less than this share of half the screen's height gives way to the next coarser,
    private const float FinestSize = 0.52f;

    // and that to the next at this share of that size.
    private const float LevelStep = 0.48f;

    // Those sizes suit a mesh of this many triangles. One with fewer, such as a hat, has to last until it is smaller.
    private const float FigureTriangles = 7500;

    // A figure keeps much of the sun even under a tree, where it would otherwise look drab.
    private const float FigureLeastDaylight = 0.55f;
    private const float SceneryLeastDaylight = 0.06f;

    private readonly List<Item> _items = [];

    /// <summary>The order of the queues: the opaque first, the water over them, the glow last.</summary>
    internal enum Queue
    {
        Opaque,
        Water,
        Glow,
    }

    public void Gather(in WorldView view)
    {
        _items.Clear();
        var frustum = new Frustum(view.ViewProjection, view.Atmosphere.Sway);
        foreach (MeshRenderer renderer in RenderScene.Meshes)
        {
            Sphere bounds = renderer.WorldBounds;
            if (!frustum.Touches(bounds))
                continue;
            float distance = Vector3.Distance(bounds.Center, view.Eye);

            // The size at rest, or a figure would change its level whenever it stretched.
            float radius = Sphere.Around(renderer.Mesh.Bounds).Transformed(renderer.Node.WorldMatrix).Radius;
            float size = radius / view.Camera.HalfExtentAt(distance).Y * view.Pipeline.MeshDetail;
            Mesh level = renderer.Mesh;
            float fineness = MathF.Min(MathF.Sqrt(level.Indices.Length / 3f / FigureTriangles), 1);
            for (float least = FinestSize * fineness; size < least && level.Coarser is not null; least *= LevelStep)
                level = level.Coarser;

            // By the far side, which puts the ground after all that stands on it.
            _items.Add(new Item(renderer, level, distance + radius));
        }
        _items.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void DrawOpaque(in WorldView view)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            Draw(view, _items[i], Queue.Opaque);

            // Lets a software renderer's threads fill in the near half while this one still works through the far half.
            if (i == _items.Count / 2)
                gl.Flush();
        }
    }

    public void DrawWater(in WorldView view)
    {
        foreach (Item item in _items)
            Draw(view, item, Queue.Water);
    }

    public void DrawGlow(in WorldView view)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
            Draw(view, _items[i], Queue.Glow);
    }

    internal static Queue QueueOf(Shading shading) => shading switch
    {
        Shading.Water => Queue.Water,
        Shading.Glow => Queue.Glow,
        _ => Queue.Opaque,
    };

    /// <summary>The wrap, rim, warmth and gloss of figure.frag.</summary>
    private static Vector4 FinishOf(Shading shading) => shading switch
    {
        Shading.Skin => new Vector4(0.45f, 0.4f, 1, 0.16f),
        Shading.Gloss => new Vector4(0.35f, 0.3f, 0, 1),
        Shading.Foliage => new Vector4(1, 0, 0, 0),
        _ => new Vector4(0.4f, 0.2f, 0.3f, 0),
    };

    private void Draw(in WorldView view, Item item, Queue queue)
    {
        (MeshRenderer renderer, Mesh level, _) = item;
        Matrix4x4? bound = null;
        for (int part = 0; part < level.Parts.Length; part++)
        {
            Material material = level.Parts[part].Material;
            if (QueueOf(material.Shading) != queue)
                continue;

            Matrix4x4 toWorld = bound ??= drawer.Bind(renderer, level);
            Color tint = material.Tint * renderer.Tint;
            WorldShader shader = UseShader(view, material.Shading, renderer.IsScenery);
            shader.Set("uModel", toWorld);
            shader.Set("uTint", new Vector4(tint.R, tint.G, tint.B, tint.A));
            shader.Set("uSways", material.Shading == Shading.Foliage ? 1f : 0f);
            gl.Switch(EnableCap.CullFace, material.Shading is not (Shading.Foliage or Shading.Glow));

            if (renderer is SkinnedRenderer)
            {
                drawer.DrawWhole(part);
                continue;
            }
            float slack = material.Shading == Shading.Foliage ? view.Atmosphere.Sway : 0;
            var frustum = new Frustum(toWorld * view.ViewProjection, slack);
            drawer.DrawVisible(part, frustum, renderer.Node.ToLocal(view.Eye));
        }
    }

    /// <summary>The program that draws a shading, on scenery or on a figure.</summary>
    internal static WorldProgram ProgramOf(
        Shading shading, bool isScenery, bool hasFigureShadows, ShaderSwitches medium)
    {
        if (shading == Shading.Water)
            return new WorldProgram("water", "water");
        if (shading is Shading.Unlit or Shading.Glow)
            return new WorldProgram("unlit", "color", medium);

        // Figures cast no shadows on one another or on themselves, which keeps their soft forms clean.
        string name = isScenery && shading is (Shading.Matte or Shading.Foliage) ? "scenery" : "figure";
        bool takesFigureShadows = isScenery && hasFigureShadows;
        return new WorldProgram(name, name, takesFigureShadows ? ShaderSwitches.FigureShadows : medium);
    }

    private WorldShader UseShader(in WorldView view, Shading shading, bool isScenery)
    {
        WorldShader shader = shaders.Use(ProgramOf(shading, isScenery, view.HasFigureShadows, view.Medium));
        if (shading == Shading.Water)
            return shader;
        if (shading is Shading.Unlit or Shading.Glow)
        {
            shader.Set("uIsTranslucent", shading == Shading.Glow ? 1f : 0f);
            return shader;
        }
        shader.Set("uFinish", FinishOf(shading));
        shader.Set("uLeastDaylight", isScenery ? SceneryLeastDaylight : FigureLeastDaylight);
        shadows.SetWindows(shader);
        return shader;
    }

    private readonly record struct Item(MeshRenderer Renderer, Mesh Level, float Distance);
}
