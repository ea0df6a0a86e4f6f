namespace Velmo;

/// <summary>The way into the game, for the program and the test harness alike.</summary>
public static class GameStart
{
    /// <summary>Call once, when the game loop has been started and the platform's services are registered.</summary>
    public static void Run()
    {
        GameResources.Define();
        AppInitializer.OnInitializeBeforeSceneLoad();
        Scenes.Load(SceneName.LAUNCH);
    }
}
