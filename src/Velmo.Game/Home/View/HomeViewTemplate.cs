/*
 * Builds the home screen from four corner groups and gives their controls to a HomeView. The As
 * calls put widgets in local variables while the layout is being written, and the initializer at
 * the end of Build hands them over. Taps on the tiles and round buttons are left for the presenter
 * to bind, while the crouch and mini game buttons get components that look after their own
 * display.
 */
namespace Velmo;

/// <summary>
/// The home screen: coins and gifts top left, tools top right, walking bottom left, places bottom right.
/// </summary>
internal static class HomeViewTemplate
{
    public static HomeView Build()
    {
        UiNode coins = Ui.Column(Theme.Gap + 6,
                Widgets.Purse(out TextCountAnimator point),
                VideoRewardButton.Create().As(out VideoRewardButton videoReward))
            .Aligned(Align.Start).Anchored(Anchor.TopLeft);

        UiNode tools = Ui.Row(Theme.Gap,
                Buttons.Round("camera").As(out SafeButton share),
                Buttons.Round("settings").As(out SafeButton config))
            .Anchored(Anchor.TopRight);

        UiNode walking = Ui.Row(Theme.Gap,
                VirtualPad.Create().As(out VirtualPad pad),
                Crouch().As(out CrouchButton crouch))
            .Aligned(Align.End).Margin(left: 12).Anchored(Anchor.BottomLeft);

        // Three of the tiles carry a GuideTarget; the area tile has none, and the tutorial hides
        // it.
        UiNode footer = Ui.Row(Theme.Gap,
                Buttons.Tile("area", "ui_home_areas").As(out SafeButton area),
                Buttons.Tile("shop", "ui_home_shop").With(new GuideTarget(GuideSpot.Shop)).As(out SafeButton shop),
                MiniGame().With(new GuideTarget(GuideSpot.MiniGame)).As(out MiniGameButton miniGame),
                Buttons.Tile("waves", "ui_home_swim").With(new GuideTarget(GuideSpot.Exercise)).As(out SafeButton swim))
            .Anchored(Anchor.BottomRight);

        // This array feeds both the safe frame and the slide animation, so a group added here is
        // placed and moved along with the rest.
        IUiElement[] parts = [coins, tools, walking, footer];
        UiNode root = Ui.Overlay(Frame.Safe(parts), Ui.Solid(Color.Black).Hidden().As(out Image fader));
        // The footer has two sets of slides, one with the other groups and one alone, so it can
        // come and go while they stay.
        StateAnimator animator = root.Add(new StateAnimator(
            [.. UiMotion.Slide(parts), .. UiMotion.Slide([footer], "ShowFooter", "HideFooter")]));

        return root.Add(new HomeView(animator, fader, point)
        {
            ConfigButton = config,
            ShareButton = share,
            ExerciseButton = swim,
            AreaButton = area,
            ShopButton = shop,
            MiniGameButton = miniGame,
            VideoRewardButton = videoReward,
            VirtualPad = pad,
            CrouchButton = crouch,
        });
    }

    private static CrouchButton Crouch()
    {
        (Sprite stand, Sprite crouch) = (Sprite.Named("icons/stand"), Sprite.Named("icons/crouch"));
        // The icon starts as standing to match CrouchButton, whose own flag starts as false.
        Image icon = Ui.Image(stand).Sized(48).Centered();
        SafeButton button = Buttons.Of(icon, ButtonStyle.Cream, radius: 32).Sized(64, 64 + ButtonLook.Depth);
        return button.Node.Add(new CrouchButton(button, icon, stand, crouch));
    }

    // While the plays are spent, the wait takes the place of their count.
    private static MiniGameButton MiniGame()
    {
        TextStyle white = Theme.Caption.In(Color.White);
        // The badge with the clock starts hidden, and MiniGameButton shows it only while no play
        // is left.
        SafeButton button = Buttons.Tile("play", "ui_home_play").Containing(
            Widgets.Badge(Theme.DeepTeal, white.Plain().As(out Text stamina)).OnCorner(),
            Widgets.Badge(Theme.Ink, Ui.Image("icons/clock").Sized(20), white.Plain().As(out Text recoverInfo))
                .AtLeast(width: 116).Floating().Anchored(Anchor.Top).Moved(0, 14).Hidden().As(out UiNode remainTime));
        return button.Node.Add(new MiniGameButton(button, stamina, remainTime, recoverInfo));
    }
}
