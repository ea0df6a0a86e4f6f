namespace Velmo.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh => mesh;

    /// <summary>Multiplies the colours. Its alpha counts for <see cref="Shading.Glow"/> only.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Scenery stands still: its shadow is drawn once, and the shadows of everything else fall on it.
    /// </summary>
    public bool IsScenery { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A ball in the world that holds all of the mesh.</summary>
    public virtual Sphere WorldBounds => Sphere.Around(mesh.Bounds).Transformed(Node.WorldMatrix);

    protected override void OnEnable() => RenderScene.Meshes.Add(this);

    protected override void OnDisable() => RenderScene.Meshes.Remove(this);
}
