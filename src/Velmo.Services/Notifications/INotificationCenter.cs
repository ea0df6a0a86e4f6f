namespace Velmo;

/// <summary>The platform's local notifications.</summary>
public interface INotificationCenter
{
    IReadOnlyList<NotificationChannel> Channels { get; }

    bool IsPostingPermitted { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Asks the player; the task ends with the answer, whichever it is.</summary>
    Task RequestPermissionAsync();

    /// <summary>Shows the notification at its fire time, whether or not frames are running then.</summary>
    void Post(LocalNotification notification);

    /// <summary>Cancels what is scheduled and takes down what is shown.</summary>
    void CancelAll();
}
