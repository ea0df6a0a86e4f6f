namespace Velmo.Desktop;

/// <summary>
/// Keeps reminders until they are due, for as long as the program runs. It has a timer of its own, since no frames
/// run while the window is minimised.
/// </summary>
internal sealed class DesktopNotificationCenter : INotificationCenter, IDisposable
{
    // Timers stand still while the computer sleeps, so the wall clock is looked at again this often.
    private const long MAX_WAIT_SEC = 60;

    private readonly INotifier? _notifier;
    private readonly System.TimeProvider _clock;
    private readonly ITimer _timer;
    private readonly List<NotificationChannel> _channels = [];
    private readonly PriorityQueue<LocalNotification, long> _scheduled = new();
    private readonly Lock _turn = new();

    /// <param name="notifier">Null on a desktop whose notifications we cannot reach.</param>
    public DesktopNotificationCenter(INotifier? notifier, System.TimeProvider clock)
    {
        _notifier = notifier;
        _clock = clock;
        _timer = clock.CreateTimer(_ => ShowWhatIsDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public IReadOnlyList<NotificationChannel> Channels => _channels;

    public bool IsPostingPermitted => _notifier != null;

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel);

    public Task RequestPermissionAsync() => Task.CompletedTask;

    public void Post(LocalNotification notification)
    {
        lock (_turn)
            _scheduled.Enqueue(notification, notification.FireTime);
        ShowWhatIsDue();
    }

    public void CancelAll()
    {
        lock (_turn)
        {
            _scheduled.Clear();
            _notifier?.CloseAll();
        }
    }

    public void Dispose()
    {
        lock (_turn)
            _scheduled.Clear();
        _timer.Dispose();
        _notifier?.Dispose();
    }

    private void ShowWhatIsDue()
    {
        lock (_turn)
        {
            long now = _clock.GetUtcNow().ToUnixTimeSeconds();
            while (_scheduled.TryPeek(out _, out long fireTime))
            {
                if (fireTime > now)
                {
                    long wait = Math.Min(fireTime - now, MAX_WAIT_SEC);
                    _timer.Change(TimeSpan.FromSeconds(wait), Timeout.InfiniteTimeSpan);
                    return;
                }

                LocalNotification due = _scheduled.Dequeue();
                _notifier?.Show(due);
            }
        }
    }
}
