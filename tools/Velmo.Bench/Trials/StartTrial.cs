namespace Velmo.Bench;

/// <summary>How long the player waits, in real time.</summary>
internal static class StartTrial
{
    // The launch scene's wait, and the curtain: it washes up, holds while the home scene loads, and only then drains.
    private const double Floor = 0.25 + 0.5 + 0.5;

    private static readonly Dictionary<Setting, (string Name, double Limit)> Aims = new()
    {
        [Setting.Warm] = ("warm", 1.6),
        [Setting.Cold] = ("cold", 2.5),
        [Setting.FourCores] = ("warm, four cores", 2.5),
    };

    private static (string Name, double Limit) Aim => Aims[Laboratory.Setting];

    /// <param name="name">"start", or "crowded start" for the save that holds far more seals than its area.</param>
    public static int Run(string name) => DesktopProgram.Run(() =>
    {
        Figure.Print($"{name}, {Aim.Name}: until the window shows", Laboratory.SinceStart.TotalSeconds, 0.7, "s");
        GameStart.Run();
        SceneTransition.Instance!.StartRoutine(WaitForHome(name));
    });

    private static IEnumerator<Wait> WaitForHome(string name)
    {
        while (Scenes.Root.Name != SceneName.HOME || RenderScene.IsCovered)
            yield return Wait.Frame;
        yield return Wait.Frame;
        double seconds = Laboratory.SinceStart.TotalSeconds;

        // What the game does beyond its own waits, against the work of one core, both in milliseconds.
        var beyond = new Reference(Workload.Name, Workload.Take().Value / 1000);
        Figure.Print($"{name}, {Aim.Name}: until home has been drawn", seconds, Aim.Limit, "s");
        string beyondWaits = $"{name}, {Aim.Name}: beyond the waits of {Floor} s";
        Figure.Print(beyondWaits, seconds - Floor, Aim.Limit - Floor, "s", beyond);
        GameLoop.RequestQuit();
    }
}
