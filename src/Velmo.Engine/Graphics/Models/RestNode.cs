namespace Velmo.Engine;

/// <summary>One node of a <see cref="Model"/> in its rest pose.</summary>
/// <param name="Parent">An index into the model's nodes, lower than this node's own; -1 at the top.</param>
public sealed record RestNode(string Name, int Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>From the node's space to the model's.</summary>
    public required Matrix4x4 ToModel { get; init; }

    public Mesh? Mesh { get; init; }

    /// <summary>The joints of the mesh's skin, as indices into the model's nodes.</summary>
    public int[] Joints { get; init; } = [];

    public Matrix4x4[] InverseBinds { get; init; } = [];

    /// <summary>
    /// A mesh named "collider", or so that it ends in ".collider", is there to bump into and is not drawn.
    /// </summary>
    public bool IsCollider => Name == "collider" || Name.EndsWith(".collider", StringComparison.Ordinal);
}
