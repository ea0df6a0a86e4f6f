namespace Velmo.Window.Tests;

/// <summary>
/// The desktop's input method daemon, with its X input method server, on the test's own desktop and in its home folder.
/// It has no engine, so it uses no key, which is all that can be had where the tests run as root.
/// </summary>
internal sealed class InputMethodDaemon : IDisposable
{
    private const string Program = "/usr/bin/ibus-daemon";

    private readonly VirtualDesktop _desktop;
    private readonly (string Name, string? Value)[] _variables;
    private ChildProcess _daemon;

    public InputMethodDaemon(VirtualDesktop desktop, TemporaryFolder home)
    {
        Assert.SkipUnless(File.Exists(Program), "The input method's daemon is not installed.");
        _desktop = desktop;
        _variables = [.. Variables(desktop, home), ("XDG_CACHE_HOME", home["cache"]), ("HOME", home.Path)];
        _daemon = Start();
    }

    /// <summary>For a program to find this daemon, and choose it as its X input method.</summary>
    public static (string Name, string? Value)[] Variables(VirtualDesktop desktop, TemporaryFolder home) =>
    [
        ("DISPLAY", desktop.Display), ("XMODIFIERS", "@im=ibus"), ("XDG_CONFIG_HOME", home.Path),
        ("IBUS_ADDRESS", null), ("IBUS_ADDRESS_FILE", null), ("DBUS_SESSION_BUS_ADDRESS", $"unix:path={home["no-bus"]}"),
    ];

    /// <summary>Ends the daemon, and waits until another has taken its place.</summary>
    public void Restart()
    {
        _daemon.Send(Signal.Terminate);
        _daemon.WaitForExit();
        _daemon.Dispose();
        _daemon = Start();
    }

    public void Dispose() => _daemon.Dispose();

    private ChildProcess Start()
    {
        var daemon = new ChildProcess(Program, ["--single", "--xim", "--cache=none"], _variables);

        // Up once it has written where it listens, and its X server has told the X server its name.
        string folder = Path.Combine(_variables.Single(variable => variable.Name == "XDG_CONFIG_HOME").Value!, "ibus");
        Poll.Until(() => Directory.Exists(folder) && Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Any(file => File.ReadAllText(file).Contains($"IBUS_DAEMON_PID={daemon.Id}\n")), daemon.ToString);
        Poll.Until(() => _desktop.Xprop("-root", "XIM_SERVERS").Any(line => line.Contains("@server=ibus")),
            daemon.ToString);
        return daemon;
    }
}
