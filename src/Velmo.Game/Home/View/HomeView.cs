/*
 * Holds the home controls for the presenter, which binds their handlers, and plays the movements
 * of the screen. The Show and Hide methods go through PlayAnimation, which runs one state at a
 * time and turns the animator off when it ends. Fade works apart from it, by a tween on the black
 * overlay.
 */
namespace Velmo;

/// <summary>The controls around the edges of the home screen. Its animator runs only while it is needed.</summary>
public sealed class HomeView(StateAnimator animator, Image fader, TextCountAnimator point) : Component
{
    private Routine? _animationRoutine;

    public required SafeButton ConfigButton { get; init; }

    public required SafeButton ShareButton { get; init; }

    public required SafeButton ExerciseButton { get; init; }

    public required SafeButton AreaButton { get; init; }

    public required SafeButton ShopButton { get; init; }

    public required MiniGameButton MiniGameButton { get; init; }

    public required VideoRewardButton VideoRewardButton { get; init; }

    public required VirtualPad VirtualPad { get; init; }

    public required CrouchButton CrouchButton { get; init; }

    /// <summary>The template leaves nothing to set up.</summary>
    public void Initialize() { }

    public void ShowUI() => PlayAnimation(AnimationKey.UI.OPEN);

    public void HideUI() => PlayAnimation(AnimationKey.UI.CLOSE);

    public void ShowFooter() => PlayAnimation(AnimationKey.UI.SHOW_FOOTER);

    public void HideFooter() => PlayAnimation(AnimationKey.UI.HIDE_FOOTER);

    /// <summary>Cuts short whatever is playing.</summary>
    public void PlayAnimation(int stateHash)
    {
        // The old routine has to stop before the new one starts. Left running, its callback would
        // turn the animator off partway through the new state, for instance when HideUI soon
        // follows ShowUI.
        _animationRoutine?.Stop();
        animator.Enabled = true;
        _animationRoutine = StartRoutine(PlayAnimator.Then(animator, stateHash, () => animator.Enabled = false));
    }

    public void UpdatePoint(int count, bool withAnimation) => point.UpdateText(count, withAnimation);

    /// <summary>Fades the screen to or from black.</summary>
    public void Fade(float startAlpha, float endAlpha, float duration, bool disableAtEnd, Action? onCompleted)
    {
        fader.Node.IsActive = true;
        this.Tween(duration, t => fader.Color = Color.Black.WithAlpha(float.Lerp(startAlpha, endAlpha, t)), () =>
        {
            // The fader is settled before the callback runs, so a fade that the callback starts
            // keeps it active. A screen that is to stay black needs disableAtEnd to be false.
            fader.Node.IsActive = !disableAtEnd;
            onCompleted?.Invoke();
        });
    }
}
