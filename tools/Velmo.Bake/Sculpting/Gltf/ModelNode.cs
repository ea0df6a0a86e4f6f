namespace Velmo.Bake;

/// <summary>
/// A node of a model to be written by <see cref="GlbWriter"/>: a joint, a marker or the carrier of a mesh.
/// </summary>
internal sealed class ModelNode(string name)
{
    public string Name => name;

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>The names of the nodes that the vertices' weights refer to. Empty unless the mesh is skinned.</summary>
    public IReadOnlyList<string> Joints { get; init; } = [];

    public List<ModelNode> Children { get; } = [];

    /// <summary>One primitive for each shading.</summary>
    public SortedDictionary<Shading, MeshBuilder> Meshes { get; } = [];

    public ModelNode Add(MeshBuilder mesh, Shading shading = Shading.Matte)
    {
        if (mesh.Triangles.Count > 0 && !Meshes.TryAdd(shading, MeshBuilder.Join(mesh)))
            Meshes[shading].Add(mesh);
        return this;
    }

    public ModelNode Add(params IEnumerable<ModelNode> children)
    {
        Children.AddRange(children);
        return this;
    }
}
