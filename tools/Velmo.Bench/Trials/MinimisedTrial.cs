namespace Velmo.Bench;

/// <summary>What the program costs while nobody looks. It needs xdotool to put the window away.</summary>
internal static class MinimisedTrial
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static int Run() => DesktopProgram.Run(() =>
    {
        GameStart.Run();
        Measure();
    });

    // Not a routine: there are no frames while it waits.
    private static async void Measure()
    {
        await Task.Delay(Settling);
        // By class: a title in Japanese is written as UTF-8, which xdotool's name search does not read.
        using var hand = Process.Start("xdotool", $"search --all --pid {Environment.ProcessId} --class . windowunmap");
        await Task.Delay(Settling);
        if (!GameLoop.IsPaused)
            throw new InvalidOperationException("The window is still showing.");

        (TimeSpan before, long start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        await Task.Delay(Measured);
        double share = (Environment.CpuUsage.TotalTime - before) / Stopwatch.GetElapsedTime(start);
        Figure.Print("share of a core while minimised", 100 * share, 1, "%");
        GameLoop.RequestQuit();
    }
}
