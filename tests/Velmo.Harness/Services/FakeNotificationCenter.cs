/*
 * Posted notifications pile up in Scheduled until CancelAll empties it, while channels stay
 * registered. A permission request is counted and completes at once without changing
 * IsPostingPermitted, which the test sets itself and Post does not consult.
 */
namespace Velmo.Harness;

/// <summary>Keeps what would be shown.</summary>
public sealed class FakeNotificationCenter : INotificationCenter
{
    private readonly List<NotificationChannel> _channels = [];

    public IReadOnlyList<NotificationChannel> Channels => _channels;

    public List<LocalNotification> Scheduled { get; } = [];

    public bool IsPostingPermitted { get; set; } = true;

    public int PermissionRequests { get; private set; }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel);

    public Task RequestPermissionAsync()
    {
        PermissionRequests++;
        return Task.CompletedTask;
    }

    public void Post(LocalNotification notification) => Scheduled.Add(notification);

    public void CancelAll() => Scheduled.Clear();
}
