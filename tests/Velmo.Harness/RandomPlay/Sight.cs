using Kestova.Connect.Game;

namespace Velmo.Harness;

/// <summary>What a player can make out on the screen.</summary>
internal static class Sight
{
    private static Node? _scene;
    private static CanvasStack? _stack;
    private static GameGrid? _board;

    /// <summary>Null in the launch scene.</summary>
    public static CanvasStack? Stack => Look().Stack;

    /// <summary>Null outside the mini game.</summary>
    public static GameGrid? Board => Look().Board;

    public static StackableCanvas? Top => Stack?.TopCanvas;

    /// <summary>The open layers, bottom first, without those that are closing.</summary>
    public static StackableCanvas[] Layers => Stack is not { } stack ? [] :
        [.. stack.Node.Children.Select(node => node.Find<StackableCanvas>()).Where(stack.CanvasExists)!];

    public static bool IsCurtainShowing => SceneTransition.Instance!.Node.Children.Count > 0;

    public static string Place =>
        string.Join(" > ", [Scenes.Root.Name, .. Layers.Select(layer => layer.GetType().Name)]);

    /// <summary>The controls that a tap in their middle would operate.</summary>
    public static List<Control> LiveControls => Stack is null ? [] : [.. AllControls.Where(IsWithinReach)];

    /// <summary>Also those that are covered, switched off or on their way out.</summary>
    public static List<Control> AllControls => [.. Scenes.Root.FindBelow<Control>()];

    /// <summary>Where the seals and the clam are on the screen.</summary>
    public static List<Vector2> Creatures => Scenes.Root.Name != SceneName.HOME || Camera.Main is not { } camera ? [] :
    [
        .. GameService.UnitManager.Units.Select(seal => seal.Node)
            .Concat(Scenes.Root.FindBelow<HomeGimmick>().Select(clam => clam.Node))
            .Select(node => node.Position + Vector3.UnitY * 0.2f)
            .Where(point => camera.DepthOf(point) > 0)
            .Select(camera.WorldToScreen)
            .Where(Screen.SafeArea.Contains),
    ];

    public static bool IsWithinReach(Control control) =>
        control.TakesInput
        && Screen.SafeArea.Contains(control.UiNode.ScreenPosition)
        && UiSystem.HitTest(control.UiNode.ScreenPosition)?.FindAbove<Control>() == control;

    public static string Describe(Control control) =>
        control.Node.FindBelow<Text>().FirstOrDefault()?.Value is { } label ? $"\"{label}\"" : control.GetType().Name;

    // Searching a whole scene in every frame would take longer than playing it.
    private static (CanvasStack? Stack, GameGrid? Board) Look()
    {
        if (_scene != Scenes.Root)
        {
            _scene = Scenes.Root;
            _stack = _scene.FindBelow<CanvasStack>().FirstOrDefault();
            _board = _scene.FindBelow<GameGrid>().FirstOrDefault();
        }
        return (_stack, _board);
    }
}
