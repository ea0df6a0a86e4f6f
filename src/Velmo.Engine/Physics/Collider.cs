namespace Velmo.Engine;

/// <summary>
/// A volume that queries find, on its node's layer. It follows the node, which should be scaled evenly.
/// </summary>
public sealed class Collider(ColliderShape shape, Vector3 center = default) : Component
{
    /// <summary>Rays find a trigger; overlaps, movers and bodies pass through it.</summary>
    public bool IsTrigger { get; init; }

    internal Solid Solid
    {
        get
        {
            ref readonly Matrix4x4 world = ref Node.WorldMatrix;
            float scale = new Vector3(world.M11, world.M12, world.M13).Length();
            return new(new(shape.Core * scale, shape.Radius * scale), Vector3.Transform(center, world), Node.Rotation);
        }
    }

    internal bool IsIn(int layerMask) => (layerMask & 1 << Node.Layer) != 0;

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Dynamics.Forget(this);
    }
}
