using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Velmo.Tests;

/// <summary>A real D-Bus daemon of the test's own, with a notification service that keeps its calls.</summary>
internal sealed class PrivateSessionBus : IPathMethodHandler, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Process _daemon;
    private readonly DBusConnection _service;
    private uint _lastId;

    public PrivateSessionBus()
    {
        // Not the stock session set-up, which would start the machine's real notification service on demand.
        File.WriteAllText(_folder["bus.conf"], $"""
            <busconfig>
              <listen>unix:path={_folder["bus"]}</listen>
              <policy context="default">
                <allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/>
              </policy>
            </busconfig>
            """);
        string[] arguments = [$"--config-file={_folder["bus.conf"]}", "--nofork", "--print-address"];
        _daemon = Process.Start(new ProcessStartInfo("dbus-daemon", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Address = _daemon.StandardOutput.ReadLine()!;
        _service = new DBusConnection(Address);
    }

    public string Address { get; }

    public string[] Capabilities { get; set; } = [];

    public ConcurrentQueue<string> Calls { get; } = [];

    string IPathMethodHandler.Path => "/org/freedesktop/Notifications";

    bool IPathMethodHandler.HandlesChildPaths => false;

    public async Task StartNotificationServiceAsync()
    {
        await _service.ConnectAsync();
        _service.AddMethodHandler(this);
        await _service.RequestNameAsync("org.freedesktop.Notifications");
    }

    public void Dispose()
    {
        _service.Dispose();
        _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
        _folder.Dispose();
    }

    ValueTask IPathMethodHandler.HandleMethodAsync(MethodContext call)
    {
        Reader body = call.Request.GetBodyReader();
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
                using (MessageWriter reply = call.CreateReplyWriter(null))
                    call.Reply(reply.CreateMessage());
                break;
        }
        return default;
    }
}
