namespace Velmo.Bake;

/// <summary>One vertex of a <see cref="MeshBuilder"/>.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>The joints that move the vertex; only read for a skinned node.</summary>
    public JointWeights Weights { get; init; }

    /// <summary>How far the vertex moves when the mesh's morph target is at full weight.</summary>
    public Vector3 Morph { get; init; }

    /// <summary>How its normal changes meanwhile.</summary>
    public Vector3 MorphNormal { get; init; }

    /// <summary>Joint weights are not blended, so bind a mesh after cutting it.</summary>
    public static MeshVertex Lerp(MeshVertex a, MeshVertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Lerp(a.Normal, b.Normal, t).UnitOr(a.Normal),
        Color = Color.Lerp(a.Color, b.Color, t),
        Morph = Vector3.Lerp(a.Morph, b.Morph, t),
        MorphNormal = Vector3.Lerp(a.MorphNormal, b.MorphNormal, t),
    };
}
