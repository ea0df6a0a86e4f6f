using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmo.Engine;

/// <summary>A box with a rounded skin, which is enough to make boxes, spheres and capsules.</summary>
/// <param name="Core">Half the size of the box under the skin.</param>
/// <param name="Radius">The thickness of the skin.</param>
public readonly record struct ColliderShape(Vector3 Core, float Radius) : ISupportMappable
{
    internal float BoundingRadius => Core.Length() + Radius;

    public static ColliderShape Sphere(float radius) => new(Vector3.Zero, radius);

    public static ColliderShape Box(Vector3 size) => new(size / 2, 0);

    /// <param name="length">From tip to tip.</param>
    /// <param name="axis">The local x, y or z axis.</param>
    public static ColliderShape Capsule(float radius, float length, Vector3 axis) =>
        new(axis * MathF.Max(length / 2 - radius, 0), radius);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + ((Vector3)direction).Normalized() * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
