namespace Velmo.Bench;

/// <summary>How long the player waits, in real time.</summary>
internal static class StartTrial
{
    public static int Run(string name) => DesktopProgram.Run(() =>
    {
        Figure.Print($"{name}, until the window shows", Laboratory.SinceStart.TotalSeconds, 0.7, "s");
        GameStart.Run();
        SceneTransition.Instance!.StartRoutine(WaitForHome(name));
    });

    private static IEnumerator<Wait> WaitForHome(string name)
    {
        while (Scenes.Root.Name != SceneName.HOME || RenderScene.IsCovered)
            yield return Wait.Frame;
        yield return Wait.Frame;
        Figure.Print($"{name}, until the home scene has been drawn", Laboratory.SinceStart.TotalSeconds, 2.5, "s");
        GameLoop.RequestQuit();
    }
}
