using static Velmo.Bake.Joinery;

namespace Velmo.Bake;

/// <summary>Flat marks on level ground, which give the open middle of an area something to look at.</summary>
internal static class GroundMarks
{
    private const float LIFT = 0.004f;

    public static MeshBuilder Speckles(int seed, Color dark, Color light) => Many(5, i =>
        Disc(i % 2 == 0 ? light : dark, Noise.Between(0.012f, 0.026f, i, seed), 5)
            .Moved(Around(i * 0.382f, 0.09f * i, LIFT)));

    public static MeshBuilder FallenPetal(Color color) =>
        Disc(color, 0.03f, 6).Scaled(1, 1, 1.5f).Moved(0, 3 * LIFT, 0);

    /// <summary>The three-toed prints of a bird that has walked along a path.</summary>
    public static MeshBuilder Tracks(Color color, float stride, params Vector2[] through)
    {
        Func<float, Vector3> path = Curves.Through([.. through.Select(point => new Vector3(point.X, LIFT, point.Y))]);
        MeshBuilder toe = Panel(color, default, new(-0.06f, 0, 0.3f), new(0, 0, 0.46f), new(0.06f, 0, 0.3f));
        MeshBuilder foot = Many(3, i => toe.Turned(yaw: 36 * i - 36)).Scaled(stride);
        int steps = (int)(through.Zip(through.Skip(1), Vector2.Distance).Sum() / stride);
        return Many(steps, i => foot.Moved((i % 2 - 0.5f) * stride * 0.55f, 0, 0)
            .Turned(Rotations.Look(path((i + 1f) / steps) - path(i / (float)steps))).Moved(path(i / (float)steps)));
    }

    /// <summary>A patch that the wind has swept down to the ice, with two streaks of light on it.</summary>
    public static MeshBuilder BareIce(int seed, float radius)
    {
        Vector3 Rim(float turn) => Around(turn, 1 + 0.28f * Noise.Smooth(Around(turn, 1.1f), seed));
        MeshBuilder Glint(float length) => Patch(Color.Hex(0xE4F8FF), Color.Hex(0xE4F8FF), 8, t =>
            Around(t) * new Vector3(0.035f, 0, length)).Turned(yaw: 50);
        return Patch(Color.Hex(0xBCE6FA), Color.Hex(0xA6DAF6), 36, Rim)
            .Add(Glint(0.42f).Add(Glint(0.22f).Moved(0.24f, 0, -0.06f)).Moved(0, LIFT, 0))
            .Scaled(radius, 1, radius * 0.72f).Moved(0, LIFT, 0);
    }
}
