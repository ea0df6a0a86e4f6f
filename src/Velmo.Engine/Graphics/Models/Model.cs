/*
 * Holds the nodes of a glTF file in their rest pose and makes live copies of them. Decode has
 * ModelReader build the node array and offers the drawable meshes to RenderScene.MeshDecoded if
 * that is set. Instantiate makes a Node for each RestNode and adds the renderers, which share the
 * model's meshes and inverse bind matrices. Both ask IsDeformed, so the callback hears of a mesh
 * in the same terms as decide its renderer.
 */
namespace Velmo.Engine;

/// <summary>A tree of nodes with meshes and skins, as read from a binary glTF file.</summary>
public sealed class Model(string name, RestNode[] nodes) : IFileResource<Model>
{
    public static string Extension => ".glb";

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<RestNode> Nodes => nodes;

    public static Model Decode(string path, byte[] bytes)
    {
        var model = new Model(Path.GetFileName(path), ModelReader.Read(Gltf.Parse(bytes)));
        if (RenderScene.MeshDecoded is { } decoded)
        {
            foreach (RestNode node in model.Nodes)
            {
                // Goes by node, so a mesh that two nodes share is passed on twice.
                if (node is { Mesh: { } mesh, IsCollider: false })
                    decoded(mesh, IsDeformed(node, mesh));
            }
        }
        return model;
    }

    /// <summary>
    /// Case matters, and the first of several nodes with the same name is returned.
    /// </summary>
    public RestNode this[string nodeName] => Array.Find(nodes, node => node.Name == nodeName)
        ?? throw new KeyNotFoundException($"The model '{name}' has no node '{nodeName}'.");

    /// <summary>Builds a copy outside any scene, with a renderer on each node that has a mesh.</summary>
    /// <param name="isScenery">See <see cref="MeshRenderer.IsScenery"/>.</param>
    public ModelInstance Instantiate(bool isScenery = false)
    {
        var root = new Node(name);
        var copies = new Node[nodes.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            RestNode source = nodes[i];
            // One pass is enough because a parent's index is lower than its child's, so its copy
            // is already there; -1 hangs the node under the root.
            copies[i] = (source.Parent < 0 ? root : copies[source.Parent]).AddChild(new Node(source.Name));
            copies[i].SetLocalPose(source.Position, source.Rotation, source.Scale);
        }

        // Needs a pass of its own: a skin may name joints that come later in the array than the
        // node with the mesh.
        var renderers = new List<MeshRenderer>();
        foreach ((RestNode source, Node copy) in nodes.Zip(copies))
        {
            if (source is not { Mesh: { } mesh, IsCollider: false })
                continue;
            MeshRenderer renderer = IsDeformed(source, mesh)
                ? new SkinnedRenderer(mesh, [.. source.Joints.Select(joint => copies[joint])], source.InverseBinds)
                : new MeshRenderer(mesh);
            renderer.IsScenery = isScenery;
            renderers.Add(copy.Add(renderer));
        }
        return root.Add(new ModelInstance(this, copies, renderers));
    }

    private static bool IsDeformed(RestNode node, Mesh mesh) => node.Joints.Length > 0 || mesh.Morph.Length > 0;
}
