namespace Velmo;

/// <summary>The way into the game, for the program and the test harness alike.</summary>
public static class GameStart
{
    /// <summary>Call once, when the game loop has been started and the platform's services are registered.</summary>
    public static void Run()
    {
        Scenes.Define(SceneName.LAUNCH, BuildLaunchScene);
        Scenes.Load(SceneName.LAUNCH);
    }

    private static void BuildLaunchScene(Node scene) => scene.AddChild(Ui.Canvas(0,
        Ui.Solid(Color.Hex(0x5DB4E6)),
        Ui.Image("pictures/seal_happy").Sized(400, 300).Centered()).Node);
}
