/*
 * Builds the offer cells of the shop as node trees with their cell components attached. Unit and
 * the three upgrades go through Priced, which makes a button with a coin and a price and hands
 * back the parts that the cell component is built from. Feed is paid for by watching a video, so
 * it makes its own button and goes straight to Cell, the layout shared by all. The offer string
 * picks the title and description texts, so it must match their keys in the string master.
 */
namespace Velmo;

/// <summary>The look of the shop's offers: a picture on a disc, a name, a line about it and a button.</summary>
internal static class ShopCellTemplates
{
    private static readonly TextStyle OnBadge = Theme.Caption.In(Color.White);
    /// <summary>
    /// Text hangs from the top of the box that Cell gives it, so that short and long descriptions
    /// begin at the same height.
    /// </summary>
    private static readonly TextStyle Description = Theme.Note with { Alignment = Anchor.Top };

    public static ShopUnitCell Unit()
    {
        UiNode cell =
            Priced("unit", Picture("seal_new", Theme.Coral), ButtonStyle.Main, out ShopPricedCell.Parts parts);
        return cell.With(new GuideTarget(GuideSpot.NewSeal)).Add(new ShopUnitCell(parts));
    }

    public static ShopFeedCell Feed()
    {
        SafeButton watch = Buttons.Pill(
            ButtonStyle.Teal, Ui.Image("icons/video").Sized(34), ButtonStyle.Teal.Text.Localized("ui_shop_watch"));
        // This label has no text key, unlike the description in Priced; the cell component
        // receives it as well, and the presenter passes that component the numbers through
        // Initialize.
        Label description = Description.Label();
        return Cell("feed", Picture("fish_bucket", Theme.Sky), description, watch)
            .Add(new ShopFeedCell(watch, description));
    }

    public static ShopFeedLevelCell FeedLevel()
    {
        UiNode picture = Picture("fish_upgrade", Theme.Leaf, Reading("ui_shop_level", out Label level));
        return Priced("feed_level", picture, ButtonStyle.Teal, out ShopPricedCell.Parts parts)
            .Add(new ShopFeedLevelCell(parts, level));
    }

    public static ShopFeedCountCell FeedCount()
    {
        UiNode picture = Picture("bucket_upgrade", Theme.Coin, Reading("ui_shop_holds", out Label count));
        return Priced("feed_count", picture, ButtonStyle.Teal, out ShopPricedCell.Parts parts)
            .Add(new ShopFeedCountCell(parts, count));
    }

    public static ShopMiniGameCell MiniGame()
    {
        UiNode picture = Picture("play_upgrade", Color.Hex(0xAE93E6), Reading("ui_shop_level", out Label level));
        return Priced("mini_game", picture, ButtonStyle.Teal, out ShopPricedCell.Parts parts)
            .Add(new ShopMiniGameCell(parts, level));
    }

    /// <summary>
    /// The offer "feed_level" gives the key ui_shop_feed_level_cell_desc here and
    /// ui_shop_feed_level_cell_title in Cell.
    /// </summary>
    private static UiNode Priced(string offer, UiNode picture, ButtonStyle style, out ShopPricedCell.Parts parts)
    {
        Image coin = Ui.Image("icons/coin").Sized(30);
        SafeButton buy = Buttons.Pill(style, coin, style.Text.Label().As(out Label price));
        parts = new ShopPricedCell.Parts(picture, buy, coin.Node, price);
        return Cell(offer, picture, Description.Localized($"ui_shop_{offer}_cell_desc"), buy);
    }

    /// <summary>
    /// The fixed heights of title and description keep the buttons of neighbouring cells level,
    /// however many lines a text takes.
    /// </summary>
    private static UiNode Cell(string offer, UiNode picture, IUiElement description, SafeButton button) =>
        Widgets.Well(Ui.Column(8,
            picture.AlignedSelf(Align.Center).Margin(top: 8, bottom: 14),
            (Theme.Heading with { Size = 22 }).Localized($"ui_shop_{offer}_cell_title").High(30),
            description.High(72),
            button));

    /// <summary>
    /// The disc is the tint moved 68% of the way to white: a channel of 0.5 becomes 0.84. The
    /// reading stays null for offers without a level or count.
    /// </summary>
    private static UiNode Picture(string icon, Color tint, UiNode? reading = null) =>
        Ui.Overlay(Ui.Image($"icons/{icon}").Sized(96).Centered(), reading)
            .Sized(136).Rounded(Color.Lerp(tint, Color.White, 0.68f));

    /// <summary>
    /// The number is a label apart from the translated caption, so that a cell can change it alone.
    /// </summary>
    private static UiNode Reading(string key, out Label value) =>
        Widgets.Badge(Theme.Ink, OnBadge.Localized(key), value = OnBadge.Label())
            .Floating().Anchored(Anchor.Bottom).Moved(0, -12);
}
