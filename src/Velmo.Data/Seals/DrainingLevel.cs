namespace Velmo;

/// <summary>A level that was 100 at its base time and loses a point at the end of every interval, down to 0.</summary>
internal readonly struct DrainingLevel(long baseTime, int intervalSec)
{
    private const long FULL = 100;

    public int At(long unixTime) =>
        (int)(intervalSec == 0 ? FULL : Math.Clamp(FULL - (unixTime - baseTime) / intervalSec, 0, FULL));

    /// <summary>The base time of the level once it has been raised by some points.</summary>
    public long BaseTimeAfter(long points, long unixTime)
    {
        int current = At(unixTime);
        if (current + points >= FULL)
            return unixTime;

        // Time spent at 0 is no debt; above it, the part of the interval that has passed still counts.
        return current > 0 ? baseTime + points * intervalSec : unixTime - (FULL - points) * intervalSec;
    }

    public long SecondsToFall(int from, int to) => from > to ? ((long)from - to) * intervalSec : 0;
}
