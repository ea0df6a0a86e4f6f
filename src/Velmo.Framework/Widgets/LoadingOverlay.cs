namespace Velmo;

/// <summary>Covers the screen and keeps taps away while an advert or a network call is pending.</summary>
public sealed class LoadingOverlay(EmptyGraphics blocker, StateAnimator animator) : Component
{
    private Routine? _hideRoutine;

    /// <summary>A hidden overlay that fills its parent; put it last in a layer.</summary>
    public static LoadingOverlay Create()
    {
        var blocker = new EmptyGraphics();
        UiNode root = Ui.Overlay(
            Ui.Solid(Theme.Dim).As(out Image dim),
            Widgets.Card(Ui.Column(10,
                Ui.Image("icons/seal").Sized(72),
                Ui.Row(10, Dot(Theme.Coral, 0), Dot(Theme.Coin, 1), Dot(Theme.Teal, 2))).Aligned(Align.Center))
                .Centered().As(out UiNode card));
        StateAnimator animator = root.Add(UiMotion.Pop(card, dim));
        return root.With(blocker).Hidden().Add(new LoadingOverlay(blocker, animator));

        static UiNode Dot(Color color, int place) =>
            new UiNode().Sized(16).Rounded(color, 8).Bobbing(height: 5, period: 0.8f, phase: place * -0.18f);
    }

    public void Show()
    {
        _hideRoutine?.Stop();
        Node.IsActive = true;
        blocker.CatchesTaps = true;
        animator.Play(AnimationKey.UI.OPEN);
    }

    public void Hide()
    {
        _hideRoutine?.Stop();
        _hideRoutine = StartRoutine(HideRoutine());
    }

    /// <summary>For callers that must wait until the overlay has gone.</summary>
    public IEnumerator<Wait> HideRoutine()
    {
        blocker.CatchesTaps = false;
        if (Node.IsLive)
            yield return new PlayAnimator(animator, AnimationKey.UI.CLOSE);
        Node.IsActive = false;
    }
}
