using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Velmo.Tests;

/// <summary>
/// An input method's daemon of the test's own: a private bus, with a service on it that makes input contexts, keeps
/// what is called on them, and answers keys as told. Like the real one, it writes its address to a file, anew each
/// time that it starts, and sends a context's signals to the context's owner alone.
/// </summary>
internal sealed class FakeInputMethodDaemon : IPathMethodHandler, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private PrivateBusDaemon? _daemon;
    private DBusConnection? _service;
    private int _contexts;
    private int _starts;

    public FakeInputMethodDaemon() => Start();

    public string AddressFile => _folder["address"];

    public string Address { get; private set; } = "";

    /// <summary>Calls made on contexts, such as "FocusIn" or "SetCursorLocation 1,2,3,4".</summary>
    public ConcurrentQueue<string> Calls { get; } = [];

    /// <summary>What the input method does with a pressed key: send signals, and say whether it used the key.</summary>
    public Func<uint, Signals, bool> OnKey { get; set; } = (_, _) => false;

    string IPathMethodHandler.Path => "/org/freedesktop/IBus";

    bool IPathMethodHandler.HandlesChildPaths => true;

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }

    ValueTask IPathMethodHandler.HandleMethodAsync(MethodContext call)
    {
        Reader body = call.Request.GetBodyReader();
        string member = call.Request.MemberAsString ?? "";
        string? context = null;
        bool? isUsed = null;
        switch (member)
        {
            case "CreateInputContext":
                context = $"/org/freedesktop/IBus/InputContext_{++_contexts}";
                break;
            case "ProcessKeyEvent":
                uint key = body.ReadUInt32();
                body.ReadUInt32();
                bool isRelease = (body.ReadUInt32() & (1u << 30)) != 0;
                var signals = new Signals(_service!, call.Request.SenderAsString!, call.Request.PathAsString!);
                isUsed = !isRelease && OnKey(key, signals);
                break;
            case "SetCapabilities":
                Calls.Enqueue($"{member} {body.ReadUInt32()}");
                break;
            case "SetCursorLocation":
                Calls.Enqueue($"{member} {body.ReadInt32()},{body.ReadInt32()},{body.ReadInt32()},{body.ReadInt32()}");
                break;
            default:
                Calls.Enqueue(member);
                break;
        }
        if (call.NoReplyExpected)
            return default;
        using MessageWriter reply = call.CreateReplyWriter(context is not null ? "o" : isUsed is not null ? "b" : null);
        if (context is not null)
            reply.WriteObjectPath(context);
        if (isUsed is { } used)
            reply.WriteBool(used);
        call.Reply(reply.CreateMessage());
        return default;
    }

    /// <summary>Starts the daemon anew, at another address; what was called before is forgotten.</summary>
    public void Start()
    {
        Calls.Clear();
        _daemon = new PrivateBusDaemon(_folder, $"bus{++_starts}");
        Address = _daemon.Address;
        _service = new DBusConnection(Address);
        _service.ConnectAsync().AsTask().Wait();
        _service.AddMethodHandler(this);
        _service.RequestNameAsync("org.freedesktop.IBus").Wait();
        File.WriteAllText(AddressFile, $"# Written by the daemon.\nIBUS_ADDRESS={Address}\nIBUS_DAEMON_PID=1\n");
    }

    /// <summary>Ends the daemon, and the connections to it with it.</summary>
    public void Stop()
    {
        _service?.Dispose();
        _daemon?.Dispose();
        (_service, _daemon) = (null, null);
    }

    private delegate void BodyWriter(ref MessageWriter writer);

    /// <summary>Sends a context's signals to its owner, each text in the form in which the daemon sends it.</summary>
    internal sealed class Signals(DBusConnection service, string owner, string context)
    {
        private const string Interface = "org.freedesktop.IBus.InputContext";

        /// <param name="background">The characters drawn on another background, from and to.</param>
        public void Preedit(string text, uint cursor, (uint Start, uint End)? background = null) =>
            Send("UpdatePreeditText", "vub", (ref MessageWriter writer) =>
            {
                WriteText(ref writer, text, background);
                writer.WriteUInt32(cursor);
                writer.WriteBool(true);
            });

        public void Commit(string text) =>
            Send("CommitText", "v", (ref MessageWriter writer) => WriteText(ref writer, text, null));

        public void HidePreedit() => Send("HidePreeditText", null, null);

        private void Send(string member, string? signature, BodyWriter? write)
        {
            // Not a using variable, which could not be lent to the body's writer.
            MessageWriter writer = service.GetMessageWriter();
            try
            {
                writer.WriteSignalHeader(owner, context, Interface, member, signature);
                write?.Invoke(ref writer);
                service.TrySendMessage(writer.CreateMessage());
            }
            finally
            {
                writer.Dispose();
            }
        }

        // Underlined throughout, as input methods draw a composition, and perhaps marked.
        private static void WriteText(ref MessageWriter writer, string text, (uint Start, uint End)? background)
        {
            writer.WriteSignature("(sa{sv}sv)");
            writer.WriteStructureStart();
            writer.WriteString("IBusText");
            writer.WriteDictionary(new Dictionary<string, VariantValue>());
            writer.WriteString(text);
            writer.WriteSignature("(sa{sv}av)");
            writer.WriteStructureStart();
            writer.WriteString("IBusAttrList");
            writer.WriteDictionary(new Dictionary<string, VariantValue>());
            ArrayStart attributes = writer.WriteArrayStart(DBusType.Variant);
            WriteAttribute(ref writer, 1, 1, (0, (uint)text.EnumerateRunes().Count()));
            if (background is { } marked)
                WriteAttribute(ref writer, 3, 0x000000, marked);
            writer.WriteArrayEnd(attributes);
        }

        private static void WriteAttribute(ref MessageWriter writer, uint type, uint value, (uint Start, uint End) at)
        {
            writer.WriteSignature("(sa{sv}uuuu)");
            writer.WriteStructureStart();
            writer.WriteString("IBusAttribute");
            writer.WriteDictionary(new Dictionary<string, VariantValue>());
            writer.WriteUInt32(type);
            writer.WriteUInt32(value);
            writer.WriteUInt32(at.Start);
            writer.WriteUInt32(at.End);
        }
    }
}
