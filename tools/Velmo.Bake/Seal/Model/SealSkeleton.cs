using System.Text.Json;
using static Velmo.Bake.SealRig;

namespace Velmo.Bake;

/// <summary>Where the joints rest, and the markers that hang from them.</summary>
internal sealed class SealSkeleton
{
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    public static readonly string[] Names =
        [.. Bones.Select(bone => JsonNamingPolicy.SnakeCaseLower.ConvertName(bone.ToString()))];

    /// <summary>A fish is caught crosswise.</summary>
    public static readonly Quaternion FoodAtRest = Rotations.Yaw(90);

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
            [Bone.Chest] = (Bone.Body, Spine(0.27f, 0.04f)),
            [Bone.Ribs] = (Bone.Chest, Spine(0.22f, 0.2f)),
            [Bone.Neck] = (Bone.Chest, Spine(0.36f, 0.24f)),
            [Bone.Throat] = (Bone.Neck, body.FromHead(0, -0.16f, -0.04f)),
            [Bone.Head] = (Bone.Neck, body.FromHead(0, -0.06f, -0.03f)),
            [Bone.Jaw] = (Bone.Head, body.FromHead(0, -0.06f, 0.02f)),
            [Bone.Cheeks] = (Bone.Head, body.FromHead(0, -0.07f, 0.04f)),
            [Bone.Hips] = (Bone.Body, Spine(0.21f, -0.34f)),
            [Bone.Tail] = (Bone.Hips, Spine(0.15f, -0.6f)),
        };
        AddFlippers(SealBody.Fore, Bone.Chest, Bone.ForeL, Bone.ForeR);
        AddFlippers(SealBody.Hind, Bone.Tail, Bone.HindL, Bone.HindR);
    }

    public Bone? Parent(Bone bone) => _joints[bone].Parent;

    /// <summary>From the seal's origin.</summary>
    public Vector3 Position(Bone bone) => _joints[bone].Position;

    /// <summary>From the parent joint.</summary>
    public Vector3 Offset(Bone bone) => Position(bone) - (Parent(bone) is Bone parent ? Position(parent) : default);

    public bool IsWithin(Bone bone, Bone limb) => bone == limb || (Parent(bone) is Bone parent && IsWithin(parent, limb));

    public ModelNode ToNodes()
    {
        ModelNode[] nodes = [.. Bones.Select(bone => new ModelNode(Names[(int)bone]) { Position = Offset(bone) })];
        foreach (Bone bone in Bones.Skip(1))
            nodes[(int)Parent(bone)!].Add(nodes[(int)bone]);

        ModelNode Mark(string name, Bone bone, Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var marker = new ModelNode(name) { Position = position - Position(bone), Rotation = rotation, Scale = scale };
            nodes[(int)bone].Add(marker);
            return marker;
        }

        void MarkFlippers(Flipper flipper, float along, (string Name, Bone Bone) left, (string Name, Bone Bone) right)
        {
            Vector3 position = _body.FromTrunk(flipper.At(along)), scale = new(_body.Build.BodyScale.Y);
            Quaternion rotation = flipper.Rest * Rotations.Yaw(90);
            Mark(right.Name, right.Bone, position, rotation, scale);
            Mark(left.Name, left.Bone, GlbWriter.Mirror(position), GlbWriter.Mirror(rotation), scale);
        }

        Vector3 head = new(_body.Build.HeadScale), trunk = new(_body.Build.BodyScale.X);
        Mark(Points.MOUTH, Bone.Head, _body.FromHead(0, -0.115f, 0.275f), Quaternion.Identity, head)
            .Add(new ModelNode(Points.FOOD) { Rotation = FoodAtRest });
        Mark(Points.HEAD, Bone.Head, _body.FromHead(0, 0.235f, 0), Quaternion.Identity, head);
        Mark(Points.NECK, Bone.Neck, _body.FromHead(0, -0.115f, -0.095f), Rotations.Euler(32, 0, 0), head);
        Mark(Points.HIP, Bone.Hips, _body.FromTrunk(new Vector3(0, 0.185f, -0.52f)), Quaternion.Identity, trunk);
        MarkFlippers(SealBody.Fore, 0.15f, (Points.FORE_LEG_L, Bone.ForeL), (Points.FORE_LEG_R, Bone.ForeR));
        MarkFlippers(SealBody.Hind, 0.115f, (Points.HIND_LEG_L, Bone.HindL), (Points.HIND_LEG_R, Bone.HindR));
        return nodes[0];
    }

    private void AddFlippers(Flipper flipper, Bone parent, Bone left, Bone right)
    {
        Vector3 root = _body.FromTrunk(flipper.At(0.03f)), wrist = _body.FromTrunk(flipper.At(flipper.Wrist));
        (_joints[right], _joints[right + 1]) = ((parent, root), (right, wrist));
        (_joints[left], _joints[left + 1]) = ((parent, GlbWriter.Mirror(root)), (left, GlbWriter.Mirror(wrist)));
    }
}
