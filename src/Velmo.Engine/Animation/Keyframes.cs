namespace Velmo.Engine;

/// <summary>Values at rising times, joined by straight lines and held beyond both ends.</summary>
/// <param name="times">Shared with the other channels of a joint that have keys at the same times.</param>
internal sealed class Keyframes<T>(float[] times, T[] values, Func<T, T, float, T> interpolate)
{
    public float[] Times => times;

    public T At(float time) => At(KeyPlace.Find(times, time));

    /// <param name="place">Found in <see cref="Times"/>.</param>
    public T At(KeyPlace place) => place.Progress is { } progress
        ? interpolate(values[place.Index - 1], values[place.Index], progress)
        : values[place.Index];
}

/// <summary>Where a time falls among the times of keys.</summary>
/// <param name="Index">The key that holds, or else the later of the two between which the time falls.</param>
/// <param name="Progress">How far between the two; none when one key holds.</param>
internal readonly record struct KeyPlace(int Index, float? Progress)
{
    public static KeyPlace Find(float[] times, float time)
    {
        int found = times.AsSpan().BinarySearch(time);
        if (found >= 0)
            return new(found, null);
        int next = ~found;
        if (next == 0 || next == times.Length)
            return new(Math.Max(next - 1, 0), null);
        return new(next, Maths.Progress(times[next - 1], times[next], time));
    }
}
