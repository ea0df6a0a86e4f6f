/*
 * Turns an act into a clip: the act is sampled through springs into one pose per frame, and every
 * pose becomes a stance that is either settled on the ground or set afloat. Joint channels are
 * read from the stances, while root motion, the mesh's morph weight and the held fish come
 * straight from the poses. Markers are fitted last, because they measure the skin of the finished
 * stances.
 */
namespace Velmo.Bake;

/// <summary>Has one build of seal perform an act, and records its joints as a clip.</summary>
internal sealed class ActRecorder(SealModel model)
{
    private readonly GroundContact _ground = new(model.Skeleton, model.Hull);
    private readonly IMarkerFit[] _afloat =
        [new BandFit(model, SealRig.Points.NECK, Vector3.UnitZ), new BandFit(model, SealRig.Points.HIP, Vector3.UnitY)];

    /// <summary>
    /// Only ashore does the neck band get ornament points for the ground to push against, and only
    /// there is the hat fitted.
    /// </summary>
    private readonly IMarkerFit[] _ashore =
    [
        new BandFit(model, SealRig.Points.NECK, Vector3.UnitZ,
            [.. Neckwear.Ornaments(Grain.Coarse).Vertices.Select(vertex => vertex.Position)]),
        new BandFit(model, SealRig.Points.HIP, Vector3.UnitY),
        new HatFit(model),
    ];

    private Vector3 Size => model.Body.Build.BodyScale;

    public ModelClip Record(Act act)
    {
        // An act of 3 seconds at a tempo of 1.5 gives a clip of 2 seconds; its frames still span
        // the whole act, so the motion is quicker, not cut short.
        var clip = new ModelClip(act.Name, act.Duration / model.Body.Build.Tempo);
        Pose[] poses = FollowThrough.Play(act, clip.Times.Length);
        Stance[] stances = [.. poses.Select(pose => Strike(pose, act.IsAfloat))];

        static void Key<T>(
            Dictionary<string, T[]> channels, string node, T rest, IEnumerable<T> values) where T : IEquatable<T>
        {
            // A channel that equals its rest value exactly in all frames is left out; one
            // differing frame writes them all.
            if (!values.All(rest.Equals))
                channels[node] = [.. values];
        }

        // Joint 0 is skipped; the root is keyed below from the Travel dial.
        foreach ((int i, string joint) in SealSkeleton.Names.Index().Skip(1))
        {
            Key(clip.Positions, joint, model.Skeleton.Offset((Bone)i), stances.Select(stance => stance.Positions[i]));
            Key(clip.Rotations, joint, Quaternion.Identity, stances.Select(stance => stance.Turns[i]));
            Key(clip.Scales, joint, Vector3.One, stances.Select(stance => stance.Scales[i]));
        }
        Key(clip.Positions, SealRig.Joints.ROOT, default,
            poses.Select(pose => Vector3.UnitZ * pose[Dial.Travel].X * Size.Y));
        Key(clip.Rotations, SealRig.Joints.ROOT, Quaternion.Identity,
            poses.Select(pose => Rotations.Yaw(pose[Dial.Travel].Y)));
        Key(clip.MorphWeights, SealRig.MESH, 0, poses.Select(pose => Maths.Clamp01(pose[Dial.Face].Y)));

        foreach (IMarkerFit fit in act.IsAfloat ? _afloat : _ashore)
        {
            JointPose[] worn = [.. stances.Select(stance => fit.At(stance.Place()))];
            Key(clip.Positions, fit.Marker.Name, fit.Marker.Position, worn.Select(pose => pose.Position));
            Key(clip.Rotations, fit.Marker.Name, fit.Marker.Rotation, worn.Select(pose => pose.Rotation));
            Key(clip.Scales, fit.Marker.Name, fit.Marker.Scale, worn.Select(pose => pose.Scale));
        }

        Vector4[] fish = [.. poses.Select(pose => pose[Dial.Fish])];
        Key(clip.Positions, SealRig.Points.FOOD, default, fish.Select(held => Vector3.UnitZ * held.Y));
        Key(clip.Rotations, SealRig.Points.FOOD, SealMarkers.FoodAtRest,
            fish.Select(held => SealMarkers.FoodAtRest * Rotations.Euler(held.W, 90 * held.X, 0)));
        // Swallowing 0.4 leaves a scale of 0.6, and a complete swallow stops at 0.01, so the scale
        // never reaches zero.
        Key(clip.Scales, SealRig.Points.FOOD, Vector3.One,
            fish.Select(held => new Vector3(MathF.Max(1 - held.Z, 0.01f))));
        return clip;
    }

    /// <summary>
    /// Afloat, the body's resting height is taken off and the ground is ignored.
    /// </summary>
    private Stance Strike(Pose pose, bool isAfloat)
    {
        var stance = new Stance(model.Skeleton, model.Body.Build, pose);
        if (isAfloat)
            stance.Positions[(int)Bone.Body].Y -= model.Skeleton.Position(Bone.Body).Y;
        else
            _ground.Settle(stance, pose, pose[Dial.Place].Y * Size.Y);
        return stance;
    }
}
