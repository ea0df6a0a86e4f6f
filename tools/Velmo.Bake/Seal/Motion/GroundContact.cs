/*
 * Measures the posed skin's lowest point and corrects the stance until it meets the ground at
 * height 0. The body is first moved so that the trunk touches, then each limb is turned about a
 * level hinge by bisection, and finally the whole seal is lifted if anything still sinks too deep.
 * Every measurement places the joints afresh, so each step sees the corrections made before it.
 */
namespace Velmo.Bake;

/// <summary>
/// Lays a stance on the ground by measuring the skin itself: the trunk comes to rest on it, limbs that would go through
/// it are turned up, and limbs that should lie on it are turned down.
/// </summary>
internal sealed class GroundContact
{
    // Pressing in a little gives a soft body a patch of contact instead of a point.
    private const float PRESS = 0.006f, TRUNK_PRESS = 0.013f;
    private const float FURTHEST_DROOP = 30, FURTHEST_LIFT = 60;

    private static readonly Bone[] Limbs = [Bone.Hips, Bone.Neck, Bone.ForeL, Bone.ForeR, Bone.HindL, Bone.HindR];

    private readonly SealSkeleton _skeleton;
    private readonly MeshVertex[] _all, _trunk;
    private readonly Dictionary<Bone, MeshVertex[]> _limbs;

    public GroundContact(SealSkeleton skeleton, MeshBuilder hull)
    {
        _skeleton = skeleton;
        float Share(MeshVertex vertex, Bone limb) => Enumerable.Range(0, 4)
            .Sum(slot => skeleton.IsWithin((Bone)vertex.Weights.Joints[slot], limb) ? vertex.Weights.Shares[slot] : 0);
        // The hips' share includes the hind flippers, so skin that is mostly flipper is kept out
        // of the hips' set.
        bool Belongs(MeshVertex vertex, Bone limb) => Share(vertex, limb) > 0.85f
            && (limb != Bone.Hips || Share(vertex, Bone.HindL) + Share(vertex, Bone.HindR) < 0.5f);

        _all = [.. hull.Vertices];
        // Skin shared too evenly to count as trunk or limb is still covered by the last check over
        // all vertices.
        _trunk = [.. _all.Where(vertex => Limbs.All(limb => Share(vertex, limb) < 0.5f))];
        _limbs = Limbs.ToDictionary(limb => limb, limb => _all.Where(vertex => Belongs(vertex, limb)).ToArray());
    }

    /// <summary>
    /// The order matters: limbs are measured against a trunk already in place, and the hips turn
    /// before the hind flippers they carry. Hind flippers get a droop of 0, so they are only ever
    /// lifted.
    /// </summary>
    public void Settle(Stance stance, Pose pose, float hop)
    {
        stance.Positions[(int)Bone.Body].Y += hop - TRUNK_PRESS - Lowest(stance, _trunk);
        Lay(stance, Bone.Hips, pose[Dial.Hips].W);
        Lay(stance, Bone.Neck, pose[Dial.Neck].W);
        Lay(stance, Bone.ForeL, 1 - pose[Dial.ForeL].W);
        Lay(stance, Bone.ForeR, 1 - pose[Dial.ForeR].W);
        Lay(stance, Bone.HindL, 0);
        Lay(stance, Bone.HindR, 0);
        stance.Positions[(int)Bone.Body].Y += MathF.Max(0, -TRUNK_PRESS - Lowest(stance, _all));
    }

    private void Lay(Stance stance, Bone limb, float droop)
    {
        Matrix4x4[] placed = stance.Place();
        Vector3 middle =
            _limbs[limb].Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / _limbs[limb].Length;
        Vector3 outwards = Vector3.TransformNormal(middle - _skeleton.Position(limb), placed[(int)limb]);
        // The transpose undoes the parent's rotation, bringing the hinge into the space where the
        // limb's turn applies.
        Matrix4x4 intoParent = Matrix4x4.Transpose(placed[(int)_skeleton.Parent(limb)!]);
        Vector3 hinge =
            Vector3.TransformNormal(Vector3.Cross(outwards, Vector3.UnitY), intoParent).UnitOr(Vector3.UnitX);
        Quaternion posed = stance.Turns[(int)limb];
        void Raise(float degrees) => stance.Turns[(int)limb] = Rotations.Around(hinge, degrees) * posed;

        (float low, float high) = (-FURTHEST_DROOP, FURTHEST_LIFT);
        if (Lowest(stance, _limbs[limb]) < -PRESS)
            low = 0;
        else if (droop > 0)
            high = 0;
        else
            return;
        // The search keeps low as the side in the ground and high as the clear side; a range of 60
        // degrees narrows below 0.02 in 12 halvings.
        while (high - low > 0.02f)
        {
            float angle = (low + high) / 2;
            Raise(angle);
            (low, high) = Lowest(stance, _limbs[limb]) < -PRESS ? (angle, high) : (low, angle);
        }
        // A lift is applied in full, a droop by its share: -12 degrees found with a droop of 0.5
        // turns the limb by -6.
        Raise(high > 0 ? high : high * MathF.Min(droop, 1));
    }

    private float Lowest(Stance stance, MeshVertex[] vertices)
    {
        Matrix4x4[] placed = stance.Place();
        Span<Vector4> heights = stackalloc Vector4[placed.Length];
        for (int i = 0; i < placed.Length; i++)
        {
            // Only the column that yields world height is kept, so each vertex needs one blended
            // dot product. An empty set returns float.MaxValue.
            Matrix4x4 skinning = Matrix4x4.CreateTranslation(-_skeleton.Position((Bone)i)) * placed[i];
            heights[i] = new Vector4(skinning.M12, skinning.M22, skinning.M32, skinning.M42);
        }

        float lowest = float.MaxValue;
        foreach (ref readonly MeshVertex vertex in vertices.AsSpan())
        {
            (Vector4 joints, Vector4 shares) = vertex.Weights;
            Vector4 height = heights[(int)joints.X] * shares.X + heights[(int)joints.Y] * shares.Y
                + heights[(int)joints.Z] * shares.Z + heights[(int)joints.W] * shares.W;
            lowest = MathF.Min(lowest, Vector4.Dot(height, new Vector4(vertex.Position, 1)));
        }
        return lowest;
    }
}
