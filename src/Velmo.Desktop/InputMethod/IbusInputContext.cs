using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Velmo.Desktop;

/// <summary>
/// One input context on the input method's own bus. Keys are offered to it one at a time and answered at once; what
/// it composes and commits comes back as input events, in the order in which it was sent. When the daemon goes, a
/// composition in progress ends, keys are no longer taken, and a new connection is sought in the background until it
/// is back; the owner's focus and caret then carry over.
/// </summary>
/// <remarks>All members but the constructor are for the main thread.</remarks>
internal sealed class IbusInputContext : IDisposable
{
    internal const uint ReleaseMask = 1u << 30;

    private const string Service = "org.freedesktop.IBus";
    private const string ServicePath = "/org/freedesktop/IBus";
    private const string ContextInterface = "org.freedesktop.IBus.InputContext";

    // The game draws the composition; the daemon's panel shows the candidates.
    private const uint PreeditCapability = 1;
    private const uint FocusCapability = 8;

    // Attribute types of a composed text.
    private const uint Background = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(5);

    private readonly Func<IEnumerable<string>> _addresses;
    private readonly string _clientName;
    private readonly ConcurrentQueue<InputEvent> _events = [];
    private readonly CancellationTokenSource _closing = new();
    private Link? _link;
    private Link? _returned;
    private bool _isFocused;
    private (int X, int Y, int Width, int Height)? _cursor;

    // Off the main thread.
    private bool _isSeeking;
    private bool _isComposing;

    private IbusInputContext(Func<IEnumerable<string>> addresses, string clientName)
    {
        _addresses = addresses;
        _clientName = clientName;
    }

    /// <summary>Whether keys go to the daemon now.</summary>
    public bool IsConnected => _link is { IsAlive: true };

    /// <returns>Null where no daemon answers within a second.</returns>
    public static IbusInputContext? TryOpen(Func<IEnumerable<string>> addresses, string clientName)
    {
        var context = new IbusInputContext(addresses, clientName);
        Task<Link?> connecting = Task.Run(context.TryConnectAsync);
        try
        {
            context._link = connecting.Wait(Patience * 3) ? connecting.Result : null;
        }
        catch (AggregateException)
        {
            context._link = null;
        }
        if (context._link is not null)
            return context;
        context.Dispose();
        return null;
    }

    /// <summary>Takes in a connection found since the last call, and says what has come in.</summary>
    public bool TryTake(out InputEvent happened)
    {
        if (Interlocked.Exchange(ref _returned, null) is { } returned)
            Adopt(returned);
        return _events.TryDequeue(out happened);
    }

    /// <param name="keyValue">The key's symbol in the X keyboard's terms.</param>
    /// <param name="keyCode">The key's place on the keyboard, as the kernel numbers it.</param>
    /// <param name="state">The X modifier mask, with <see cref="ReleaseMask"/> for a release.</param>
    /// <returns>True if the input method has used the key, which then means nothing else.</returns>
    public bool ProcessKey(uint keyValue, uint keyCode, uint state)
    {
        if (_link is not { IsAlive: true } link || !_isFocused)
            return false;
        MessageBuffer call = link.Call("ProcessKeyEvent", "uuu", (ref MessageWriter writer) =>
        {
            writer.WriteUInt32(keyValue);
            writer.WriteUInt32(keyCode);
            writer.WriteUInt32(state);
        });
        try
        {
            // Answers are awaited off the main thread, whose synchronisation context would wait for the main thread.
            Task<bool> answer = Task.Run(
                () => link.Bus.CallMethodAsync(call, (reply, _) => reply.GetBodyReader().ReadBool()));
            return answer.Wait(Patience) && answer.Result;
        }
        catch (AggregateException)
        {
            return false;
        }
    }

    public void FocusIn()
    {
        _isFocused = true;
        _link?.Send("FocusIn");
    }

    public void FocusOut()
    {
        _isFocused = false;
        _link?.Send("FocusOut");
    }

    /// <summary>Drops the composition.</summary>
    public void Reset() => _link?.Send("Reset");

    /// <summary>Where the candidates go: the composition's start, in the screen's pixels.</summary>
    public void SetCursorLocation(int x, int y, int width, int height)
    {
        if (_cursor == (x, y, width, height))
            return;
        _cursor = (x, y, width, height);
        _link?.Send("SetCursorLocation", "iiii", (ref MessageWriter writer) =>
        {
            writer.WriteInt32(x);
            writer.WriteInt32(y);
            writer.WriteInt32(width);
            writer.WriteInt32(height);
        });
    }

    public void Dispose()
    {
        _closing.Cancel();
        _link?.Dispose();
        Interlocked.Exchange(ref _returned, null)?.Dispose();
    }

    private void Adopt(Link link)
    {
        _link?.Dispose();
        _link = link;
        if (_cursor is { } cursor)
        {
            _cursor = null;
            SetCursorLocation(cursor.X, cursor.Y, cursor.Width, cursor.Height);
        }
        if (_isFocused)
            FocusIn();
    }

