namespace Velmo;

/// <summary>The held food follows the pointer on the feed plane, and is thrown at the seal on release.</summary>
public sealed class FeedingScreenInputFeeding(UnitView targetUnit, FeedingScreenInput input)
    : FeedingScreenInput.IInputHandler
{
    /// <summary>Of the screen. A mouse can be dragged out of the window, but the food stays in view.</summary>
    private const float EDGE = 0.08f;

    private readonly FeedManager _feedManager = GameService.FeedManager;

    public void OnStartInput(PointerEvent pointer) => UpdateFeedPosition(pointer.Position);

    public void OnDrag(PointerEvent pointer) => UpdateFeedPosition(pointer.Position);

    public void OnEndInput(PointerEvent pointer)
    {
        _feedManager.ThrowFoodToTarget(targetUnit.FeedTarget.SampleThrowTarget());
        input.ChangePettingMode();
        AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_FEED_THROW);
    }

    public void OnCancel() { }

    public void Dispose() { }

    public void UpdateFeedPosition(Vector2 screenPosition)
    {
        Vector2 inView = Vector2.Clamp(screenPosition, Screen.Size * EDGE, Screen.Size * (1 - EDGE));
        if (RaycastToFeedPlane(inView, out Vector3 point))
            _feedManager.FeedRoot.Position = point;
    }

    public bool RaycastToFeedPlane(Vector2 screenPosition, out Vector3 point) =>
        input.Raycast(screenPosition, LayerMask.FeedPlane, out point, out _);
}
