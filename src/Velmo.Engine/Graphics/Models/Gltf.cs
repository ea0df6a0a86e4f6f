using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Velmo.Engine;

/// <summary>The one place that converts from glTF's right-handed space to ours, by mirroring x.</summary>
internal static class Gltf
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    // Validation takes longer than the reading itself; the readers check the indices that they rely on.
    public static ModelRoot Parse(byte[] bytes) =>
        ModelRoot.ParseGLB(bytes, new ReadSettings { Validation = ValidationMode.Skip });

    public static Vector3 Convert(Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Convert(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static Matrix4x4 Convert(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    /// <summary>Mirroring turns a triangle inside out, and this turns it back.</summary>
    public static (int A, int B, int C) Convert((int A, int B, int C) triangle) => (triangle.A, triangle.C, triangle.B);
}
