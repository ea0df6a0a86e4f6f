using Tmds.DBus.Protocol;

namespace Velmo.Desktop;

/// <summary>
/// The desktop's notification service on a D-Bus session bus. Calls run one after another in the background, and a
/// desktop without the service shows nothing.
/// </summary>
internal sealed class FreedesktopNotifier(string busAddress, string iconFolder) : INotifier
{
    private const string SERVICE = "org.freedesktop.Notifications";
    private const string OBJECT_PATH = "/org/freedesktop/Notifications";
    private const int SERVER_CHOOSES_EXPIRY = -1;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly DBusConnection _bus = new(new DBusConnectionOptions(busAddress) { AutoConnect = true });
    private readonly BackgroundQueue _calls = new();
    private readonly List<uint> _shown = [];

    /// <summary>Ends when the calls made so far have been answered or given up.</summary>
    public Task Idle => _calls.Idle;

    public void Show(LocalNotification notification) => _calls.Add(async () =>
    {
        string[] capabilities = await _bus
            .CallMethodAsync(GetCapabilities(), (reply, _) => reply.GetBodyReader().ReadArrayOfString())
            .WaitAsync(Timeout);
        string text = capabilities.Contains("body-markup") ? EscapeMarkup(notification.Text) : notification.Text;
        MessageBuffer call = Notify(notification with { Text = text });
        _shown.Add(await _bus
            .CallMethodAsync(call, (reply, _) => reply.GetBodyReader().ReadUInt32())
            .WaitAsync(Timeout));
    });

    public void CloseAll() => _calls.Add(() =>
    {
        var closing = Task.WhenAll(_shown.Select(id => _bus.CallMethodAsync(CloseNotification(id))));
        _shown.Clear();
        return closing.WaitAsync(Timeout);
    });

    /// <summary>Ending the program is a pause too, and a reminder that is due then gets a moment to go out.</summary>
    public void Dispose()
    {
        Idle.Wait(TimeSpan.FromSeconds(0.5));
        _bus.Dispose();
    }

    // The text holds a name that the player typed, which must not turn into a link or a picture.
    private static string EscapeMarkup(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    private MessageBuffer GetCapabilities()
    {
        using MessageWriter writer = _bus.GetMessageWriter();
        writer.WriteMethodCallHeader(SERVICE, OBJECT_PATH, SERVICE, nameof(GetCapabilities));
        return writer.CreateMessage();
    }

    private MessageBuffer Notify(LocalNotification notification)
    {
        using MessageWriter writer = _bus.GetMessageWriter();
        writer.WriteMethodCallHeader(SERVICE, OBJECT_PATH, SERVICE, nameof(Notify), "susssasa{sv}i");
        writer.WriteString(Constants.DISPLAY_APP_NAME);
        writer.WriteUInt32(0);
        writer.WriteString(Path.Combine(iconFolder, notification.SmallIcon + ".png"));
        writer.WriteString(notification.Title);

        // The bus drops a connection that sends a NUL.
        writer.WriteString(notification.Text.Replace("\0", ""));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(SERVER_CHOOSES_EXPIRY);
        return writer.CreateMessage();
    }

    private MessageBuffer CloseNotification(uint id)
    {
        using MessageWriter writer = _bus.GetMessageWriter();
        writer.WriteMethodCallHeader(SERVICE, OBJECT_PATH, SERVICE, nameof(CloseNotification), "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
