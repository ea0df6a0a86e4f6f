namespace Velmo;

/// <summary>
/// Stamina that regains one point every <c>recoverSec</c> seconds up to <c>max</c>. It is stored only as a base time,
/// the moment at which it was 0, so it recovers while the game is closed.
/// </summary>
public static class StaminaUtility
{
    /// <returns>At most <paramref name="max"/>; negative when the base time lies in the future.</returns>
    public static int CalcCurrentStamina(long baseTime, int max, int recoverSec, long currentUnixTime)
    {
        if (max == 0 || recoverSec == 0)
            return 0;
        return (int)Math.Clamp((currentUnixTime - baseTime) / recoverSec, int.MinValue, max);
    }

    public static bool IsFullRecovered(long baseTime, int max, int recoverSec, long currentUnixTime) =>
        CalcCurrentStamina(baseTime, max, recoverSec, currentUnixTime) == max;

    public static long CalcRemainNextRecoverSeconds(long baseTime, int max, int recoverSec, long currentUnixTime)
    {
        int current = CalcCurrentStamina(baseTime, max, recoverSec, currentUnixTime);
        return current == max ? 0 : Max(0, baseTime - currentUnixTime + recoverSec * (current + 1L));
    }

    public static long CalcRemainFullRecoverSeconds(long baseTime, int max, int recoverSec, long currentUnixTime) =>
        Max(0, CalcFullRecoverUnixTime(baseTime, max, recoverSec) - currentUnixTime);

    public static long CalcFullRecoverUnixTime(long baseTime, int max, int recoverSec) =>
        baseTime + (long)max * recoverSec;

    /// <summary>Time spent at the maximum is not banked: recovery starts at the moment of spending.</summary>
    public static long CalcBaseTimeAfterConsume(
        long baseTime, int max, int recoverSec, int current, int consumedSize, long currentUnixTime) =>
        current < max
            ? baseTime + (long)consumedSize * recoverSec
            : currentUnixTime - ((long)max - consumedSize) * recoverSec;

    public static long CalcBaseTimeAfterRecover(long baseTime, int recoverSec, int recoveredSize) =>
        Max(0, baseTime - (long)recoverSec * recoveredSize);

    public static long Max(long a, long b) => Math.Max(a, b);
}
