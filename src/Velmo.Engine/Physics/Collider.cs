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

    /// <summary>Whether the ray passes too far off for <see cref="Solid"/> to be worth working out.</summary>
    internal bool IsOutOfReach(Ray ray, float maxDistance)
    {
        ref readonly Matrix4x4 world = ref Node.WorldMatrix;
        Vector3 position = Vector3.Transform(center, world);
        float nearest = Math.Clamp(Vector3.Dot(position - ray.Origin, ray.Direction), 0, maxDistance);
        float reach = GenerousReach(world);
        return Vector3.DistanceSquared(ray.At(nearest), position) > reach * reach;
    }

    /// <summary>Whether the ball lies too far off for <see cref="Solid"/> to be worth working out.</summary>
    internal bool IsOutOfReach(Vector3 point, float radius)
    {
        ref readonly Matrix4x4 world = ref Node.WorldMatrix;
        float reach = GenerousReach(world) + radius;
        return Vector3.DistanceSquared(point, Vector3.Transform(center, world)) > reach * reach;
    }

    // More than the solid's bounding radius: the core and the scale are measured along the axes rather than across, so
    // that no root is taken, and a little more is added so that rounding never turns away what the exact test keeps.
    private float GenerousReach(in Matrix4x4 world)
    {
        float scale = MathF.Abs(world.M11) + MathF.Abs(world.M12) + MathF.Abs(world.M13);
        Vector3 core = Vector3.Abs(shape.Core);
        return (core.X + core.Y + core.Z + shape.Radius) * scale * 1.001f + 1e-5f;
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Dynamics.Forget(this);
    }
}
