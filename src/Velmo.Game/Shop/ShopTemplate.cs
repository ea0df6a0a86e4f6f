/*
 * Assembles the shop from a dialog frame, an awning, a header and a row of cells. Build adds a
 * presenter and a window to the view, while SealStall returns the bare view with everything but
 * the unit cell hidden. Both go through Stall, which makes all five cells either way, because
 * ShopView requires each of them.
 */
namespace Velmo;

/// <summary>The look of the shop: a market stall with its offers side by side under a striped awning.</summary>
internal static class ShopTemplate
{
    public static ShopWindow Build()
    {
        ShopView view = Stall(width: 1160, stripes: 15);
        // View, presenter and window share one node; the presenter is added first, so that it is
        // there when the window arrives.
        return view.With(new ShopPresenter(view)).Node.Add(new ShopWindow());
    }

    /// <summary>A small stall with only a seal on offer. The caller adds a presenter and a window.</summary>
    public static ShopView SealStall()
    {
        ShopView view = Stall(width: 520, stripes: 7);
        view.FeedCell.Hidden();
        view.FeedLevelCell.Hidden();
        view.FeedCountCell.Hidden();
        view.MiniGameCell.Hidden();
        view.CloseButton.Hidden();
        return view;
    }

    /// <summary>
    /// The number of stripes goes with the width. With an overhang of 10 on each side, 1180 over 15
    /// stripes gives about 79 each and 540 over 7 about 77, so both stalls look alike. An odd
    /// number puts coral at both ends.
    /// </summary>
    private static ShopView Stall(float width, int stripes)
    {
        Frame frame = Frame.Dialog(width,
            Awning(stripes),
            CoinPurse.Header("shop", "ui_shop_title", out SafeButton close).Margin(top: 36),
            Ui.Row(Theme.Gap,
                ShopCellTemplates.Unit().Grow().As(out ShopUnitCell unit),
                ShopCellTemplates.Feed().Grow().As(out ShopFeedCell feed),
                ShopCellTemplates.FeedLevel().Grow().As(out ShopFeedLevelCell feedLevel),
                ShopCellTemplates.FeedCount().Grow().As(out ShopFeedCountCell feedCount),
                ShopCellTemplates.MiniGame().Grow().As(out ShopMiniGameCell miniGame)));

        return frame.Root.Add(new ShopView
        {
            Animator = frame.Animator,
            InputBlocker = frame.Blocker,
            UnitCell = unit,
            FeedCell = feed,
            FeedLevelCell = feedLevel,
            FeedCountCell = feedCount,
            MiniGameCell = miniGame,
            CloseButton = close,
        });
    }

    private static UiNode Awning(int stripes)
    {
        IUiElement[] cloth =
            [.. Enumerable.Range(0, stripes).Select(i => Stripe(i % 2 == 0 ? Theme.Coral : Color.White))];
        // The cloth starts 10 down and the bar is 20 high, so the bar covers the cloth's upper
        // edge and sticks out 8 beyond it on each side.
        return Ui.Overlay(
                Ui.Grid(stripes, 0, cloth).Margin(top: 10),
                Ui.Overlay().High(20).Rounded(ButtonStyle.Main.Edge).Anchored(Anchor.TopEdge, new Insets(-8, 0)))
            .Floating().Anchored(Anchor.TopEdge, new Insets(-10, 0)).Moved(0, 22);

        static UiNode Stripe(Color color) => Ui.Overlay().High(60).Background("screens/awning", color);
    }
}
