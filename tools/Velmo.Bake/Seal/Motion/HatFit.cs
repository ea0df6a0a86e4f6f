namespace Velmo.Bake;

/// <summary>
/// Lets a hat tilt with the head as far as it would stay on, and beyond that slide round the skull to where it can
/// rest, so that a seal that rolls onto its back ends with the hat on its head and not standing on its brim. The
/// ground pushes it further round where it would go in, and a hat never slides over the eyes or the nose: where the
/// face is turned to the sky, the hat goes round the side of the head instead.
/// </summary>
internal sealed class HatFit : IMarkerFit
{
    private const float MOST_TILT = 32;
    private const float FURTHEST_PUSH = 60;

    /// <summary>
    /// Seen from the middle of the skull, how far outside the widest brim the eyes and the nose are kept: the flowers
    /// of a wreath reach out a little further than the brim does.
    /// </summary>
    private const float CLEAR_OF_FACE = 26;

    private const float BRIM_RADIUS = 0.28f, BRIM_HEIGHT = 0.19f;

    /// <summary>The widest brim is worn tipped back this far.</summary>
    private static readonly Quaternion Tipped = Rotations.Euler(-13, 0, 0);

    /// <summary>The widest brim, from the middle of the skull.</summary>
    private static readonly Vector3[] Brim = Curves.Sample(24, t =>
        Tipped.Rotate(new Vector3(BRIM_RADIUS * float.SinPi(2 * t), BRIM_HEIGHT, BRIM_RADIUS * float.CosPi(2 * t))));

    /// <summary>What lies under the brim, as seen from the middle of the skull, is this far from its axis.</summary>
    private static readonly float Shade = MathF.Atan2(BRIM_RADIUS, BRIM_HEIGHT) * Maths.RadiansToDegrees;

    private readonly Vector3 _skull;

    /// <summary>The eyes and the nose, as seen from the middle of the skull.</summary>
    private readonly Vector3[] _face;

    /// <summary>The way the face looks.</summary>
    private readonly Vector3 _ahead;

    public HatFit(SealModel model)
    {
        Marker = new SealMarkers(model.Body, model.Skeleton).Find(SealRig.Points.HEAD).Marker;
        Vector3 centre = model.Body.Build.HeadCentre;
        _skull = centre - model.Skeleton.Position(Bone.Head);
        _face =
        [
            .. SealEyes.Centres(model.Body).Append(SealMuzzle.NoseAt(model.Body))
                .Select(feature => (feature - centre).Normalized()),
        ];
        _ahead = _face.Aggregate(Vector3.Zero, (sum, feature) => sum + feature).Normalized();
    }

    public ModelNode Marker { get; }

    public JointPose At(Matrix4x4[] placed)
    {
        Matrix4x4 head = placed[(int)Bone.Head];

        // The way up as the head sees it; turning the hat about the hinge brings its crown towards that.
        Vector3 up = Vector3.TransformNormal(Vector3.UnitY, Matrix4x4.Transpose(head)).UnitOr(Vector3.UnitY);
        Vector3 hinge = Vector3.Cross(Vector3.UnitY, up).UnitOr(Vector3.UnitX);
        float slide = MathF.Max(Rotations.Angle(Vector3.UnitY, up) - MOST_TILT, 0);

        Quaternion slip = Rotations.Around(hinge, slide);
        for (float degrees = slide; degrees < slide + FURTHEST_PUSH && IsInGround(slip, head); degrees += 0.1f)
            slip = Rotations.Around(hinge, degrees);

        // Over the face, the hat goes round the side of the head instead.
        if (IsOverFace(slip))
            slip = AwayFromFace(slip.Rotate(Vector3.UnitY), head);
        return new JointPose(_skull + slip.Rotate(Marker.Position - _skull), slip, Marker.Scale);
    }

    /// <summary>
    /// Takes the crown further from the face, along the way from the face through the crown, until the brim is clear
    /// of the face, and on while the ground pushes it. Where the face is turned to the sky, the back of the head lies
    /// on the sand, and the hat stays at the side of the head.
    /// </summary>
    private Quaternion AwayFromFace(Vector3 wanted, Matrix4x4 head)
    {
        Vector3 aside = (wanted - _ahead * Vector3.Dot(wanted, _ahead)).UnitOr(Vector3.UnitY);
        Quaternion Round(float degrees)
        {
            (float sine, float cosine) = float.SinCos(degrees * Maths.DegreesToRadians);
            return Rotations.Between(Vector3.UnitY, _ahead * cosine + aside * sine);
        }

        float clear = Rotations.Angle(_ahead, wanted);
        while (clear < 180 && IsOverFace(Round(clear)))
            clear += 0.25f;
        for (float degrees = clear; degrees < MathF.Min(clear + FURTHEST_PUSH, 180); degrees += 0.25f)
        {
            if (!IsInGround(Round(degrees), head))
                return Round(degrees);
        }
        return Round(clear);
    }

    private Vector3 Worn(Quaternion slip, Vector3 point) => slip.Rotate(point * Marker.Scale);

    private bool IsInGround(Quaternion slip, Matrix4x4 head) =>
        Brim.Any(point => Vector3.Transform(_skull + Worn(slip, point), head).Y < 0);

    private bool IsOverFace(Quaternion slip)
    {
        Vector3 axis = (slip * Tipped).Rotate(Vector3.UnitY);
        return _face.Any(feature => Rotations.Angle(axis, feature) < Shade + CLEAR_OF_FACE);
    }
}
