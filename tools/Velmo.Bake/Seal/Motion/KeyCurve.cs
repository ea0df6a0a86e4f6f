/*
 * Finds the two keys around a time and blends each dial between them with a cubic Hermite curve,
 * whose slopes come from the neighbouring keys. Keys must be in rising order of time, and there
 * must be at least one.
 */
namespace Velmo.Bake;

/// <summary>
/// A monotone cubic through key poses: every number flows through a key on its way, and rests where it turns.
/// </summary>
internal sealed class KeyCurve((float Time, Pose Pose)[] keys)
{
    public Pose At(float time)
    {
        // No later key gives -1 and holds the last pose; 0 holds the first.
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose;

        (float start, Pose from) = keys[next - 1];
        (float end, Pose to) = keys[next];
        float span = end - start, t = (time - start) / span;
        return new Pose(dial => Vector4.Lerp(from[dial], to[dial], t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Slope(next - 1, dial) * (1 - t) - Slope(next, dial) * t));
    }

    private Vector4 Slope(int key, Dial dial)
    {
        if (key == 0 || key == keys.Length - 1)
            return default;
        Vector4 Secant(int i) => (keys[i + 1].Pose[dial] - keys[i].Pose[dial]) / (keys[i + 1].Time - keys[i].Time);
        Vector4 before = Secant(key - 1), after = Secant(key), slope = default;
        // The harmonic mean leans to the gentler side: secants of 1 and 3 give 1.5.
        for (int i = 0; i < 4; i++)
            slope[i] = before[i] * after[i] > 0 ? 2 * before[i] * after[i] / (before[i] + after[i]) : 0;
        return slope;
    }
}
