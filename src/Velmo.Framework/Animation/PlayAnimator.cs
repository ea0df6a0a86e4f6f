namespace Velmo;

/// <summary>
/// Plays a state from its start. A routine that yields it waits until the animator has played a pass to its end: of
/// that state, or of one that has cut it short.
/// </summary>
public sealed class PlayAnimator : IWaitCondition
{
    private readonly StateAnimator _animator;

    public PlayAnimator(StateAnimator animator, int fullPathHash)
    {
        _animator = animator;
        animator.Play(fullPathHash);
    }

    public PlayAnimator(StateAnimator animator, string stateName)
        : this(animator, AnimationUtility.NameToFullPathHash(animator, stateName, 0))
    {
    }

    public bool KeepWaiting => _animator.NormalizedTime < 1;

    public static implicit operator Wait(PlayAnimator playing) => Wait.For(playing);

    /// <summary>Steps that play a state and then make a call.</summary>
    public static IEnumerator<Wait> Then(StateAnimator animator, int fullPathHash, Action onFinished)
    {
        yield return new PlayAnimator(animator, fullPathHash);
        onFinished();
    }
}
