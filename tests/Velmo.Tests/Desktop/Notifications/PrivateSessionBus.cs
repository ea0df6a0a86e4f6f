using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Velmo.Tests;

/// <summary>A bus of the test's own, with a notification service on it that keeps its calls.</summary>
internal sealed class PrivateSessionBus : IPathMethodHandler, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly PrivateBusDaemon _daemon;
    private readonly DBusConnection _service;
    /// <summary>
    /// Raised before use, so the first notification gets 1; the protocol does not allow 0 as an id.
    /// </summary>
    private uint _lastId;

    public PrivateSessionBus()
    {
        _daemon = new PrivateBusDaemon(_folder, "bus");
        _service = new DBusConnection(_daemon.Address);
    }

    public string Address => _daemon.Address;

    /// <summary>
    /// Read at each GetCapabilities call, so a test sets it before the notifier asks.
    /// </summary>
    public string[] Capabilities { get; set; } = [];

    public ConcurrentQueue<string> Calls { get; } = [];

    string IPathMethodHandler.Path => "/org/freedesktop/Notifications";

    bool IPathMethodHandler.HandlesChildPaths => false;

    public async Task StartNotificationServiceAsync()
    {
        await _service.ConnectAsync();
        // The handler is in place before the name is taken, so a client that finds the name also
        // gets answers.
        _service.AddMethodHandler(this);
        await _service.RequestNameAsync("org.freedesktop.Notifications");
    }

    public void Dispose()
    {
        // The connection closes before its daemon, and the folder that the daemon was given goes
        // last.
        _service.Dispose();
        _daemon.Dispose();
        _folder.Dispose();
    }

    ValueTask IPathMethodHandler.HandleMethodAsync(MethodContext call)
    {
        Reader body = call.Request.GetBodyReader();
        // The signature is matched too, so that the reads below fit the body.
        switch (call.Request.MemberAsString, call.Request.SignatureAsString)
        {
            case ("GetCapabilities", _):
                using (MessageWriter reply = call.CreateReplyWriter("as"))
                {
                    reply.WriteArray(Capabilities);
                    call.Reply(reply.CreateMessage());
                }
                break;
            case ("Notify", "susssasa{sv}i"):
                // Arguments are read from left to right, which must be their order in the message:
                // application, replaced id, icon, title and body, as in
                // "ポロメア|0|/icons/default_icon.png|Title|…". The actions, hints and timeout after
                // them stay unread.
                Calls.Enqueue(string.Join(
                    '|', body.ReadString(), body.ReadUInt32(),
                    body.ReadString(), body.ReadString(), body.ReadString()));
                using (MessageWriter reply = call.CreateReplyWriter("u"))
                {
                    reply.WriteUInt32(++_lastId);
                    call.Reply(reply.CreateMessage());
                }
                break;
            case ("CloseNotification", "u"):
                Calls.Enqueue($"close {body.ReadUInt32()}");
                // The reply is empty, but a caller that waits for the closing needs it to go on.
                using (MessageWriter reply = call.CreateReplyWriter(null))
                    call.Reply(reply.CreateMessage());
                break;
        }
        return default;
    }
}
