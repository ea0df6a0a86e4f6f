namespace Velmo.Desktop;

/// <summary>What the phone would draw above the game: it outlives scenes and lies over their curtain.</summary>
internal static class SystemOverlay
{
    private const int SORTING_LAYER = Theme.CurtainLayer + 1;

    /// <summary>From back to front.</summary>
    public enum Level
    {
        Banner,
        FullScreen,
        Notice,
    }

    public static UiNode Canvas(Level level, params ReadOnlySpan<IUiElement?> children)
    {
        Canvas canvas = Ui.Canvas((int)level, children);
        canvas.SortingLayer = SORTING_LAYER;
        return canvas.UiNode;
    }

    public static T Show<T>(T root) where T : Component
    {
        Scenes.Kept.AddChild(root.Node);
        return root;
    }
}
