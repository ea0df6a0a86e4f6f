namespace Velmo.Engine;

/// <summary>What a routine yields. A value, so that waiting allocates nothing.</summary>
public readonly struct Wait
{
    private Wait(double gameTime, double unscaledTime, object? awaited) =>
        (GameTime, UnscaledTime, Awaited) = (gameTime, unscaledTime, awaited);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal double GameTime { get; }

    internal double UnscaledTime { get; }

    internal object? Awaited { get; }

    public static Wait Seconds(float seconds) => new(Time.Now + seconds, 0, null);

    public static Wait UnscaledSeconds(float seconds) => new(0, Time.UnscaledNow + seconds, null);

    /// <summary>
    /// Runs other steps as part of this routine, beginning at once, and goes on in the frame they end.
    /// </summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, 0, steps);

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine? routine) => new(0, 0, routine);

    /// <summary>Asks the condition once a frame, from the next frame on.</summary>
    public static Wait For(IWaitCondition condition) => new(0, 0, condition);
}
