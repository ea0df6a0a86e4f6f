namespace Velmo.Bake;

/// <summary>Places and bends copies of a mesh.</summary>
internal static class MeshTransforms
{
    public static MeshBuilder Moved(this MeshBuilder mesh, Vector3 offset) =>
        mesh.Mapped(vertex => vertex with { Position = vertex.Position + offset });

    public static MeshBuilder Moved(this MeshBuilder mesh, float x, float y, float z) =>
        mesh.Moved(new Vector3(x, y, z));

    /// <summary>Turns the mesh about the origin, by degrees: roll first, then pitch, then yaw.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, float pitch = 0, float yaw = 0, float roll = 0) =>
        mesh.Turned(Rotations.Euler(pitch, yaw, roll));

    public static MeshBuilder Turned(this MeshBuilder mesh, Quaternion rotation) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public static MeshBuilder Scaled(this MeshBuilder mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static MeshBuilder Scaled(this MeshBuilder mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image across x = 0.</summary>
    public static MeshBuilder Mirrored(this MeshBuilder mesh) => mesh.Scaled(-1, 1, 1);

    public static Vector3 Mirrored(this Vector3 vector) => vector with { X = -vector.X };

    public static Quaternion Mirrored(this Quaternion rotation) => rotation with { Y = -rotation.Y, Z = -rotation.Z };

    /// <summary>The mesh together with its mirror image.</summary>
    public static MeshBuilder Paired(this MeshBuilder mesh) => mesh.Mirrored().Add(mesh);

    /// <summary>Copies spaced evenly about the y axis.</summary>
    public static MeshBuilder Ringed(this MeshBuilder mesh, int count) =>
        MeshBuilder.Join(Enumerable.Range(0, count).Select(i => mesh.Turned(yaw: 360f * i / count)));

    public static MeshBuilder Transformed(this MeshBuilder mesh, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Vector3 Turn(Vector3 normal) => Vector3.TransformNormal(normal, forNormals).UnitOr(normal);
        MeshBuilder copy = mesh.Mapped(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Turn(vertex.Normal),
            Morph = Vector3.TransformNormal(vertex.Morph, matrix),
            MorphNormal = Turn(vertex.Normal + vertex.MorphNormal) - Turn(vertex.Normal),
        });
        return matrix.GetDeterminant() < 0 ? Rewound(copy) : copy;
    }

    /// <summary>Moves every vertex by a function and works the normals out anew.</summary>
    public static MeshBuilder Warped(this MeshBuilder mesh, Func<Vector3, Vector3> warp) =>
        mesh.Mapped(vertex => vertex with { Position = warp(vertex.Position) }).Smoothed();

    /// <summary>Faces the other way.</summary>
    public static MeshBuilder Flipped(this MeshBuilder mesh) =>
        Rewound(mesh.Mapped(vertex => vertex with { Normal = -vertex.Normal, MorphNormal = -vertex.MorphNormal }));

    /// <summary>Makes a sheet, such as a leaf or a flag, visible from behind as well.</summary>
    public static MeshBuilder TwoSided(this MeshBuilder mesh) => mesh.Flipped().Add(mesh);

    private static MeshBuilder Rewound(MeshBuilder mesh) =>
        MeshBuilder.From(mesh.Vertices, mesh.Triangles.Select(t => (t.A, t.C, t.B)));
}
