/*
 * Flattens a glTF node tree into an array whose entries refer to one another by index. Gather
 * walks the scene depth first, lists the nodes in _nodes and sets the coarser meshes aside in
 * _coarseNodes. ReadNode may run only after that, as it looks up parents, joints and coarser
 * meshes in the finished collections. Through _meshes, nodes that share a glTF mesh share the
 * converted one too.
 */
using SharpGLTF.Transforms;
using GltfNode = SharpGLTF.Schema2.Node;

namespace Velmo.Engine;

/// <summary>Reads the node tree of a glTF file, folding the nodes "x.lod1" and "x.lod2" into the mesh of "x".</summary>
internal sealed class ModelReader
{
    private const string LevelSuffix = ".lod";

    private readonly List<GltfNode> _nodes = [];
    /// <summary>
    /// The parent is part of the key, so equal names in different branches stay apart.
    /// </summary>
    private readonly Dictionary<(GltfNode? Parent, string Name), GltfNode> _coarseNodes = [];
    private readonly Dictionary<SharpGLTF.Schema2.Mesh, Mesh> _meshes = [];

    public static RestNode[] Read(SharpGLTF.Schema2.ModelRoot file)
    {
        var reader = new ModelReader();
        reader.Gather((file.DefaultScene ?? file.LogicalScenes[0]).VisualChildren);
        return [.. reader._nodes.Select(reader.ReadNode)];
    }

    private void Gather(IEnumerable<GltfNode> siblings)
    {
        foreach (GltfNode node in siblings)
        {
            if (node.Mesh is not null && node.Name?.Contains(LevelSuffix) == true)
            {
                _coarseNodes[(node.VisualParent, node.Name)] = node;
                continue;
            }
            // Listed before its children, which is the order that Model.Instantiate depends on.
            _nodes.Add(node);
            Gather(node.VisualChildren);
        }
    }

    private RestNode ReadNode(GltfNode node)
    {
        AffineTransform pose = node.LocalTransform.GetDecomposed();
        (GltfNode Joint, Matrix4x4 InverseBindMatrix)[] joints =
            [.. Enumerable.Range(0, node.Skin?.JointsCount ?? 0).Select(i => node.Skin!.GetJoint(i))];
        // A node at the top has no parent to find, and IndexOf then gives the -1 that
        // RestNode.Parent expects.
        return new RestNode(
            node.Name ?? "", _nodes.IndexOf(node.VisualParent),
            Gltf.Convert(pose.Translation), Gltf.Convert(pose.Rotation), pose.Scale)
        {
            ToModel = Gltf.Convert(node.WorldMatrix),
            Mesh = ReadMesh(node, 0, joints.Length),
            Joints = [.. joints.Select(joint => _nodes.IndexOf(joint.Joint))],
            InverseBinds = [.. joints.Select(joint => Gltf.Convert(joint.InverseBindMatrix))],
        };
    }

    /// <summary>
    /// Calls itself for the next level first, since Mesh.Coarser can only be set at creation. For
    /// "tree" it looks for "tree.lod1", then "tree.lod2", and stops at the first gap, so a lod2
    /// without a lod1 is not read.
    /// </summary>
    private Mesh? ReadMesh(GltfNode node, int level, int jointCount)
    {
        GltfNode? holder = level == 0
            ? node
            : _coarseNodes.GetValueOrDefault((node.VisualParent, $"{node.Name}{LevelSuffix}{level}"));
        if (holder?.Mesh is not { } source)
            return null;
        return _meshes.GetValueOrDefault(source)
            ?? (_meshes[source] = MeshReader.Read(source, jointCount, ReadMesh(node, level + 1, jointCount)));
    }
}
