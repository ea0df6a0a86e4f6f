using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmo.Engine;

/// <summary>A collider's shape where it stands in the world, and the geometry between two of them.</summary>
internal readonly record struct Solid(ColliderShape Shape, Vector3 Position, Quaternion Rotation)
{
    private const float SearchSlack = 1e-3f;

    /// <summary>Negative inside the skin.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return Vector3.Distance(local, Vector3.Clamp(local, -Shape.Core, Shape.Core)) - Shape.Radius;
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Cast(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        float nearest = Math.Clamp(Vector3.Dot(Position - ray.Origin, ray.Direction), 0, maxDistance);
        if (Vector3.Distance(ray.At(nearest), Position) > Shape.BoundingRadius || DistanceTo(ray.Origin) <= 0)
            return false;
        if (Misses(ray, maxDistance))
            return false;
        if (!NarrowPhase.RayCast(Shape, Rotation, Position, ray.Origin, ray.Direction, out distance, out JVector face))
            return false;
        normal = face;
        return distance <= maxDistance;
    }

    /// <summary>
    /// Whether the ray passes clear of the box round the skin. A long wall's bounding ball takes in every ray near it,
    /// and this turns most of them away before the search over the shape, which costs far more.
    /// </summary>
    private bool Misses(Ray ray, float maxDistance)
    {
        // Grown well beyond the search's own tolerance, so that it never turns away a ray that the search would keep.
        Vector3 half = Vector3.Abs(Shape.Core) + new Vector3(Shape.Radius + SearchSlack * (1 + Shape.BoundingRadius));
        Quaternion back = Quaternion.Conjugate(Rotation);
        Vector3 origin = back.Rotate(ray.Origin - Position), direction = back.Rotate(ray.Direction);
        (float enter, float leave) = (0, maxDistance);
        for (int axis = 0; axis < 3; axis++)
        {
            (float from, float way, float reach) = (origin[axis], direction[axis], half[axis]);
            if (MathF.Abs(way) < 1e-12f)
            {
                if (MathF.Abs(from) > reach)
                    return true;
                continue;
            }
            (float near, float far) = ((-reach - from) / way, (reach - from) / way);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return true;
        }
        return false;
    }

    /// <param name="escape">The shortest move that takes this solid out of the other.</param>
    public bool Penetrates(in Solid other, out Vector3 escape)
    {
        escape = default;
        if (other.DistanceTo(Position) > Shape.BoundingRadius)
            return false;

        // The distance between the bare cores is exact, where a search over the rounded shapes only comes close.
        bool coresAreApart = NarrowPhase.Distance(
            Shape with { Radius = 0 }, other.Shape with { Radius = 0 },
            Rotation, other.Rotation, Position, other.Position, out _, out _, out JVector towardsOther, out float gap);
        float depth = Shape.Radius + other.Shape.Radius - gap;
        if (!coresAreApart && !NarrowPhase.MprEpa(
            Shape, other.Shape, Rotation, other.Rotation, Position, other.Position,
            out _, out _, out towardsOther, out depth))
            return false;

        escape = (Vector3)towardsOther * -depth;
        return depth > 0;
    }
}
