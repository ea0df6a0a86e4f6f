namespace Velmo.Bench;

/// <summary>How a trial's process is started.</summary>
internal enum Setting
{
    /// <summary>On all cores, with the driver's shaders compiled by earlier starts, as a player starts most days.</summary>
    Warm,

    /// <summary>
    /// With an empty shader cache and no profile of an earlier start, as the very first start after installing.
    /// </summary>
    Cold,

    /// <summary>Warm, on four cores only: a modest machine.</summary>
    FourCores,

    /// <summary>
    /// The start right after the cold one, on all cores. Mesa's software renderer keys some of the code that it
    /// compiles in a first start apart from what later starts look for, so this one compiles that again, and keeps it
    /// for them.
    /// </summary>
    Second,
}

/// <summary>A data folder, and a screen if there is none, in which trials run one after the other.</summary>
internal sealed class Laboratory : IDisposable
{
    public const string ChildOption = "--trial";

    private const string StartVariable = "BENCH_STARTED_AT";
    private const string SettingVariable = "BENCH_SETTING";
    private const string FourCores = "0-3";
    private const string PrimingTrial = "start";

    // A game that has failed waits for somebody to close its message box.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("velmo-bench-");
    private readonly Process? _screen;

    // Since the shaders were last deleted, on all cores and on four.
    private readonly int[] _starts = new int[2];

    public Laboratory()
    {
        // Elsewhere the data folder cannot be redirected, and the trials would play on the user's own save.
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("The benchmark runs on Linux only.");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _home.FullName);
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");

        // The driver's compiled shaders are kept here rather than in the user's cache, so that a cold start is one.
        // .NET keeps nothing between runs: its code is the precompiled images beside the program, cold or warm.
        Environment.SetEnvironmentVariable("MESA_SHADER_CACHE_DIR", ShaderCache.FullName);
        Environment.SetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE", "false");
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

    /// <summary>Within a trial: how its process was started.</summary>
    public static Setting Setting => Enum.Parse<Setting>(Environment.GetEnvironmentVariable(SettingVariable)!);

    private DirectoryInfo ShaderCache => new(Path.Combine(_home.FullName, "shaders"));

    /// <returns>Whether the trial ran to its end.</returns>
    public bool Run(string trial, Setting setting = Setting.Warm)
    {
        if (setting == Setting.Cold)
        {
            if (ShaderCache.Exists)
                ShaderCache.Delete(recursive: true);
            // Before the first start, there is not even the data folder.
            string profile = Path.Combine(_home.FullName, "velmo", DesktopProgram.StartProfileFile);
            if (File.Exists(profile))
                File.Delete(profile);
        }
        if (setting == Setting.Cold)
            Array.Clear(_starts);

        // The driver keeps the shaders that it compiles on four cores apart from those on all of them, and a warm
        // start is the third or a later one, as the second still compiles what the first keyed apart. Starts that are
        // not measured warm them.
        int cores = setting == Setting.FourCores ? 1 : 0;
        int earlier = setting switch { Setting.Cold => 0, Setting.Second => 1, _ => 2 };
        if (setting == Setting.Second && _starts[cores] > earlier)
            throw new InvalidOperationException("The second start comes right after the cold one.");
        for (; _starts[cores] < earlier; _starts[cores]++)
            Start(PrimingTrial, setting, quietly: true);
        _starts[cores]++;
        return Start(trial, setting, quietly: false);
    }

    public void Dispose()
    {
        _screen?.Kill();
        _screen?.Dispose();
        _home.Delete(recursive: true);
    }

    private bool Start(string trial, Setting setting, bool quietly)
    {
        Environment.SetEnvironmentVariable(SettingVariable, $"{setting}");

        string program = Environment.ProcessPath!;
        string[] arguments = [ChildOption, trial];
        if (setting == Setting.FourCores)
            (program, arguments) = ("taskset", ["--cpu-list", FourCores, program, .. arguments]);

        Environment.SetEnvironmentVariable(StartVariable, $"{Stopwatch.GetTimestamp()}");
        using Process child = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = quietly,
        })!;
        if (quietly)
            child.StandardOutput.ReadToEnd();
        if (child.WaitForExit(Patience))
            return child.ExitCode == 0;
        child.Kill(entireProcessTree: true);
        return false;
    }
}
