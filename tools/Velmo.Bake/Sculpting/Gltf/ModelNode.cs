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

    /// <summary>One primitive for each finish.</summary>
    public SortedDictionary<Finish, MeshBuilder> Meshes { get; } = [];

    public ModelNode Add(MeshBuilder mesh, Finish finish = Finish.Matte)
    {
        if (mesh.Triangles.Count > 0 && !Meshes.TryAdd(finish, MeshBuilder.Join(mesh)))
            Meshes[finish].Add(mesh);
        return this;
    }

    public ModelNode Add(params IEnumerable<ModelNode> children)
    {
        Children.AddRange(children);
        return this;
    }

    /// <summary>The sibling that stands in for this node from afar, with a share of its triangles.</summary>
    public ModelNode Coarser(int level, float share)
    {
        var coarser = new ModelNode($"{name}.lod{level}")
        {
            Position = Position,
            Rotation = Rotation,
            Scale = Scale,
            Joints = Joints,
        };
        foreach ((Finish finish, MeshBuilder mesh) in Meshes)
            coarser.Add(mesh.Simplified((int)(mesh.Triangles.Count * share)), finish);
        return coarser;
    }
}