    private async Task<Link?> TryConnectAsync()
    {
        foreach (string address in _addresses().Distinct())
        {
            DBusConnection? bus = null;
            try
            {
                bus = new DBusConnection(address);
                await bus.ConnectAsync().AsTask().WaitAsync(Patience, _closing.Token);
                string path = await bus.CallMethodAsync(
                        Link.CreateInputContext(bus, _clientName),
                        (reply, _) => reply.GetBodyReader().ReadObjectPathAsString())
                    .WaitAsync(Patience, _closing.Token);
                var link = new Link(bus, path);

                // The daemon sends a context's signals to its owner alone, and cannot parse every rule.
                var signals = new MatchRule { Type = MessageType.Signal, Path = path, Interface = ContextInterface };
                await bus.AddMatchAsync(
                        signals, (message, _) => Read(message),
                        notice => Enqueue(notice.HasValue ? notice.Value : null),
                        emitOnCapturedContext: false, ObserverFlags.NoSubscribe)
                    .AsTask().WaitAsync(Patience, _closing.Token);
                link.Send(
                    "SetCapabilities", "u",
                    (ref MessageWriter writer) => writer.WriteUInt32(PreeditCapability | FocusCapability));
                _ = WatchAsync(link);
                return link;
            }
            // The address comes from the environment and a file, and whatever goes wrong means only that no input
            // method can be had there.
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                bus?.Dispose();
            }
        }
        return null;
    }

    private async Task WatchAsync(Link link)
    {
        await link.Bus.DisconnectedAsync().ConfigureAwait(false);
        link.IsAlive = false;
        if (_closing.IsCancellationRequested)
            return;

        // What was being composed is gone with the daemon.
        Enqueue(new InputEvent(InputKind.Composition));
        await SeekAsync().ConfigureAwait(false);
    }

    private async Task SeekAsync()
    {
        if (_isSeeking)
            return;
        _isSeeking = true;
        TimeSpan wait = TimeSpan.FromSeconds(0.25);
        while (!_closing.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(wait, _closing.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                break;
            }
            if (await TryConnectAsync().ConfigureAwait(false) is { } link)
            {
                // Before it is handed over, since it may be lost again at once.
                _isSeeking = false;
                Interlocked.Exchange(ref _returned, link)?.Dispose();
                return;
            }
            wait = wait * 2 > LongestRetry ? LongestRetry : wait * 2;
        }
        _isSeeking = false;
    }

    private void Enqueue(InputEvent? happened)
    {
        // The daemon ends the composition anew at every change of focus, whether or not there was one.
        if (happened is not { } known || known is { Kind: InputKind.Composition, Text: "" } && !_isComposing)
            return;
        if (known.Kind == InputKind.Composition)
            _isComposing = known.Text.Length > 0;
        _events.Enqueue(known);
    }

    // On the connection's own thread, one signal at a time.
    private InputEvent? Read(Message message)
    {
        Reader body = message.GetBodyReader();
        switch (message.MemberAsString, message.SignatureAsString)
        {
            case ("CommitText", "v"):
                return new InputEvent(InputKind.Text) { Text = ComposedText.Read(body.ReadVariantValue()).Text };
            case ("UpdatePreeditText", "vub"):
                ComposedText composed = ComposedText.Read(body.ReadVariantValue());
                uint cursor = body.ReadUInt32();
                return body.ReadBool() ? composed.ToEvent(cursor, Background) : new InputEvent(InputKind.Composition);
            case ("HidePreeditText", _):
                return new InputEvent(InputKind.Composition);
            case ("ForwardKeyEvent", "uuu"):
                uint keyValue = body.ReadUInt32();
                body.ReadUInt32();
                return (body.ReadUInt32() & ReleaseMask) == 0 ? KeySymbols.ToEvent(keyValue) : null;
            default:
                return null;
        }
    }

    // The writer is a struct, which must not be copied while it writes.
    private delegate void BodyWriter(ref MessageWriter writer);

    /// <summary>A connection and the context made on it.</summary>
    private sealed class Link(DBusConnection bus, string path) : IDisposable
    {
        private volatile bool _isAlive = true;

        public DBusConnection Bus { get; } = bus;

        public bool IsAlive
        {
            get => _isAlive;
            set => _isAlive = value;
        }

        public static MessageBuffer CreateInputContext(DBusConnection bus, string clientName)
        {
            using MessageWriter writer = bus.GetMessageWriter();
            writer.WriteMethodCallHeader(Service, ServicePath, Service, nameof(CreateInputContext), "s");
            writer.WriteString(clientName);
            return writer.CreateMessage();
        }

        public MessageBuffer Call(
            string method, string? signature = null, BodyWriter? write = null,
            MessageFlags flags = MessageFlags.None)
        {
            MessageWriter writer = Bus.GetMessageWriter();
            try
            {
                writer.WriteMethodCallHeader(Service, path, ContextInterface, method, signature, flags);
                write?.Invoke(ref writer);
                return writer.CreateMessage();
            }
            finally
            {
                writer.Dispose();
            }
        }

        /// <summary>Without waiting for an answer; calls go out in the order in which they are made.</summary>
        public void Send(string method, string? signature = null, BodyWriter? write = null)
        {
            if (IsAlive)
                Bus.TrySendMessage(Call(method, signature, write, MessageFlags.NoReplyExpected));
        }

        public void Dispose()
        {
            IsAlive = false;
            Bus.Dispose();
        }
    }
}
