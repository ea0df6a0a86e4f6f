namespace Velmo;

/// <summary>The thing in the home area that pays coins when tapped, until it is spent.</summary>
public sealed class HomeGimmick : Component
{
    /// <summary>On the same node as this component, which is on the gimmick layer.</summary>
    public required Collider Collider { get; init; }

    /// <summary>Shows that there are coins to be had.</summary>
    public required Node Indicator { get; init; }

    public required ClipPlayer ClipPlayer { get; init; }

    public required ClipTransition ClipIdle { get; init; }

    public required ClipTransition ClipInactivated { get; init; }

    public required ClipTransition ClipInactivatedIdle { get; init; }

    public void Initialize(bool isActive)
    {
        Node.IsActive = Indicator.IsActive = Collider.Enabled = isActive;
        if (!isActive)
            return;
        RegisterAnimationEvent();
        PlayAnimation(ClipIdle);
    }

    public void Inactivate()
    {
        Collider.Enabled = Indicator.IsActive = false;
        PlayAnimation(ClipInactivated);
    }

    public ClipState PlayAnimation(ClipTransition clip, float normalizedTime = 0)
    {
        ClipState state = ClipPlayer.Play(clip);
        state.NormalizedTime = normalizedTime;
        return state;
    }

    private void RegisterAnimationEvent() => ClipInactivated.OnEnded = OnInactivatedAnimationEnded;

    private void OnInactivatedAnimationEnded() => PlayAnimation(ClipInactivatedIdle);
}
