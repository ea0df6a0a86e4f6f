/*
 * Assembles a binary glTF file from a tree of nodes and the clips that animate it. Write first
 * creates every node, then the meshes and skins, then the animations; the order matters because
 * joints and clip tracks are looked up by name among the nodes already written. AddNode records
 * each source beside its written node in _nodes, and the later steps work from that list. Geometry
 * is delegated to GlbMeshWriter, while node transforms and animation keys are mirrored here.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;
using GltfNode = SharpGLTF.Schema2.Node;
using GltfSkin = SharpGLTF.Schema2.Skin;

namespace Velmo.Bake;

/// <summary>Writes nodes and clips as binary glTF. That format is right-handed, so x is mirrored on the way.</summary>
internal sealed class GlbWriter
{
    private readonly ModelRoot _model = ModelRoot.CreateModel();
    private readonly List<(ModelNode Source, GltfNode Written)> _nodes = [];

    /// <param name="roots">The scene's top nodes. Skinned meshes belong here, beside their skeleton.</param>
    /// <param name="clips">Clips that address those nodes and their descendants by name.</param>
    public static byte[] Write(IEnumerable<ModelNode> roots, params IEnumerable<ModelClip> clips)
    {
        var writer = new GlbWriter();
        writer._model.Asset.Generator = "Velmo.Bake";
        writer._model.DefaultScene = writer._model.UseScene(0);
        foreach (ModelNode root in roots)
            writer.AddNode(root, writer._model.DefaultScene);
        writer.AddMeshes();
        foreach (ModelClip clip in clips)
            writer.AddClip(clip);
        return [.. writer._model.WriteGLB()];
    }

    private static Vector3 Mirror(Vector3 vector) => vector.Mirrored();

    /// <summary>
    /// Normalised again because glTF accepts only unit quaternions as rotations.
    /// </summary>
    private static Quaternion Mirror(Quaternion rotation) => Quaternion.Normalize(rotation.Mirrored());

    private void AddNode(ModelNode source, IVisualNodeContainer parent)
    {
        GltfNode node = parent.CreateNode(source.Name);
        // Scale is passed on unmirrored, since flipping x changes the direction of an axis but not
        // the stretch along it.
        node.LocalTransform = new AffineTransform(source.Scale, Mirror(source.Rotation), Mirror(source.Position));
        _nodes.Add((source, node));
        foreach (ModelNode child in source.Children)
            AddNode(child, node);
    }

    private void AddMeshes()
    {
        var meshes = new GlbMeshWriter(_model);
        // Ordinary lists compare by reference, so nodes share a skin when they hold the same joint
        // list, not merely equal names.
        var skins = new Dictionary<IReadOnlyList<string>, GltfSkin>();
        foreach ((ModelNode source, GltfNode node) in _nodes.Where(pair => pair.Source.Meshes.Count > 0))
        {
            node.Mesh = meshes.Write(source);
            if (source.Joints.Count == 0)
                continue;
            if (!skins.TryGetValue(source.Joints, out GltfSkin? skin))
            {
                skins[source.Joints] = skin = _model.CreateSkin();
                // The joints keep the order of the source list, which the joint numbers in the
                // vertices refer to. Binding takes the nodes' present transforms as the rest pose,
                // so these must already be set.
                skin.BindJoints(Matrix4x4.Identity, [.. source.Joints.Select(Find)]);
            }
            node.Skin = skin;
        }
    }

    private void AddClip(ModelClip clip)
    {
        // Each track needs at least one value, because Keys compares them all with the first. A
        // track that varies is zipped with the clip's times, so surplus values or times are
        // dropped, and a repeated time throws.
        Animation animation = _model.CreateAnimation(clip.Name);
        foreach ((string node, Vector3[] positions) in clip.Positions)
            animation.CreateTranslationChannel(Find(node), Keys(clip, [.. positions.Select(Mirror)]));
        foreach ((string node, Quaternion[] rotations) in clip.Rotations)
            animation.CreateRotationChannel(Find(node), Keys(clip, [.. rotations.Select(Mirror)]));
        foreach ((string node, Vector3[] scales) in clip.Scales)
            animation.CreateScaleChannel(Find(node), Keys(clip, scales));
        // The single weight per key and the count of 1 match the one morph target that
        // GlbMeshWriter writes.
        foreach ((string node, float[] weights) in clip.MorphWeights)
            animation.CreateMorphChannel(
                Find(node), Keys(clip, weights).ToDictionary(k => k.Key, k => new[] { k.Value }), 1);
    }

    /// <summary>A channel that never changes keeps only its two ends.</summary>
    private static Dictionary<float, T> Keys<T>(ModelClip clip, T[] values) where T : IEquatable<T> =>
        values.All(values[0].Equals)
            ? new() { [clip.Times[0]] = values[0], [clip.Times[^1]] = values[0] }
            : clip.Times.Zip(values).ToDictionary();

    /// <summary>
    /// Returns the first match in the order of writing, parents before children, so a repeated name
    /// hides later nodes. With no match, List.Find gives a default pair whose Written is null,
    /// which triggers the exception.
    /// </summary>
    private GltfNode Find(string name) =>
        _nodes.Find(pair => pair.Source.Name == name)
            .Written ?? throw new ArgumentException($"No node is named {name}.");
}
