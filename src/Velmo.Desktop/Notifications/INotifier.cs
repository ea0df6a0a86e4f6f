namespace Velmo.Desktop;

/// <summary>Puts notifications on the desktop. It is called from any thread, and never blocks or fails.</summary>
internal interface INotifier : IDisposable
{
    void Show(LocalNotification notification);

    void CloseAll();
}
