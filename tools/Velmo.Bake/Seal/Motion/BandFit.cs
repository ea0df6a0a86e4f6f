namespace Velmo.Bake;

/// <summary>
/// Keeps the marker of a collar or a belt on the skin. The skin there is shared between several joints and swells with
/// the breath, so a band that only followed its joint would sink in on one side and stand off on the other. Where the
/// ground meets what stands out from the band, it pushes the band round the body, as it does a hat round the skull.
/// </summary>
internal sealed class BandFit : IMarkerFit
{
    private const int SAMPLES = 12;
    private const float FURTHEST_PUSH = 100;

    // Soft sand gives a little, as it does under the trunk.
    private const float PRESS = 0.01f;

    private readonly SealSkeleton _skeleton;
    private readonly Bone _bone;
    private readonly Vector3 _across;
    private readonly (Vector3 Point, JointWeights Weights)[] _ring;
    private readonly Matrix4x4 _intoRestingOval;
    private readonly Vector3[] _outstanding;

    /// <param name="across">The marker's axis that spans the band's plane together with x.</param>
    /// <param name="outstanding">What the ground must not swallow, in the marker's space; none afloat.</param>
    public BandFit(SealModel model, string point, Vector3 across, Vector3[]? outstanding = null)
    {
        (_skeleton, _across, _outstanding) = (model.Skeleton, across, outstanding ?? []);
        (_bone, Marker) = new SealMarkers(model.Body, _skeleton).Find(point);
        var weights = new SealWeights(model.Body);
        Vector3 joint = _skeleton.Position(_bone);
        _ring =
        [
            .. from i in Enumerable.Range(0, SAMPLES)
               let outwards = Marker.Rotation.Rotate(Vector3.UnitX * Phase(i).X + across * Phase(i).Y)
               let skin = model.Body.Trunk.Hit(joint + Marker.Position, -outwards)
               select (skin, weights.At(skin)),
        ];
        Matrix4x4.Invert(Oval([.. _ring.Select(sample => sample.Point - joint)]), out _intoRestingOval);
    }

    public ModelNode Marker { get; }

    public JointPose At(Matrix4x4[] placed)
    {
        Matrix4x4.Invert(placed[(int)_bone], out Matrix4x4 intoJoint);
        Vector3[] posed = [.. _ring.Select(sample => Skinned(sample.Point, sample.Weights, placed))];
        Matrix4x4 change = _intoRestingOval * Oval(posed) * intoJoint;

        Vector3 restingX = Marker.Rotation.Rotate(Vector3.UnitX), restingAcross = Marker.Rotation.Rotate(_across);
        Vector3 x = Vector3.TransformNormal(restingX, change), across = Vector3.TransformNormal(restingAcross, change);
        Quaternion tilt = Rotations.Between(Vector3.Cross(restingX, restingAcross), Vector3.Cross(x, across));
        Quaternion turn = Rotations.Between(tilt.Rotate(restingX), x) * tilt;
        Vector3 swell = Vector3.One + Vector3.UnitX * (x.Length() - 1) + _across * (across.Length() - 1);
        Vector3 position = Vector3.Transform(Marker.Position, change);
        return Pushed(new JointPose(position, turn * Marker.Rotation, Marker.Scale * swell), placed[(int)_bone]);
    }

    /// <summary>
    /// Turns the band about its own axis, whichever way is shorter, until nothing that stands out from it is in the
    /// ground.
    /// </summary>
    private JointPose Pushed(JointPose worn, Matrix4x4 joint)
    {
        float Lowest(Quaternion rotation) => _outstanding.Length == 0 ? 0 : _outstanding.Min(point =>
            Vector3.Transform(worn.Position + rotation.Rotate(point * worn.Scale), joint).Y);

        Vector3 axis = Vector3.Cross(Vector3.UnitX, _across);
        (Quaternion rotation, float lowest) = (worn.Rotation, Lowest(worn.Rotation));
        for (float degrees = 1; degrees <= FURTHEST_PUSH && lowest < -PRESS; degrees++)
        {
            foreach (float way in (float[])[degrees, -degrees])
            {
                Quaternion pushed = worn.Rotation * Rotations.Around(axis, way);
                float low = Lowest(pushed);
                if (low > lowest)
                    (rotation, lowest) = (pushed, low);
            }
        }
        return worn with { Rotation = rotation };
    }

    private static Vector2 Phase(int sample) =>
        new(float.CosPi(2f * sample / SAMPLES), float.SinPi(2f * sample / SAMPLES));

    /// <summary>The transform that takes the unit circle to the ellipse nearest to a ring of points.</summary>
    private static Matrix4x4 Oval(Vector3[] ring)
    {
        Vector3 centre = default, a = default, b = default;
        foreach ((int i, Vector3 point) in ring.Index())
        {
            centre += point / SAMPLES;
            a += point * Phase(i).X * 2 / SAMPLES;
            b += point * Phase(i).Y * 2 / SAMPLES;
        }
        Vector3 axis = Vector3.Normalize(Vector3.Cross(a, b));
        return Matrix4x4.Create(new(a, 0), new(b, 0), new(axis, 0), new Vector4(centre, 1));
    }

    private Vector3 Skinned(Vector3 point, JointWeights weights, Matrix4x4[] placed)
    {
        Vector3 sum = default;
        for (int slot = 0; slot < 4; slot++)
        {
            int joint = (int)weights.Joints[slot];
            sum += Vector3.Transform(point - _skeleton.Position((Bone)joint), placed[joint]) * weights.Shares[slot];
        }
        return sum;
    }
}
