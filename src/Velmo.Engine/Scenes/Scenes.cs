namespace Velmo.Engine;

/// <summary>The one loaded scene, and the nodes that outlive it.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action<Node>> Builders = [];
    private static SceneLoad? _load;

    static Scenes() => ProcessState.OnReset(() =>
    {
        Builders.Clear();
        (_load, Root, Kept) = (null, Node.CreateSceneRoot(""), Node.CreateSceneRoot("Kept"));
    });

    /// <summary>The root of the current scene, named after it.</summary>
    public static Node Root { get; private set; } = Node.CreateSceneRoot("");

    /// <summary>What stands under this node survives every change of scene.</summary>
    public static Node Kept { get; private set; } = Node.CreateSceneRoot("Kept");

    /// <param name="build">Fills the given node, which is not live yet, with the scene's content.</param>
    public static void Define(string name, Action<Node> build) => Builders[name] = build;

    /// <summary>Builds a scene in the next frame and puts it in the current one's place, unless held back.</summary>
    public static SceneLoad Load(string name, bool holdActivation = false) =>
        _load = new SceneLoad(name, Builders[name]) { IsHeld = holdActivation };

    internal static void Update()
    {
        if (_load is not { } load)
            return;
        Node content = load.Build();
        if (load.IsHeld)
            return;

        _load = null;
        Root.DestroyNow();
        Root = Node.CreateSceneRoot(load.SceneName);
        Root.AddChild(content);
        load.IsDone = true;
    }

    internal static void UnloadAll()
    {
        Root.DestroyNow();
        Kept.DestroyNow();
    }
}
