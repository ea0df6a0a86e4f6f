using System.Diagnostics;

namespace Velmo.Desktop;

/// <summary>Sleeps between frames, so that there are at most sixty a second however fast the display is.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due = Period;

    /// <returns>The seconds since the previous frame began.</returns>
    public float WaitForFrame()
    {
        // Frames keep to a timetable, so oversleeping one does not delay the next. Time lost to work is not made up.
        TimeSpan early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep((int)Math.Ceiling(early.TotalMilliseconds));
        else
            _due -= early;
        _due += Period;

        TimeSpan previous = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (float)(_lastFrame - previous).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame, which the game has spent paused.</summary>
    public void Restart() => (_lastFrame, _due) = (_clock.Elapsed, _clock.Elapsed + Period);
}
