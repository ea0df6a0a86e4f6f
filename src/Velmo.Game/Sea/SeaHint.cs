namespace Velmo;

/// <summary>Says how to look about, and then makes way: after a while, or as soon as the player has done it.</summary>
public sealed class SeaHint(UiNode caption, SeaScreenInput screenInput) : Component
{
    public const float SHOWN_SECONDS = 6;
    private const float FADE_SECONDS = 0.4f;

    private bool _isLeaving;

    protected override void OnStart()
    {
        screenInput.OnLookedAbout += Dismiss;
        StartRoutine(Linger());
    }

    protected override void OnDestroy() => screenInput.OnLookedAbout -= Dismiss;

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.UnscaledSeconds(SHOWN_SECONDS);
        Dismiss();
    }

    private void Dismiss()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        screenInput.OnLookedAbout -= Dismiss;
        this.Tween(FADE_SECONDS, t => caption.Alpha = 1 - t, () => caption.IsActive = false);
    }
}
