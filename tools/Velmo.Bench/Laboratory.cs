namespace Velmo.Bench;

/// <summary>A data folder, and a screen if there is none, in which trials run one after the other.</summary>
internal sealed class Laboratory : IDisposable
{
    public const string ChildOption = "--trial";

    private const string StartVariable = "BENCH_STARTED_AT";

    // A game that has failed waits for somebody to close its message box.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("velmo-bench-");
    private readonly Process? _screen;

    public Laboratory()
    {
        // Elsewhere the data folder cannot be redirected, and the trials would play on the user's own save.
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("The benchmark runs on Linux only.");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _home.FullName);
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;

        _screen = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Environment.SetEnvironmentVariable("DISPLAY", $":{_screen.StandardOutput.ReadLine()}");
    }

    /// <summary>Within a trial: the time since its process was asked for.</summary>
    public static TimeSpan SinceStart =>
        Stopwatch.GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(StartVariable)!));

    /// <returns>Whether the trial ran to its end.</returns>
    public bool Run(string trial)
    {
        Environment.SetEnvironmentVariable(StartVariable, $"{Stopwatch.GetTimestamp()}");
        using Process child = Process.Start(Environment.ProcessPath!, [ChildOption, trial]);
        if (child.WaitForExit(Patience))
            return child.ExitCode == 0;
        child.Kill();
        return false;
    }

    public void Dispose()
    {
        _screen?.Kill();
        _screen?.Dispose();
        _home.Delete(recursive: true);
    }
}
