/*
 * Tests the IBus client against a fake daemon on a private bus, and the search for the daemon's
 * address against variables and files held in dictionaries. The bus tests connect through Open,
 * send keys with ProcessKey, and gather with Take the input events that the daemon's signals turn
 * into. The fake decides in OnKey what a key does, and forgets its recorded Calls whenever it
 * starts.
 */
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class InputMethodBusTests
{
    private const uint K = 0x6b;
    private const uint A = 0x61;
    private const uint Return = 0xff0d;

    [Fact]
    public void KeysGoToTheDaemonWhileFocusedAndWhatItComposesAndCommitsFollowsInOrder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "D-Bus is the Linux desktop's.");
        // An address without a bus behind it gives null, not an exception.
        Assert.Null(IbusInputContext.TryOpen(() => ["unix:path=/nonexistent/bus"], "test"));
        using var daemon = new FakeInputMethodDaemon();
        int pressed = 0;
        daemon.OnKey = (key, signals) =>
        {
            // Places are in characters, and the last one takes two UTF-16 units.
            if (key == K && ++pressed == 1)
                signals.Preedit("か𠮷", 2);
            else if (key == K)
                signals.Preedit("かき𠮷", 3, background: (1, 3));
            else if (key == Return)
            {
                // The commit comes before the hiding, and the expected events below keep that
                // order.
                signals.Commit("書き𠮷");
                signals.HidePreedit();
            }
            // This becomes the result of ProcessKey: A is the key that the input method leaves to
            // the application.
            return key != A;
        };
        using IbusInputContext context = Open(daemon, variable: "not an address");

        // Without the focus the key must not reach the daemon, which would use it and count it as
        // the first press.
        Assert.False(context.ProcessKey(K, 37, 0));
        context.FocusIn();
        Assert.True(context.ProcessKey(K, 37, 0));
        // The fake runs OnKey for presses only, so the release leaves the count alone and the next
        // K is the second press.
        Assert.False(context.ProcessKey(K, 37, IbusInputContext.ReleaseMask));
        Assert.True(context.ProcessKey(K, 37, 0));
        Assert.False(context.ProcessKey(A, 30, 0));
        Assert.True(context.ProcessKey(Return, 28, 0));

        // Places turn from characters into UTF-16 units. In the first text the cursor stands after
        // two characters, 1 + 2 = 3 units. In the second the background from 1 to 3 covers き and
        // 𠮷, so the caret goes to its start, 1, and the segment is 1 + 2 = 3 units long. The empty
        // composition at the end comes from HidePreedit.
        Assert.Equal(
        [
            new InputEvent(InputKind.Composition) { Text = "か𠮷", Caret = 3 },
            new InputEvent(InputKind.Composition) { Text = "かき𠮷", Caret = 1, SegmentLength = 3 },
            new InputEvent(InputKind.Text) { Text = "書き𠮷" },
            new InputEvent(InputKind.Composition),
        ], Take(context, 4));
        Assert.Equal(["SetCapabilities 9", "FocusIn"], daemon.Calls);
    }

    [Fact]
    public void ARestartedDaemonEndsTheCompositionAndIsFoundAgainWithTheFocusAndTheCaret()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "D-Bus is the Linux desktop's.");
        using var daemon = new FakeInputMethodDaemon();
        daemon.OnKey = (_, signals) =>
        {
            signals.Preedit("か", 1);
            return true;
        };

        // As in a session that set the variable when it started the first daemon.
        using IbusInputContext context = Open(daemon, variable: daemon.Address);
        // Set once, before the focus; the context has to remember it for the next daemon.
        context.SetCursorLocation(10, 20, 2, 16);
        context.FocusIn();
        Assert.True(context.ProcessKey(K, 37, 0));
        Assert.Equal("か", Take(context, 1)[0].Text);

        daemon.Stop();
        // Losing the daemon must yield an empty composition, or the unfinished text would stay
        // with the game.
        Assert.Equal([new InputEvent(InputKind.Composition)], Take(context, 1));
        Assert.False(context.IsConnected);
        Assert.False(context.ProcessKey(K, 37, 0));

        // The new daemon has another address while the variable still holds the first one, so only
        // the address file leads to it.
        daemon.Start();
        Assert.True(SpinWait.SpinUntil(() => context.TryTake(out _) || context.IsConnected, Patience));
        Assert.True(context.ProcessKey(K, 37, 0));
        Assert.Equal("か", Take(context, 1)[0].Text);
        // Start cleared the calls, so these belong to the new connection: the context repeated
        // them by itself, with the caret's place ahead of the focus.
        Assert.Equal(["SetCapabilities 9", "SetCursorLocation 10,20,2,16", "FocusIn"], daemon.Calls);
    }

    /// <summary>
    /// The file's name joins machine id, host and display number. ":0" has no host and gives
    /// "unix-0"; "box:12.1" gives "box-12", without the screen ".1". XDG_CONFIG_HOME, when set,
    /// replaces .config in the home folder.
    /// </summary>
    [Theory]
    [InlineData(":0", null, "/home/player/.config/ibus/bus/cafe-unix-0")]
    [InlineData(":1.0", "/settings", "/settings/ibus/bus/cafe-unix-1")]
    [InlineData("box:12.1", null, "/home/player/.config/ibus/bus/cafe-box-12")]
    public void TheAddressIsReadFromTheFileOfTheMachineAndDisplay(string display, string? config, string file)
    {
        Dictionary<string, string?> variables = new()
        {
            ["DISPLAY"] = display,
            ["XDG_CONFIG_HOME"] = config,
            ["HOME"] = "/home/player",
        };
        // The line break after the machine id must be trimmed, and the commented and the empty
        // address must be passed over to reach /new.
        Dictionary<string, string> files = new()
        {
            ["/etc/machine-id"] = "cafe\n",
            [file] = "# IBUS_ADDRESS=unix:path=/old\nIBUS_ADDRESS=\nIBUS_ADDRESS=unix:path=/new\nIBUS_DAEMON_PID=7\n",
        };
        string? Variable(string name) => variables.GetValueOrDefault(name);

        Assert.Equal(["unix:path=/new"], IbusAddress.Candidates(Variable, files.GetValueOrDefault));

        // The variable's address may be out of date, and the file's is the fallback.
        variables["IBUS_ADDRESS"] = "unix:path=/given";
        Assert.Equal(["unix:path=/given", "unix:path=/new"], IbusAddress.Candidates(Variable, files.GetValueOrDefault));
        // Without a display no file can be named, which leaves the variable's address alone.
        variables["DISPLAY"] = null;
        Assert.Equal(["unix:path=/given"], IbusAddress.Candidates(Variable, files.GetValueOrDefault));
    }

    /// <summary>
    /// An upper limit only: a wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static IbusInputContext Open(FakeInputMethodDaemon daemon, string? variable = null)
    {
        string? Variable(string name) => name switch
        {
            "IBUS_ADDRESS" => variable,
            "IBUS_ADDRESS_FILE" => daemon.AddressFile,
            _ => null,
        };
        // The candidates are a function that reads the file at each call, so a reconnecting
        // context can see a newly written address.
        IbusInputContext? context = IbusInputContext.TryOpen(
            () => IbusAddress.Candidates(Variable, path => File.Exists(path) ? File.ReadAllText(path) : null), "test");
        Assert.NotNull(context);
        return context;
    }

    // Signals come on the connection's own thread.
    private static InputEvent[] Take(IbusInputContext context, int count)
    {
        List<InputEvent> taken = [];
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Stops at the count, so later events stay in the context for the next Take; those
                // already taken are kept between polls.
                while (taken.Count < count && context.TryTake(out InputEvent happened))
                    taken.Add(happened);
                return taken.Count == count;
            },
            Patience), $"Only {taken.Count} of {count} events came.");
        return [.. taken];
    }
}
