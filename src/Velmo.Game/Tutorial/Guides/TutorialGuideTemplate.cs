namespace Velmo;

/// <summary>A spotlight that closes in on its control, with a rippling ring and a hand that taps.</summary>
internal static class TutorialGuideTemplate
{
    private const float Beat = 1.1f;

    // A strong blue, like nightfall: a weaker one cancels the yellow of the sand and leaves grey.
    private static readonly Color Dark = Color.Hex(0x1542AC, 0.56f);

    /// <param name="asksForTap">False for a guide that only shows what a text is about.</param>
    public static TutorialGuide Build(GuideSpot spot, bool asksForTap)
    {
        // Two of the buttons wear a badge, which the light takes in as well.
        (Vector2 padding, float radius) = spot switch
        {
            GuideSpot.Food => (new Vector2(28, 44), 44),
            GuideSpot.MiniGame => (new Vector2(28, 44), 30),

            // Close round the card, so that the ring follows its corners and nothing of the beach shows in between.
            GuideSpot.SealLevels => (new Vector2(14), 39),
            _ => (new Vector2(22), 38),
        };

        UiNode hand = Hand();
        hand.IsActive = asksForTap;
        SafeButton button = Buttons.Bare(Ui.Overlay().With(new EmptyGraphics()));
        button.Interactable = asksForTap;

        TutorialFocus focus = Hole(padding, radius)
            .Containing(Ui.Overlay().Ringed(Color.White, radius), Ripple(radius), button, hand);
        UiNode light = focus.UiNode;

        UiNode root = Ui.Canvas(0, light).With(new GuideTracker(spot, focus, hand)).UiNode;
        StateAnimator animator = root.Add(new StateAnimator(
            new("Open", 0.3f, t => (light.Alpha, light.Scale) = (t, new Vector2(1 + 1.5f * MathF.Pow(1 - t, 3)))),
            new("Close", 0.14f, t => light.Alpha = 1 - t)));
        return root.Add(new TutorialGuide { Animator = animator, Button = button });
    }

    private static TutorialFocus Hole(Vector2 padding, float radius) =>
        Ui.Overlay().Centered()
            .With(new Image { Sprite = Sprite.Named("tutorial/spotlight"), Color = Dark })
            .Add(new TutorialFocus { TargetPadding = padding, Radius = radius });

    private static UiNode Ripple(float radius)
    {
        UiNode ring = Ui.Overlay().Ringed(Color.White, radius);
        return ring.Looping(Beat, t =>
        {
            ring.Scale = Vector2.One + new Vector2(32 * t) / Vector2.Max(ring.Size, Vector2.One);
            ring.Alpha = 0.8f * (1 - t) * (1 - t);
        });
    }

    // The whole is mirrored about the spotlight's centre; the fingertip rests on the control, near its middle.
    private static UiNode Hand()
    {
        UiNode finger = Ui.Image("icons/pointer").Sized(84).Floating()
            .Anchored(Anchor.Bottom).Pivoted(Anchor.TopLeft).Moved(-12, 63).UiNode;
        return Ui.Overlay(finger.Looping(Beat, t => finger.Shift = new Vector2(10, -14) * MathF.Sin(t * MathF.PI)));
    }
}
