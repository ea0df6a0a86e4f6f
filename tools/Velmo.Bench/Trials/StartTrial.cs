namespace Velmo.Bench;

/// <summary>How long the player waits, in real time, and whether the curtain stumbles meanwhile.</summary>
internal static class StartTrial
{
    // The launch scene's wait, and the curtain: it washes up, holds while the home scene loads, and only then drains.
    private const double Floor = 0.25 + 0.5 + 0.5;

    // Three frames missed at sixty a second: the sea visibly stops.
    private const double LongestCurtainFrame = 50;

    private static readonly Dictionary<Setting, (string Name, double Limit)> Aims = new()
    {
        [Setting.Warm] = ("warm", 1.6),
        [Setting.Second] = ("warm, second", 1.6),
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
        // Each frame is timed from this routine's step in it to its step in the next. The curtain moves in all of them.
        // The step comes before the curtain's own in a frame, so what it sees is what the frame before it drew.
        (double curtainFrame, double homeFrame) = (0, 0);
        double last = Laboratory.SinceStart.TotalMilliseconds;
        bool isDrawn = false;
        while (!isDrawn)
        {
            bool isLoading = SceneTransition.Instance!.Node.Children.Count > 0 && Scenes.Root.Name != SceneName.HOME;
            yield return Wait.Frame;
            double now = Laboratory.SinceStart.TotalMilliseconds;
            if (isLoading)
                curtainFrame = Math.Max(curtainFrame, now - last);
            else if (Scenes.Root.Name == SceneName.HOME)
                homeFrame = Math.Max(homeFrame, now - last);
            last = now;
            isDrawn = Scenes.Root.Name == SceneName.HOME && !RenderScene.IsCovered;
        }
        double seconds = last / 1000;

        // What the game does beyond its own waits, against the work of one core, both in milliseconds.
        var beyond = new Reference(Workload.Name, Workload.Take().Value / 1000);
        Figure.Print($"{name}, {Aim.Name}: until home has been drawn", seconds, Aim.Limit, "s");
        string beyondWaits = $"{name}, {Aim.Name}: beyond the waits of {Floor} s";
        Figure.Print(beyondWaits, seconds - Floor, Aim.Limit - Floor, "s", beyond);

        // The home scene wakes and lays out its area in the last of these frames, behind the closed curtain.
        string curtain = $"{name}, {Aim.Name}: longest curtain frame before home";
        Figure.Print(curtain, curtainFrame, LongestCurtainFrame, "ms");
        Figure.Print($"{name}, {Aim.Name}: longest frame while home starts", homeFrame, null, "ms");
        GameLoop.RequestQuit();
    }
}
