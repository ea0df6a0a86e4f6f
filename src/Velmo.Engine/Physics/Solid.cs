using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmo.Engine;

/// <summary>A collider's shape where it stands in the world, and the geometry between two of them.</summary>
internal readonly record struct Solid(ColliderShape Shape, Vector3 Position, Quaternion Rotation)
{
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
        if (!NarrowPhase.RayCast(Shape, Rotation, Position, ray.Origin, ray.Direction, out distance, out JVector face))
            return false;
        normal = face;
        return distance <= maxDistance;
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
