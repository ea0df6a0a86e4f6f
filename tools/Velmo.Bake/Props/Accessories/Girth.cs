namespace Velmo.Bake;

/// <summary>
/// The skin round one of the seal's markers, in a space where bands go round the y axis and are seen from +z.
/// </summary>
internal sealed class Girth(Shape skin)
{
    public static readonly Girth Neck = Measured(SealRig.Points.NECK, Quaternion.Identity);
    public static readonly Girth Hip = Measured(SealRig.Points.HIP, Rotations.Euler(90, 0, 0));
    public static readonly Girth Wrist = Oval(SealRig.Points.WristGirth), Ankle = Oval(SealRig.Points.AnkleGirth);

    /// <summary>Into the space of a marker whose band lies in the xy plane: the show side ends up on top.</summary>
    public static MeshBuilder Upright(MeshBuilder band) => band.Turned(pitch: -90);

    /// <param name="turn">From +z towards +x, in whole turns.</param>
    /// <param name="height">Along the y axis.</param>
    /// <param name="lift">How far off the skin.</param>
    public Vector3 At(float turn, float height = 0, float lift = 0)
    {
        // From inside, a ray finds the skin behind it.
        Vector3 point = skin.Hit(Vector3.UnitY * height, Rotations.Yaw(360 * (turn % 1)).Rotate(-Vector3.UnitZ));
        return point + skin.Normal(point) * lift;
    }

    /// <summary>Lays an ornament that faces +z on the skin.</summary>
    public MeshBuilder Pin(MeshBuilder ornament, float turn, float lift) =>
        ornament.Turned(Rotations.Look(skin.Normal(At(turn)))).Moved(At(turn, 0, lift));

    /// <summary>A band whose edges reach well under the skin, so that no gap opens as the body moves.</summary>
    public MeshBuilder Band(float width, float thickness, int sides, int rows = 4) =>
        Primitives.Sheet(sides, rows, (u, v) =>
        {
            int row = (int)MathF.Round(v * rows);
            float arc = Math.Clamp((row - 0.5f) / (rows - 1), 0.5f / (rows - 1), 1 - 0.5f / (rows - 1));
            float lift = row % rows == 0 ? -0.02f : thickness * float.SinPi(arc);
            return At(u, width * (row % rows == 0 ? v - 0.5f : -float.CosPi(arc) / 2), lift);
        });

    /// <summary>The turns at which things lie evenly spaced round an oval, starting at the front.</summary>
    public float[] Spaced(int count, float lift)
    {
        const int STEPS = 720;
        float[] lengths = new float[STEPS + 1];
        for (int i = 1; i <= STEPS; i++)
            lengths[i] =
                lengths[i - 1] + Vector3.Distance(At((i - 1f) / STEPS, 0, lift), At(i / (float)STEPS, 0, lift));
        return [.. Enumerable.Range(0, count).Select(i =>
            Array.FindIndex(lengths, length => length >= lengths[STEPS] * i / count) / (float)STEPS)];
    }

    private static Girth Oval(Vector2 halfWidths) => new(Shapes.Ellipsoid(halfWidths.X, 1, halfWidths.Y));

    /// <summary>One model serves both builds, so it goes round whichever is fuller at each place.</summary>
    private static Girth Measured(string point, Quaternion turn)
    {
        Shape AroundMarker(SealRig.Build build)
        {
            var body = new SealBody(build);
            var skeleton = new SealSkeleton(body);
            (Bone bone, ModelNode marker) = new SealMarkers(body, skeleton).Find(point);
            return body.Trunk.Moved(-skeleton.Position(bone) - marker.Position)
                .Turned(turn * Quaternion.Inverse(marker.Rotation)).Scaled(1 / marker.Scale.X);
        }

        return new Girth(AroundMarker(SealRig.Adult).Blend(AroundMarker(SealRig.Baby)));
    }
}
