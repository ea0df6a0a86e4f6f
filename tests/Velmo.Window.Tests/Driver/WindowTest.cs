namespace Velmo.Window.Tests;

/// <summary>
/// Gives each test a desktop and a home folder of its own, and ends the programs that it has started.
/// </summary>
public abstract class WindowTest : IDisposable
{
    private readonly List<ChildProcess> _started = [];

    private protected VirtualDesktop Desktop { get; } = new();

    /// <summary>The game keeps its data in "velmo" under this.</summary>
    private protected TemporaryFolder Home { get; } = new();

    public void Dispose()
    {
        _started.ForEach(program => program.Dispose());
        Desktop.Dispose();
        Home.Dispose();
    }

    /// <summary>
    /// Starts a program in English, cut off from the desktop, bus and loudspeakers of whoever runs the test.
    /// </summary>
    private protected ChildProcess Start(string program, params (string Name, string? Value)[] variables)
    {
        // A test run in the background ignores some signals, and its children would inherit that.
        _started.Add(new ChildProcess("env", ["--default-signal", program],
        [
            ("DISPLAY", Desktop.Display), ("WAYLAND_DISPLAY", null), ("XMODIFIERS", null),
            ("DBUS_SESSION_BUS_ADDRESS", $"unix:path={Home["no-bus"]}"), ("SDL_AUDIO_DRIVER", "dummy"),
            ("XDG_DATA_HOME", Home.Path), ("XDG_CONFIG_HOME", Home.Path),
            ("LANG", "C.UTF-8"), ("LC_ALL", null), ("LANGUAGE", null),
            .. variables,
        ]));
        return _started[^1];
    }

    /// <summary>Starts a program and waits for its window to have the focus.</summary>
    private protected (ChildProcess Program, GameWindow Window) Open(
        string program, params (string Name, string? Value)[] variables)
    {
        ChildProcess started = Start(program, variables);
        var window = new GameWindow(Desktop, started);
        window.Activate();
        return (started, window);
    }

    /// <summary>
    /// What the game itself has written to its error stream, each line of which names it. The libraries in its process
    /// and the programs that it starts, such as the desktop's message box, may add lines of their own there, which
    /// differ from one desktop to the next.
    /// </summary>
    private protected static string[] ErrorsOf(ChildProcess game) =>
        [.. game.Errors.Where(line => line.StartsWith("Poromea ", StringComparison.Ordinal))];

    private protected (ChildProcess Probe, GameWindow Window) OpenProbe(params (string Name, string? Value)[] variables)
    {
        (ChildProcess probe, GameWindow window) = Open(Programs.Probe, variables);
        probe.WaitForLine("started");
        return (probe, window);
    }
}
