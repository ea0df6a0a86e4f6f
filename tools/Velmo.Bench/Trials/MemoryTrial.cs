namespace Velmo.Bench;

/// <summary>
/// Resident memory at the default quality. A software renderer keeps its GL objects in the process, so they count.
/// </summary>
internal static class MemoryTrial
{
    private const int Changes = 100;
    private const int WarmUpChanges = 20;
    private const double Megabyte = 1 << 20;

    private static readonly string[] Round = [SceneName.OCEAN, SceneName.HOME, SceneName.MINI_GAME, SceneName.HOME];

    private static long _highest;
    private static Residence _atHighest;

    public static void Run(Player player)
    {
        WindowTrial.Tour(player);
        Sample();
        Travel(player, WarmUpChanges);
        long before = Environment.WorkingSet;
        Travel(player, Changes);
        long after = Environment.WorkingSet;

        using var process = Process.GetCurrentProcess();
        Figure.Print("peak resident memory", process.PeakWorkingSet64 / Megabyte, 220, "MB");
        Figure.Print($"growth over {Changes} scene changes", (after - before) / Megabyte, 5, "MB");
        _atHighest.Print("at its highest after a scene change");
    }

    private static void Travel(Player player, int changes)
    {
        for (int i = 0; i < changes; i++)
        {
            player.GoTo(Round[i % Round.Length]);
            Sample();
        }
    }

    // Reading the mappings takes a while, so only when the process has grown beyond all earlier samples.
    private static void Sample()
    {
        if (Environment.WorkingSet <= _highest)
            return;
        _highest = Environment.WorkingSet;
        _atHighest = Residence.Measure();
    }
}
