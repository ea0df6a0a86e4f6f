/*
 * Plays a dialog's open and close states on one animator. Each running routine is kept in a field,
 * and that field doubles as the flag behind the IsAnimating properties. It is emptied when the
 * animation ends and before the caller's callback runs, so the callback already finds the dialog
 * at rest.
 */
namespace Velmo;

/// <summary>A simple layer with one animator, not split into presenter and view.</summary>
public class DialogBoxBase : StackableCanvas
{
    private Routine? _openAnimationRoutine;
    private Routine? _closeAnimationRoutine;

    public required StateAnimator Animator { get; init; }

    public bool IsAnimating => IsAnimatingOpenAnimation || IsAnimatingCloseAnimation;

    public bool IsAnimatingOpenAnimation => _openAnimationRoutine is not null;

    public bool IsAnimatingCloseAnimation => _closeAnimationRoutine is not null;

    public override void PlayOpenAnimation(Action? onFinished) =>
        _openAnimationRoutine = StartRoutine(PlayAnimator.Then(Animator, AnimationKey.UI.OPEN, () =>
        {
            _openAnimationRoutine = null;
            onFinished?.Invoke();
        }));

    public override void PlayCloseAnimation(Action? onFinished) =>
        _closeAnimationRoutine = StartRoutine(PlayAnimator.Then(Animator, AnimationKey.UI.CLOSE, () =>
        {
            _closeAnimationRoutine = null;
            onFinished?.Invoke();
        }));

    /// <summary>The opening then never reports its end.</summary>
    public void StopOpenAnimation()
    {
        // A stopped routine does not reach the callback that empties the field, so without the
        // next step IsAnimatingOpenAnimation would stay true.
        _openAnimationRoutine?.Stop();
        _openAnimationRoutine = null;
    }
}
