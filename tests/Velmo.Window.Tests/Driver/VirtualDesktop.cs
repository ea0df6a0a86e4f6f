namespace Velmo.Window.Tests;

/// <summary>An X server with a window manager, of one test's own, and a screen that can be read.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    // There is room to the right of the game's window and below it.
    private const string Size = "1600x900x24";

    private readonly TemporaryFolder _folder = new();
    private readonly ChildProcess _server;
    private readonly ChildProcess _windowManager;

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is driven through X11.");
        _server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", Size, "-fbdir", _folder.Path, "-noreset", "-nocursor"]);
        Display = $":{_server.WaitForLine()}";

        string rules = Path.Combine(AppContext.BaseDirectory, "Driver", "openbox.xml");
        _windowManager = new ChildProcess(
            "openbox", ["--sm-disable", "--config-file", rules, "--startup", "echo ready"],
            ("DISPLAY", Display), ("XDG_CACHE_HOME", _folder.Path));
        _windowManager.WaitForLine("ready");
    }

    public string Display { get; }

    /// <summary>Runs xdotool.</summary>
    /// <returns>What it printed; nothing when it found no such window.</returns>
    public string[] Do(params object[] arguments)
    {
        using var tool = new ChildProcess(
            "xdotool", [.. arguments.Select(argument => $"{argument}")], ("DISPLAY", Display), ("LC_ALL", "C.UTF-8"));
        tool.WaitForExit();
        return tool.Output;
    }

    /// <summary>Runs xprop, which reads the properties of windows.</summary>
    public string[] Xprop(params string[] arguments)
    {
        using var tool = new ChildProcess("xprop", arguments, ("DISPLAY", Display));
        tool.WaitForExit();
        return tool.Output;
    }

    public Screenshot Capture(int width, int height) =>
        Screenshot.FromXwd(File.ReadAllBytes(_folder["Xvfb_screen0"]), width, height);

    public void Dispose()
    {
        _windowManager.Dispose();

        // Asked rather than killed, it removes its socket.
        _server.Send(Signal.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
