namespace Velmo;

/// <summary>Marks the control beside it as one that a guide's spotlight falls on.</summary>
public sealed class GuideTarget(GuideSpot spot) : Component
{
    public GuideSpot Spot => spot;

    /// <summary>The control of the current scene that bears the mark.</summary>
    public static UiNode Find(GuideSpot spot) =>
        Scenes.Root.FindBelow<GuideTarget>(includeInactive: true).LastOrDefault(target => target.Spot == spot)?.UiNode
        ?? throw new InvalidOperationException($"No control of this scene is marked as {spot}.");
}
