namespace Velmo;

/// <summary>The widgets of a window, and how it opens and closes. The animator runs only while it is needed.</summary>
public class WindowView : Component, IBaseView, IStackableCanvasAnimation
{
    private Routine? _openAnimationRoutine;
    private Routine? _closeAnimationRoutine;

    /// <summary>Without one the window opens and closes at once.</summary>
    public StateAnimator? Animator { get; init; }

    /// <summary>Catches taps outside the window.</summary>
    public InputBlocker? InputBlocker { get; init; }

    public bool IsPlayingOpenAnimation => _openAnimationRoutine is not null;

    public bool IsPlayingCloseAnimation => _closeAnimationRoutine is not null;

    public virtual void PlayOpenAnimation(Action? onFinished) =>
        _openAnimationRoutine = Play(AnimationKey.UI.OPEN, () => _openAnimationRoutine = null, onFinished);

    public virtual void PlayCloseAnimation(Action? onFinished) =>
        _closeAnimationRoutine = Play(AnimationKey.UI.CLOSE, () => _closeAnimationRoutine = null, onFinished);

    private Routine? Play(int state, Action forgetRoutine, Action? onFinished)
    {
        if (Animator is null)
        {
            onFinished?.Invoke();
            return null;
        }

        Animator.Enabled = true;
        return StartRoutine(PlayAnimator.Then(Animator, state, () =>
        {
            forgetRoutine();
            Animator.Enabled = IsPlayingOpenAnimation || IsPlayingCloseAnimation;
            onFinished?.Invoke();
        }));
    }
}
