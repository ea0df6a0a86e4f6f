namespace Velmo.Bake;

/// <summary>
/// Lets the ground push a hat round the skull, so that a seal naps on its back with the hat tipped forward.
/// </summary>
internal sealed class HatFit(SealModel model) : IMarkerFit
{
    private const float FURTHEST_SLIP = 60;

    /// <summary>The widest brim, which is worn tipped back, from the middle of the skull.</summary>
    private static readonly Vector3[] Brim = Curves.Sample(24, t =>
        Rotations.Euler(-13, 0, 0).Rotate(new Vector3(0.28f * float.SinPi(2 * t), 0.19f, 0.28f * float.CosPi(2 * t))));

    public ModelNode Marker { get; } = new SealMarkers(model.Body, model.Skeleton).Find(SealRig.Points.HEAD).Marker;

    public JointPose At(Matrix4x4[] placed)
    {
        Matrix4x4 head = placed[(int)Bone.Head];
        Vector3 skull = model.Body.Build.HeadCentre - model.Skeleton.Position(Bone.Head);
        Vector3 hinge = Vector3.Cross(Vector3.UnitY, Vector3.TransformNormal(Vector3.UnitY, Matrix4x4.Transpose(head)))
            .UnitOr(Vector3.UnitX);

        Quaternion slip = Quaternion.Identity;
        bool IsInGround(Vector3 point) => Vector3.Transform(skull + slip.Rotate(point * Marker.Scale), head).Y < 0;
        for (float degrees = 0; degrees < FURTHEST_SLIP && Brim.Any(IsInGround); degrees += 0.1f)
            slip = Rotations.Around(hinge, degrees);
        return new JointPose(skull + slip.Rotate(Marker.Position - skull), slip, Marker.Scale);
    }
}
