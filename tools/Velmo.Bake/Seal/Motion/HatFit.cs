namespace Velmo.Bake;

/// <summary>
/// Lets a hat tilt with the head as far as it would stay on, and beyond that slide round the skull to where it can
/// rest, so that a seal that rolls onto its back ends with the hat over its brow and not standing on its brim. The
/// ground pushes it further round where it would go in.
/// </summary>
internal sealed class HatFit(SealModel model) : IMarkerFit
{
    private const float MOST_TILT = 32;
    private const float FURTHEST_PUSH = 60;

    /// <summary>The widest brim, which is worn tipped back, from the middle of the skull.</summary>
    private static readonly Vector3[] Brim = Curves.Sample(24, t =>
        Rotations.Euler(-13, 0, 0).Rotate(new Vector3(0.28f * float.SinPi(2 * t), 0.19f, 0.28f * float.CosPi(2 * t))));

    public ModelNode Marker { get; } = new SealMarkers(model.Body, model.Skeleton).Find(SealRig.Points.HEAD).Marker;

    public JointPose At(Matrix4x4[] placed)
    {
        Matrix4x4 head = placed[(int)Bone.Head];
        Vector3 skull = model.Body.Build.HeadCentre - model.Skeleton.Position(Bone.Head);

        // The way up as the head sees it; turning the hat about the hinge brings its crown towards that.
        Vector3 up = Vector3.TransformNormal(Vector3.UnitY, Matrix4x4.Transpose(head)).UnitOr(Vector3.UnitY);
        Vector3 hinge = Vector3.Cross(Vector3.UnitY, up).UnitOr(Vector3.UnitX);
        float slide = MathF.Max(Rotations.Angle(Vector3.UnitY, up) - MOST_TILT, 0);

        Quaternion slip = Rotations.Around(hinge, slide);
        bool IsInGround(Vector3 point) => Vector3.Transform(skull + slip.Rotate(point * Marker.Scale), head).Y < 0;
        for (float degrees = slide; degrees < slide + FURTHEST_PUSH && Brim.Any(IsInGround); degrees += 0.1f)
            slip = Rotations.Around(hinge, degrees);
        return new JointPose(skull + slip.Rotate(Marker.Position - skull), slip, Marker.Scale);
    }
}
