using System.Runtime;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using SkiaSharp;

namespace Velmo.Desktop;

/// <summary>The life of the process, from taking the data folder to the exit code.</summary>
public static class DesktopProgram
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>In the data folder: which code the last start ran, for the runtime to ready early in the next.</summary>
    public const string StartProfileFile = "start.jit";

    /// <param name="startGame">Called once, when the window is open and the desktop's services are in place.</param>
    /// <param name="runFrames">For a tool that paces the frames itself; otherwise they run in real time.</param>
    public static int Run(Action startGame, Action<DesktopHost>? runFrames = null)
    {
        // Once, however often a tool runs the game in one process.
        AppDomain.CurrentDomain.UnhandledException -= TellBeforeTheEnd;
        AppDomain.CurrentDomain.UnhandledException += TellBeforeTheEnd;
        try
        {
            using var signals = new StopSignals();
            using IDisposable? folderLock = DataFolder.TryLock();
            if (folderLock is null)
            {
                string line = $"Poromea is already running, with its data in {DataFolder.FullPath}.";
                Console.Error.WriteLine(line);

                // Started from a menu, nobody reads the terminal.
                SdlSystem.ShowError(Constants.DISPLAY_APP_NAME, line);
                return 1;
            }
            ProfileStart();
            Play(startGame, runFrames ?? (host => host.Run(signals.Token)));
            return 0;
        }
        catch (Exception failure)
        {
            FailureNotice.Show(failure);
            return 1;
        }
    }

    private static void Play(Action startGame, Action<DesktopHost> runFrames)
    {
        using var window = new SdlWindow(Constants.DISPLAY_APP_NAME, Width, Height);
        LoadSettings();
        GameLoop.Start(DesktopDevice.For(window));
        ExceptionHandling.SetUnhandledExceptionHandler(RethrowOnMainThread);
        Task<SKBitmap> icon = WindowIcon.CutAhead(Renderer.HalvesArt(window.Display));
        WeatherTextures.UnpackAhead();

        using var audio = new SdlAudioDevice();
        AudioMixer.Main.Connect(audio);
        Scenes.Kept.AddChild(new Node("Audio")).Add(new AudioPause(audio));
        using var host = new DesktopHost(window);
        using PhoneServices services = PhoneServices.Install(DataFolder.FullPath);
        WindowIcon.Apply(window, icon);
        try
        {
            startGame();
            runFrames(host);
        }
        catch (Exception failure)
        {
            services.ReportCrash(failure);
            PauseAfter(failure);
            throw;
        }
        GameLoop.SetPaused(true);
        GameLoop.Stop();
        window.LeaveToTheSystem();
    }

    // Most of the frame in which home wakes went to the runtime readying code that runs for the first time, though it
    // is precompiled. With a profile of the last start, other cores ready it while the title and the curtain show.
    private static void ProfileStart()
    {
        ProfileOptimization.SetProfileRoot(DataFolder.FullPath);
        ProfileOptimization.StartProfile(StartProfileFile);
    }

    private static void LoadSettings()
    {
        try
        {
            AppSettings.Current = AppSettings.Load(AppContext.BaseDirectory);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new FatalException($"The settings file \"{AppSettings.FILE_NAME}\" is missing or damaged.", failure);
        }
    }

    // The game saves when it pauses. Should that fail as well, the first failure is still the one to tell about.
    private static void PauseAfter(Exception failure)
    {
        try
        {
            GameLoop.SetPaused(true);
        }
        catch (Exception second)
        {
            throw new AggregateException(failure, second);
        }
    }

    // Otherwise the runtime would end the process on the spot, with nothing saved.
    private static bool RethrowOnMainThread(Exception failure)
    {
        MainThread.Post(ExceptionDispatchInfo.Capture(failure).Throw);
        return true;
    }

    // What no handler can take, such as a failure in a call from a thread that a system library started, ends the
    // process as soon as this returns. There is no saving then, but the player is still told, as for any other.
    private static void TellBeforeTheEnd(object? sender, UnhandledExceptionEventArgs arguments)
    {
        if (arguments.IsTerminating)
            FailureNotice.Show(arguments.ExceptionObject as Exception ?? new InvalidOperationException("Unknown."));
    }
}
