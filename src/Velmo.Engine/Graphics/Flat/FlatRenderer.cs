namespace Velmo.Engine;

/// <summary>Something unlit and see-through in the world, made of textured quads and drawn after the meshes.</summary>
public abstract class FlatRenderer : Component
{
    /// <summary>
    /// Higher orders are drawn over lower ones; within one order, the later enabled over the earlier.
    /// </summary>
    public int SortingOrder { get; set; }

    public abstract void Build(QuadList quads, Camera camera);

    protected override void OnEnable() => RenderScene.Flats.Add(this);

    protected override void OnDisable() => RenderScene.Flats.Remove(this);
}
