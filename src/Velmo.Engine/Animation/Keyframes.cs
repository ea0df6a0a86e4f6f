namespace Velmo.Engine;

/// <summary>Values at rising times, joined by straight lines and held beyond both ends.</summary>
internal sealed class Keyframes<T>(float[] times, T[] values, Func<T, T, float, T> interpolate)
{
    public T At(float time)
    {
        int found = times.AsSpan().BinarySearch(time);
        if (found >= 0)
            return values[found];
        int next = ~found;
        if (next == 0 || next == times.Length)
            return values[Math.Max(next - 1, 0)];
        return interpolate(values[next - 1], values[next], Maths.Progress(times[next - 1], times[next], time));
    }
}
