/*
 * Holds the rest position of every joint for one build and turns them into a node tree. The
 * constructor derives the positions from the body's proportions and stores them from the seal's
 * origin; Offset makes them relative to the parent when ToNodes builds the nodes. Nodes get no
 * rotation, so plain subtraction is enough.
 */
using System.Text.Json;

namespace Velmo.Bake;

/// <summary>Where the joints rest.</summary>
internal sealed class SealSkeleton
{
    /// <summary>
    /// A bone's numeric value serves as its index into Names and into the nodes, so the values must
    /// run from 0 without gaps, with Root first.
    /// </summary>
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    public static readonly string[] Names =
        [.. Bones.Select(bone => JsonNamingPolicy.SnakeCaseLower.ConvertName(bone.ToString()))];

    private readonly SealBody _body;
    private readonly Dictionary<Bone, (Bone? Parent, Vector3 Position)> _joints;

    public SealSkeleton(SealBody body)
    {
        _body = body;
        Vector3 Spine(float y, float z) => body.FromTrunk(new Vector3(0, y, z));
        _joints = new()
        {
            [Bone.Root] = (null, Vector3.Zero),
            [Bone.Body] = (Bone.Root, Spine(0.27f, -0.1f)),
            [Bone.Belly] = (Bone.Body, Spine(0.27f, -0.12f)),
            [Bone.Paunch] = (Bone.Body, Spine(0, -0.05f)),
            [Bone.Chest] = (Bone.Body, Spine(0.3f, 0.04f)),
            [Bone.Ribs] = (Bone.Chest, Spine(0.22f, 0.2f)),
            [Bone.Neck] = (Bone.Chest, Spine(0.36f, 0.24f)),
            [Bone.Throat] = (Bone.Neck, body.FromHead(0, -0.16f, -0.04f)),
            [Bone.Head] = (Bone.Neck, body.FromHead(0, -0.06f, -0.03f)),
            [Bone.Jaw] = (Bone.Head, body.FromHead(0, -0.06f, 0.02f)),
            [Bone.Lip] = (Bone.Head, body.FromHead(0, -0.09f, 0.28f)),
            [Bone.Cheeks] = (Bone.Head, body.FromHead(0, -0.07f, 0.04f)),
            [Bone.Hips] = (Bone.Body, Spine(0.26f, -0.33f)),
            [Bone.Tail] = (Bone.Hips, Spine(0.15f, -0.6f)),
        };
        AddFlippers(SealBody.Fore, Bone.Chest, Bone.ForeL, Bone.ForeR);
        AddFlippers(SealBody.Hind, Bone.Tail, Bone.HindL, Bone.HindR);
    }

    /// <summary>
    /// Null for the root alone, which ends the walks up the tree.
    /// </summary>
    public Bone? Parent(Bone bone) => _joints[bone].Parent;

    /// <summary>From the seal's origin.</summary>
    public Vector3 Position(Bone bone) => _joints[bone].Position;

    /// <summary>From the parent joint.</summary>
    public Vector3 Offset(Bone bone) => Position(bone) - (Parent(bone) is Bone parent ? Position(parent) : default);

    /// <summary>
    /// Climbs from the bone to the root: HindL is within Hips by way of Tail, but Hips is not
    /// within Tail.
    /// </summary>
    public bool IsWithin(Bone bone, Bone limb) =>
        bone == limb || (Parent(bone) is Bone parent && IsWithin(parent, limb));

    public ModelNode ToNodes()
    {
        ModelNode[] nodes = [.. Bones.Select(bone => new ModelNode(Names[(int)bone]) { Position = Offset(bone) })];
        // Root is skipped because it has no parent to be added to.
        foreach (Bone bone in Bones.Skip(1))
            nodes[(int)Parent(bone)!].Add(nodes[(int)bone]);
        // The markers read joint positions from this skeleton, so they are made here, once the
        // constructor has filled in the joints.
        foreach ((Bone bone, ModelNode marker) in new SealMarkers(_body, this).All())
            nodes[(int)bone].Add(marker);
        return nodes[0];
    }

    private void AddFlippers(Flipper flipper, Bone parent, Bone left, Bone right)
    {
        // Each flipper has two joints, and the second is reached as left + 1 or right + 1, so it
        // must directly follow the first in the Bone enum.
        Vector3 root = _body.FromTrunk(flipper.At(0.03f)), wrist = _body.FromTrunk(flipper.At(flipper.Wrist));
        (_joints[right], _joints[right + 1]) = ((parent, root), (right, wrist));
        (_joints[left], _joints[left + 1]) = ((parent, root.Mirrored()), (left, wrist.Mirrored()));
    }
}
