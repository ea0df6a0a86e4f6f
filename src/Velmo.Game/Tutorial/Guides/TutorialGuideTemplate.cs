namespace Velmo;

/// <summary>A spotlight that closes in on its control, with a rippling ring and a hand that taps.</summary>
internal static class TutorialGuideTemplate
{
    private const float Radius = 40;
    private const float Beat = 1.1f;

    /// <param name="asksForTap">False for a guide that only shows what a text is about.</param>
    public static TutorialGuide Build(GuideSpot spot, bool asksForTap)
    {
        UiNode hand = Hand();
        hand.IsActive = asksForTap;
        SafeButton button = Buttons.Bare(Ui.Overlay().With(new EmptyGraphics()));
        button.Interactable = asksForTap;

        TutorialFocus focus = Ui.Overlay(Ui.Overlay().Ringed(Color.White, Radius), Ripple(), button, hand).Centered()
            .With(new Image { Sprite = Sprite.Named("tutorial/spotlight"), Color = Theme.Dim.WithAlpha(0.56f) })
            .Add(new TutorialFocus { TargetPadding = new Vector2(22) });
        UiNode light = focus.UiNode;

        UiNode root = Ui.Canvas(0, light).With(new GuideTracker(spot, focus, hand)).UiNode;
        StateAnimator animator = root.Add(new StateAnimator(
            new("Open", 0.3f, t => (light.Alpha, light.Scale) = (t, new Vector2(1 + 1.5f * MathF.Pow(1 - t, 3)))),
            new("Close", 0.14f, t => light.Alpha = 1 - t)));
        return root.Add(new TutorialGuide { Animator = animator, Button = button });
    }

    private static UiNode Ripple()
    {
        UiNode ring = Ui.Overlay().Ringed(Color.White, Radius);
        return ring.Looping(Beat, t =>
        {
            ring.Scale = Vector2.One + new Vector2(32 * t) / Vector2.Max(ring.Size, Vector2.One);
            ring.Alpha = 0.8f * (1 - t) * (1 - t);
        });
    }

    // The whole is mirrored about the spotlight's centre; the fingertip rests just inside its lower right corner.
    private static UiNode Hand()
    {
        UiNode finger = Ui.Image("icons/pointer").Sized(84).Floating()
            .Anchored(Anchor.BottomRight).Pivoted(Anchor.TopLeft).Moved(-52, 42).UiNode;
        return Ui.Overlay(finger.Looping(Beat, t => finger.Shift = new Vector2(10, -14) * MathF.Sin(t * MathF.PI)));
    }
}
