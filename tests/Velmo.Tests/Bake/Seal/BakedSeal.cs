/*
 * Computes where the vertices of a baked seal lie at any moment of a clip. The mesh comes from the
 * model of the first skin, the skeleton and its animations from a separate clips file, and the two
 * are matched by joint name. Place gives the pose of one node, and Vertices builds on it to skin
 * the whole mesh.
 */
using SharpGLTF.Schema2;
using GltfNode = SharpGLTF.Schema2.Node;

namespace Velmo.Tests;

/// <summary>A baked seal, read and posed by the glTF library alone, as any other program would see it.</summary>
internal sealed class BakedSeal
{
    private readonly GltfNode _mesh;
    private readonly ModelRoot _clips;

    public BakedSeal(SealRig.Build build, string mesh = SealRig.MESH)
    {
        // Single makes a missing or repeated mesh name fail here.
        _mesh = Load(build.ModelPath(0)).LogicalNodes.Single(node => node.Name == mesh);
        _clips = Load(build.ClipsPath);
    }

    public IReadOnlyList<Animation> Clips => _clips.LogicalAnimations;

    /// <summary>Loading validates strictly.</summary>
    public static ModelRoot Load(string path) =>
        ModelRoot.Load(Path.Combine(AppContext.BaseDirectory, "Resources", path + ".glb"));

    public Animation Clip(string name) => Clips.Single(clip => clip.Name == name);

    /// <param name="node">A joint or a marker.</param>
    /// <param name="clip">None for the rest pose.</param>
    /// <param name="progress">From 0 to 1.</param>
    public Matrix4x4 Place(string node, Animation? clip = null, float progress = 0)
    {
        GltfNode found = _clips.LogicalNodes.Single(other => other.Name == node);
        // Progress is a share of the clip, while the library wants seconds.
        return clip is null ? found.WorldMatrix : found.GetWorldMatrix(clip, progress * clip.Duration);
    }

    /// <summary>The vertices, eyelids included, relative to the root joint.</summary>
    public Vector3[] Vertices(Animation? clip = null, float progress = 0)
    {
        // Undoing the root's own movement lets poses be compared wherever a clip has carried the
        // seal.
        Matrix4x4.Invert(Place(SealRig.Joints.ROOT, clip, progress), out Matrix4x4 toRoot);
        // Vectors are rows here, so the product applies from left to right: out of the bind pose,
        // into the posed joint, then relative to the root.
        Matrix4x4[] joints = [.. _mesh.Skin.Joints.Select((joint, i) =>
            _mesh.Skin.InverseBindMatrices[i] * Place(joint.Name, clip, progress) * toRoot)];
        // How far the eyelids are shut, read from the clip's morph weights. It is 0 in the rest
        // pose and for a clip without such a channel; more than one channel would throw.
        float shut = clip?.Channels.SingleOrDefault(channel => channel.TargetNodePath == PropertyPath.weights)
            ?.GetMorphSampler().CreateCurveSampler().GetPoint(progress * clip.Duration)[0] ?? 0;

        // The order of primitives and vertices is the same for each pose, so callers may compare
        // two results index by index.
        return [.. _mesh.Mesh.Primitives.SelectMany(primitive =>
        {
            IList<Vector3> lids = primitive.GetMorphTargetAccessors(0)["POSITION"].AsVector3Array();
            IList<Vector4> indices = primitive.GetVertexAccessor("JOINTS_0").AsVector4Array();
            IList<Vector4> weights = primitive.GetVertexAccessor("WEIGHTS_0").AsVector4Array();
            return primitive.GetVertexAccessor("POSITION").AsVector3Array().Select((position, i) =>
            {
                (Vector4 at, Vector4 share) = (indices[i], weights[i]);
                // The eyelid offset is added in the bind pose, before the joints move the vertex.
                // Up to four joint matrices are then blended by their shares.
                return Vector3.Transform(position + lids[i] * shut, joints[(int)at.X] * share.X
                    + joints[(int)at.Y] * share.Y + joints[(int)at.Z] * share.Z + joints[(int)at.W] * share.W);
            });
        })];
    }
}
