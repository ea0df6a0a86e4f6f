namespace Velmo.Engine;

/// <summary>A ball.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius)
{
    public static Sphere Around(Bounds box) => new(box.Center, box.Size.Length() / 2);

    /// <summary>A ball that holds this one after the transformation, which may scale unevenly.</summary>
    public Sphere Transformed(in Matrix4x4 matrix)
    {
        float stretch =
            MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
        return new Sphere(Vector3.Transform(Center, matrix), Radius * MathF.Sqrt(stretch));
    }
}
