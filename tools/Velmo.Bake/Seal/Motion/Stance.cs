/*
 * Adds a pose's dials to the skeleton's own offsets and fills three arrays indexed by Bone: where
 * a joint sits, how it is turned and how it is scaled, relative to its parent. The constructor
 * does this work: Bend turns the joints along the spine, Swing the flippers, while Shoulder and
 * Swollen supply offsets and scales. Place then multiplies the joints down the parent chain. It
 * reads the arrays when called, so changes made to their elements beforehand show in its result.
 */
namespace Velmo.Bake;

/// <summary>
/// A pose turned into the joints' local positions, rotations and scales, before the ground has had its say.
/// </summary>
internal sealed class Stance
{
    private const float WIDEST_GAPE = 20;

    private readonly SealSkeleton _skeleton;

    public Stance(SealSkeleton skeleton, SealRig.Build build, Pose pose)
    {
        Vector3 size = build.BodyScale;
        _skeleton = skeleton;
        Positions = [.. SealSkeleton.Bones.Select(skeleton.Offset)];
        Turns = [.. SealSkeleton.Bones.Select(_ => Quaternion.Identity)];
        Scales = [.. SealSkeleton.Bones.Select(_ => Vector3.One)];

        Vector4 place = pose[Dial.Place], face = pose[Dial.Face], flesh = pose[Dial.Flesh], curl = pose[Dial.Curl];
        Positions[(int)Bone.Body] += place.AsVector3() * size;
        Positions[(int)Bone.Chest].Z += place.W * size.Z;
        Positions[(int)Bone.Hips].Z -= place.W * size.Z;
        // Neck and head take 0.6 and 0.4 of the reach, so the shares add up to the whole.
        Positions[(int)Bone.Neck] += pose[Dial.Reach].AsVector3() * size * 0.6f;
        Positions[(int)Bone.Head] += pose[Dial.Reach].AsVector3() * size * 0.4f;

        Bend(Bone.Body, pose[Dial.Body], ahead: 1);
        Bend(Bone.Chest, pose[Dial.Chest], ahead: 1);
        Bend(Bone.Neck, pose[Dial.Neck], ahead: 1);
        Bend(Bone.Head, pose[Dial.Head], ahead: 1);
        Bend(Bone.Hips, pose[Dial.Hips], ahead: -1);
        Bend(Bone.Tail, pose[Dial.Tail], ahead: -1);
        // Negative values leave the jaw shut, and 0.5 opens it by 20 * 0.5 = 10. The lip is fully
        // down at 0.3, long before the jaw is at its widest.
        Turns[(int)Bone.Jaw] = Rotations.Euler(WIDEST_GAPE * MathF.Max(0, face.X), 0, 0);
        Positions[(int)Bone.Lip].Y -= SealMouth.LIP_DROP * build.HeadScale * Maths.SmoothStep(0, 0.3f, face.X);

        // Shoulder is written for the right side, so the left result is mirrored. The roll enters
        // with opposite signs, so only one shoulder at a time can give way.
        Positions[(int)Bone.ForeL] += Shoulder(pose[Dial.ForeL].X, -pose[Dial.Body].Z).Mirrored() * size;
        Positions[(int)Bone.ForeR] += Shoulder(pose[Dial.ForeR].X, pose[Dial.Body].Z) * size;
        Swing(Bone.ForeL, SealBody.Fore, pose[Dial.ForeL], curl.X);
        Swing(Bone.ForeR, SealBody.Fore, pose[Dial.ForeR], curl.Y);
        Swing(Bone.HindL, SealBody.Hind, pose[Dial.HindL], curl.Z);
        Swing(Bone.HindR, SealBody.Hind, pose[Dial.HindR], curl.W);

        // The larger value counts, not the sum: a roll of 45 lies halfway between 15 and 75 and
        // gives 0.5, unless flesh.W is higher.
        float unburdened = MathF.Max(flesh.W, Maths.SmoothStep(15, 75, MathF.Abs(pose[Dial.Body].Z)));
        Positions[(int)Bone.Paunch].Y -= SealWeights.PAUNCH_DROP * size.Y * unburdened;
        Scales[(int)Bone.Belly] = Swollen(flesh.X, 0.035f * flesh.Z);
        Scales[(int)Bone.Ribs] = Swollen(flesh.Y, 0.02f * flesh.Z);
        Scales[(int)Bone.Cheeks] = Vector3.One + new Vector3(0.13f, 0.05f, 0.06f) * face.Z;
        // The throat fills out as the head rises, so that the seal never grows a thin neck.
        float craning = MathF.Max(0, pose[Dial.Reach].Y * 5 + (pose[Dial.Neck].X + pose[Dial.Head].X) / 90);
        Scales[(int)Bone.Throat] = Vector3.One + new Vector3(0.1f, 0.1f, 0.34f) * (face.W + 0.6f * craning);
    }

    public Vector3[] Positions { get; }

    public Quaternion[] Turns { get; }

    public Vector3[] Scales { get; }

    /// <summary>Every joint's transform from the seal's origin.</summary>
    public Matrix4x4[] Place()
    {
        var placed = new Matrix4x4[Positions.Length];
        for (int i = 0; i < placed.Length; i++)
        {
            Matrix4x4 local = Matrix4x4.CreateScale(Scales[i]) * Matrix4x4.CreateFromQuaternion(Turns[i]);
            local.Translation = Positions[i];
            // Bone must list a parent before its children, or the child would be multiplied by a
            // matrix that is still all zeros.
            placed[i] = _skeleton.Parent((Bone)i) is Bone parent ? local * placed[(int)parent] : local;
        }
        return placed;
    }

    /// <summary>
    /// A squash of 0.1 without breath gives 1.075, 0.9 and 1.02, so the volume stays near 1
    /// (0.987). Breath widens and heightens but does not lengthen.
    /// </summary>
    private static Vector3 Swollen(float squash, float breath) =>
        new(1 + 0.75f * squash + breath, 1 - squash + breath, 1 + 0.2f * squash);

    /// <summary>
    /// A raised flipper takes its shoulder along, or it would sink into the flank; and the shoulder that the seal rolls
    /// over gives way, or the seal would climb it.
    /// </summary>
    private static Vector3 Shoulder(float raise, float tiltOntoIt) =>
        new Vector3(0.06f, 0.05f, 0) * Maths.SmoothStep(0, 90, raise)
        + new Vector3(-0.09f, 0.04f, 0) * Maths.SmoothStep(5, 50, tiltOntoIt) * Maths.SmoothStep(150, 105, tiltOntoIt);

    private void Bend(Bone bone, Vector4 angles, float ahead) =>
        Turns[(int)bone] = Rotations.Euler(-ahead * angles.X, ahead * angles.Y, -angles.Z);

    private void Swing(Bone bone, Flipper flipper, Vector4 angles, float curl)
    {
        // Taking out the rest turn leaves only the change from rest, so a flipper in its rest
        // position gets no turn.
        Quaternion swing = flipper.Turned(angles.X, angles.Y, angles.Z) * Quaternion.Conjugate(flipper.Rest);
        Quaternion tip = Rotations.Around(flipper.Rest.Rotate(Vector3.UnitZ), curl);
        bool isLeft = bone is Bone.ForeL or Bone.HindL;
        Turns[(int)bone] = isLeft ? swing.Mirrored() : swing;
        // Relies on Bone listing a flipper's tip directly after the flipper itself.
        Turns[(int)bone + 1] = isLeft ? tip.Mirrored() : tip;
    }
}
