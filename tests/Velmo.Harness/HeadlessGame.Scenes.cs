namespace Velmo.Harness;

// Starting the game, and following it from scene to scene.
public sealed partial class HeadlessGame
{
    /// <summary>The stack of windows of the current scene.</summary>
    public CanvasStack Stack => Find<CanvasStack>();

    /// <summary>Everything that start-up does, but without a first scene: for trying one screen by itself.</summary>
    public void StartServices()
    {
        GameResources.Define();
        AppInitializer.OnInitializeBeforeSceneLoad();
    }

    /// <summary>Starts the game as the program does, and waits until the home scene shows.</summary>
    public void Launch()
    {
        GameStart.Run();
        WaitForScene(SceneName.HOME);
    }

    /// <summary>Until the scene is loaded and the curtain has gone.</summary>
    public void WaitForScene(string name) => RunUntil(
        () => Scenes.Root.Name == name && SceneTransition.Instance!.Node.Children.Count == 0,
        what: $"in the scene {name}");

    /// <summary>Until a layer of this kind is on top and has opened.</summary>
    public T WaitForLayer<T>() where T : StackableCanvas
    {
        CanvasStack stack = Stack;
        RunUntil(() => stack is { TopCanvas: T, IsCanvasAnimating: false }, what: $"a {typeof(T).Name} is on top");
        return (T)stack.TopCanvas!;
    }

    /// <summary>The first component of a kind that shows in the current scene.</summary>
    public T Find<T>() => Scenes.Root.FindBelow<T>().First();
}
