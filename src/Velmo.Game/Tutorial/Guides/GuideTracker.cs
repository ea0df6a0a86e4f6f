namespace Velmo;

/// <summary>
/// Keeps a spotlight on its control, which moves as it slides in, with the window and with the banner.
/// </summary>
/// <param name="hand">Points up and to the left; it is mirrored to stay clear of the screen's edges.</param>
internal sealed class GuideTracker(GuideSpot spot, TutorialFocus focus, UiNode hand) : Component, ILateUpdate
{
    private UiNode? _target;

    public void OnLateUpdate(float deltaTime)
    {
        // The control's own window may close before the guide has faded.
        if (_target is not { IsLive: true })
            return;
        focus.FocusUI(_target);

        Vector2 at = _target.ScreenPosition / Screen.Size;
        hand.Scale = new Vector2(at.X > 0.6f ? -1 : 1, at.Y < 0.25f ? -1 : 1);
    }

    protected override void OnStart() => _target = GuideTarget.Find(spot);
}
