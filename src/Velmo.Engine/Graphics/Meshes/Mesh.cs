namespace Velmo.Engine;

/// <summary>A run of a mesh's indices that shares a material.</summary>
public readonly record struct MeshPart(Material Material, int FirstIndex, int IndexCount);

/// <summary>Up to four joints that carry a vertex. The weights add up to 1.</summary>
public readonly record struct JointWeights(byte A, byte B, byte C, byte D, Vector4 Weights);

/// <summary>How far one vertex moves when the morph target has its full weight.</summary>
public readonly record struct MorphOffset(int Vertex, Vector3 Position, Vector3 Normal);

/// <summary>
/// Coloured triangles, never changed once made. Of a triangle a, b, c, (b - a) × (c - a) points outwards.
/// </summary>
public sealed class Mesh
{
    public required Vector3[] Positions
    {
        get;
        init => (field, Bounds) = (value, Bounds.Around(value));
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>In linear light.</summary>
    public required Vector4[] Colors { get; init; }

    public required int[] Indices { get; init; }

    public required MeshPart[] Parts { get; init; }

    /// <summary>One for each vertex, or none for a rigid mesh.</summary>
    public JointWeights[] Skin { get; init; } = [];

    /// <summary>Only the vertices that the morph target moves, in rising order.</summary>
    public MorphOffset[] Morph { get; init; } = [];

    /// <summary>The same thing with fewer triangles, for the distance and for shadows.</summary>
    public Mesh? Coarser { get; init; }

    public Bounds Bounds { get; private init; }

    public Mesh Coarsest => Coarser?.Coarsest ?? this;
}
