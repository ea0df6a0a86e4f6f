namespace Velmo.Engine;

/// <summary>The frame loop's clocks, in seconds. They stand still during a frame.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float FixedStep = 1 / 60f;

    private const float ShortestFrame = 0.000001f;

    // After a stall the game carries on from where it was rather than leaping ahead.
    private const float LongestFrame = 0.1f;

    private static float _unstepped;

    static Time() => ProcessState.OnReset(() =>
    {
        (Frame, Now, UnscaledNow, _unstepped) = (0, 0, 0, 0);
        (Scale, Delta, UnscaledDelta) = (1, FixedStep, FixedStep);
    });

    public static long Frame { get; private set; }

    /// <summary>How fast game time runs against unscaled time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers; never 0, so it is safe to divide by.</summary>
    public static float Delta { get; private set; } = FixedStep;

    public static float UnscaledDelta { get; private set; } = FixedStep;

    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01(_unstepped / FixedStep);

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, ShortestFrame, LongestFrame);
        Delta = MathF.Max(UnscaledDelta * Scale, ShortestFrame);
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (_unstepped < FixedStep)
            return false;
        _unstepped -= FixedStep;
        return true;
    }
}
