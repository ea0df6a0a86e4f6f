/*
 * Builds the node tree of the feeding window in code and hands its controls to a new FeedingView.
 * BuildView lays out a card with name and levels, the round and tiled buttons at the edges, and
 * the food button. The private methods each build one of these pieces and pass out the labels or
 * bars that change later. The caller adds the presenter and window to the view's node, and gives
 * the presenter the touch input that BuildView passes out.
 */
namespace Velmo;

/// <summary>The look of the feeding window and of its lesson. The middle of the screen is left to the seal.</summary>
internal static class FeedingTemplate
{
    /// <returns>The view, on a root that still lacks its presenter and window.</returns>
    public static FeedingView BuildView(out FeedingScreenInput screenInput)
    {
        // The card is made of three buttons, one per row: the name opens the renaming, and each
        // level opens its explanation.
        UiNode card = Ui.Column(0,
                Nameplate(out Label name, out Label days).As(out SafeButton nameButton),
                Level("fish", "ui_feeding_food", out ProgressBar foodBar).As(out SafeButton foodLevel),
                Level("waves", "ui_feeding_exercise", out ProgressBar exerciseBar).As(out SafeButton exerciseLevel))
            .Padded(new Insets(12, 12 + ButtonLook.Depth, 12, 10)).Wide(324).Carded().Anchored(Anchor.TopLeft)
            .With(new GuideTarget(GuideSpot.SealLevels));

        // Kept in an array because it is used twice: as the content of the safe frame, and as the
        // set of pieces that slide in the window's animation. A new control at the edges belongs
        // in here to get both.
        IUiElement[] parts =
        [
            card,
            Ui.Row(Theme.Gap,
                    Buttons.Round("camera").As(out SafeButton camera),
                    Buttons.Round("close").As(out SafeButton close))
                .Anchored(Anchor.TopRight),
            Buttons.Round("next").Anchored(Anchor.Right).As(out SafeButton next),
            Ui.Row(Theme.Gap,
                    Buttons.Tile("hat", "ui_feeding_dress").As(out SafeButton equip),
                    Buttons.Tile("area", "ui_feeding_move").As(out SafeButton move))
                .Anchored(Anchor.BottomLeft),
            FoodButton(out Label foodCount).Anchored(Anchor.BottomRight).As(out SafeButton food),
        ];

        // The touch input comes before the framed parts, so that the buttons lie over it and it
        // takes the strokes in the free middle.
        UiNode root = Ui.Canvas(0, screenInput = FeedingScreenInput.Create(), Frame.Safe(parts)).UiNode;
        // The initializer runs before the outer Add, so the animator is on the root and all the
        // buttons are set by the time the view joins it.
        return root.Add(new FeedingView(name, days, foodCount)
        {
            Animator = root.Add(new StateAnimator(UiMotion.Slide(parts))),
            CloseButton = close,
            FoodButton = food,
            NextUnitButton = next,
            NameButton = nameButton,
            CameraButton = camera,
            FoodBarButton = foodLevel,
            ExerciseBarButton = exerciseLevel,
            MoveAreaButton = move,
            EquipButton = equip,
            FoodBar = foodBar,
            ExerciseBar = exerciseBar,
        });
    }

    // A long name shrinks, and then takes a second line.
    private static SafeButton Nameplate(out Label name, out Label days)
    {
        // Shared by the caption and the number beside it, so that both read as one line.
        TextStyle small = Theme.Caption.In(Theme.Muted).Left;
        // The whole plate is the button, and the pencil is only a picture on it. The number of
        // days is a label of its own, since the view rewrites it without touching the localized
        // caption.
        return Buttons.Flat(Ui.Column(0,
            Ui.Row(6,
                (Theme.Title.Left with { Wraps = true }).Label().Grow().High(48).As(out name),
                Ui.Image("icons/edit", Theme.Muted).Sized(24)),
            Ui.Row(6, Ui.Image("icons/heart").Sized(20), small.Localized("ui_feeding_days"), days = small.Label()))
            .Padded(new Insets(12, 8, 12, 0)));
    }

    /// <summary>
    /// The icon is a bare name such as "fish", which becomes "icons/fish"; the key names the
    /// localized caption over the bar.
    /// </summary>
    private static SafeButton Level(string icon, string key, out ProgressBar bar) => Buttons.Flat(
        Ui.Row(10,
                Ui.Image($"icons/{icon}").Sized(42),
                Ui.Column(2, Theme.Caption.Left.Localized(key), bar = Widgets.Bar()).Grow())
            .Padded(new Insets(10, 4, 12, 0)).High(60));

    /// <summary>
    /// The count sits in a badge on the button's corner, apart from the localized caption, so a new
    /// stock changes the badge alone.
    /// </summary>
    private static SafeButton FoodButton(out Label count) => Buttons.Of(
            Ui.Row(8,
                    Ui.Overlay(Ui.Image("icons/fish").Sized(56).Centered()).Sized(74).Rounded(Theme.Card),
                    Theme.Title.In(Color.White).Localized("ui_feeding_feed").Grow())
                .Padded(new Insets(13, 0, 24, 0)),
            ButtonStyle.Main, radius: 49)
        .Sized(232, 104)
        .Containing(Widgets.Badge(Theme.Ink, count = Theme.Caption.In(Color.White).Label()).OnCorner().Moved(-6, 12))
        .With(new GuideTarget(GuideSpot.Food));
}
