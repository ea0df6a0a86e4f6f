/*
 * Tests notifications at two levels: FreedesktopNotifier against a private session bus, and
 * DesktopNotificationCenter with a clock that the test moves by hand. In the second,
 * TimerClock.RunTo calls the center's timer callback on the test's own thread, and
 * RecordingNotifier lists what is on show, so a year passes without waiting. Times are seconds
 * since the Unix epoch, where the clock starts.
 */
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class DesktopNotificationTests
{
    private const long Day = 86_400;

    /// <summary>
    /// A service that announces "body-markup" parses the body, so the name must be escaped to show
    /// as typed; with "body" alone it must go unescaped.
    /// </summary>
    [Theory]
    [InlineData("body", "<b>もち</b> & $(reboot)")]
    [InlineData("body-markup", "&lt;b&gt;もち&lt;/b&gt; &amp; $(reboot)")]
    public async Task ANameReachesTheSessionBusAsPlainTextAndIsTakenDownAgain(string capability, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "D-Bus is the Linux desktop's.");
        using var bus = new PrivateSessionBus { Capabilities = [capability] };
        using var notifier = new FreedesktopNotifier(bus.Address, "/icons");

        // Nobody owns the service's name yet. This reminder must be lost without stopping the next
        // one, and waiting for Idle ends the attempt before the service appears.
        notifier.Show(Reminder("nobody is listening yet", 0));
        await notifier.Idle;
        await bus.StartNotificationServiceAsync();
        // D-Bus strings cannot hold a NUL, so it has to be dropped from the name.
        notifier.Show(Reminder("<b>もち\0</b> & $(reboot)", 0));
        notifier.CloseAll();
        // Nothing is left to close by now, so only one "close 1" may be recorded.
        notifier.CloseAll();
        await notifier.Idle;

        Assert.Equal([$"ポロメア|0|/icons/default_icon.png|Title|{expected}", "close 1"], bus.Calls);
    }

    [Fact]
    public void RemindersAppearWhenDueWithoutAnyFrameUnlessCancelled()
    {
        var clock = new TimerClock();
        var desktop = new RecordingNotifier();
        using var center = new DesktopNotificationCenter(desktop, clock);
        // Posted out of order, so a reminder due sooner must bring forward a wait already set for
        // a later one.
        center.Post(Reminder("next year", 350 * Day));
        center.Post(Reminder("cancelled", 351 * Day));
        center.Post(Reminder("soon", 90));
        center.Post(Reminder("now", 0));

        clock.RunTo(89);
        Assert.Equal(["now"], desktop.Shown);
        clock.RunTo(90);
        Assert.Equal(["now", "soon"], desktop.Shown);
        clock.RunTo(350 * Day);
        Assert.Equal(["now", "soon", "next year"], desktop.Shown);

        // Takes down what is shown and also drops the reminder still waiting for day 351, which
        // the clock then passes.
        center.CancelAll();
        clock.RunTo(352 * Day);
        Assert.Empty(desktop.Shown);
    }

    private static LocalNotification Reminder(string text, long at) =>
        new("default", "Title", text, "default_icon", at);

    private sealed class RecordingNotifier : INotifier
    {
        public List<string> Shown { get; } = [];

        public void Show(LocalNotification notification) => Shown.Add(notification.Text);

        public void CloseAll() => Shown.Clear();

        public void Dispose() { }
    }

    /// <summary>A clock from the Unix epoch, with one timer.</summary>
    private sealed class TimerClock : System.TimeProvider, ITimer
    {
        private TimerCallback? _callback;
        private long _now;
        private long _due = long.MaxValue;

        /// <summary>
        /// Stops at each due time on the way, so the callback sees the moment it was set for. With
        /// _due at 90, RunTo(89) only moves _now, and RunTo(90) fires.
        /// </summary>
        public void RunTo(long time)
        {
            while (_due <= time)
            {
                (_now, _due) = (_due, long.MaxValue);
                // The due time was cleared beforehand because the callback may set a new one
                // through Change; if that is not after the target, the loop fires again.
                _callback!(null);
            }
            _now = time;
        }

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(_now);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // Only the callback is kept; the timer is armed by Change.
            _callback = callback;
            return this;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = _now + (long)dueTime.TotalSeconds;
            return true;
        }

        public void Dispose() { }

        public ValueTask DisposeAsync() => default;
    }
}
