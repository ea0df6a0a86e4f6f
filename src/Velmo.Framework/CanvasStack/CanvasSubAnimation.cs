namespace Velmo;

/// <summary>
/// A part of a layer that opens and closes with an animator of its own. The stack does not wait for it.
/// </summary>
public sealed class CanvasSubAnimation(StateAnimator animator) : Component
{
    private Routine? _routine;

    public void PlayOpenAnimation() => Play(AnimationKey.UI.OPEN);

    public void PlayCloseAnimation() => Play(AnimationKey.UI.CLOSE);

    private void Play(int state)
    {
        if (!Node.IsActive)
            return;
        _routine?.Stop();
        animator.Enabled = true;
        _routine = StartRoutine(PlayAnimator.Then(animator, state, () => animator.Enabled = false));
    }
}
