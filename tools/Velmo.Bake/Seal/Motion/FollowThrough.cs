namespace Velmo.Bake;

/// <summary>
/// Hangs the loose parts on springs, so that they start late, overshoot and settle without being keyed to.
/// </summary>
internal static class FollowThrough
{
    private const int SUBSTEPS = 8;
    private const float DAMPING = 0.5f, SETTLING_TIME = 0.25f;

    /// <summary>Radians a second; the lower, the lazier.</summary>
    private static readonly Dictionary<Dial, float> Stiffness = new()
    {
        [Dial.Head] = 30,
        [Dial.Hips] = 26,
        [Dial.Tail] = 19,
        [Dial.HindL] = 18,
        [Dial.HindR] = 16,
        [Dial.Curl] = 22,
    };

    /// <summary>The act's poses at evenly spaced frames, both ends included.</summary>
    public static Pose[] Play(Act act, int frames)
    {
        Pose[] keyed = Curves.Sample(frames - 1, t => act.At(t * act.Duration));
        Vector4[] Follow(Func<Pose, Vector4> read, float stiffness) => Spring(act, [.. keyed.Select(read)], stiffness);

        var followed = Stiffness.ToDictionary(pair => pair.Key, pair => Follow(pose => pose[pair.Key], pair.Value));
        Vector4[] trailing = Follow(FlipperHeights, 24);
        return [.. keyed.Select((pose, frame) => new Pose(dial =>
        {
            Vector4 value = followed.TryGetValue(dial, out Vector4[]? values) ? values[frame] : pose[dial];
            return dial == Dial.Curl ? value + 0.8f * (trailing[frame] - FlipperHeights(pose)) : value;
        }))];
    }

    /// <summary>What the four flippers' tips trail behind.</summary>
    private static Vector4 FlipperHeights(Pose pose) =>
        new Vector4(pose[Dial.ForeL].X, pose[Dial.ForeR].X, pose[Dial.HindL].X, pose[Dial.HindR].X)
        + new Vector4(0, 0, 1, 1) * (pose[Dial.Hips].X + pose[Dial.Tail].X);

    private static Vector4[] Spring(Act act, Vector4[] targets, float stiffness)
    {
        float frameTime = act.Duration / (targets.Length - 1), step = frameTime / SUBSTEPS;
        Vector4[] result = [.. targets];
        Vector4 value = targets[0], speed = default;
        // A cycle is run until its springs have forgotten that it ever started.
        for (int pass = 0; pass < (act.IsCycle ? 4 : 1); pass++)
        {
            result[0] = value;
            for (int frame = 1; frame < targets.Length; frame++)
            {
                for (int i = 1; i <= SUBSTEPS; i++)
                {
                    Vector4 target = Vector4.Lerp(targets[frame - 1], targets[frame], i / (float)SUBSTEPS);
                    speed += (stiffness * (target - value) - 2 * DAMPING * speed) * stiffness * step;
                    value += speed * step;
                }
                float settled =
                    act.IsCycle ? 0 : Maths.SmoothStep(act.Duration - SETTLING_TIME, act.Duration, frame * frameTime);
                result[frame] = Vector4.Lerp(value, targets[frame], settled);
            }
        }
        return result;
    }
}
