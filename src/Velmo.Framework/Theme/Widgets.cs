namespace Velmo;

/// <summary>The panels and read-outs of the theme.</summary>
public static partial class Widgets
{
    public static UiNode Card(IUiElement content) =>
        Ui.Overlay(content).Padded(new Insets(Theme.Margin, Theme.Margin + ButtonLook.Depth, Theme.Margin, 20))
            .Carded();

    /// <summary>A sandy patch on a card that holds one item of several.</summary>
    public static UiNode Well(IUiElement content) => Ui.Overlay(content).Padded(Theme.Gap).Rounded(Theme.Well, 22);

    /// <summary>A small pill for a count or a state. Put white <see cref="Theme.Caption"/> type on it.</summary>
    public static UiNode Badge(Color color, params ReadOnlySpan<IUiElement?> content) =>
        Ui.Row(4, content).Justified(Align.Center).Padded(12, 0).High(30).AtLeast(width: 48).Rounded(color);

    /// <summary>Sets a badge astride the top right corner of its parent.</summary>
    public static UiNode OnCorner(this UiNode badge) => badge.Floating().Anchored(Anchor.TopRight).Moved(6, 14);

    /// <summary>Marks the chosen one of several.</summary>
    public static UiNode Tick() =>
        Ui.Overlay(Ui.Image("icons/check").Sized(22).Centered()).Sized(34).Rounded(Theme.Teal);

    /// <summary>The player's coins.</summary>
    public static UiNode Purse(out TextCountAnimator count) =>
        Ui.Row(10, Ui.Image("icons/coin").Sized(42),
                (count = (Theme.Heading with { Size = 28 }).Right.Counter()).Grow())
            .Padded(new Insets(10, ButtonLook.Depth, 22, 0)).High(62).AtLeast(width: 190).Carded(28);

    /// <summary>A level that turns from green through yellow to coral as it runs down.</summary>
    public static ProgressBar Bar()
    {
        ProgressBar.ProgressImage[] images =
        [
            new(Sprite.Named("theme/bar_low"), 0, 0.25f),
            new(Sprite.Named("theme/bar_middle"), 0.25f, 0.5f),
            new(Sprite.Named("theme/bar_high"), 0.5f, float.PositiveInfinity),
        ];
        Image fill = new UiNode().Add(new Image { Sprite = images[^1].Sprite });
        return Ui.Overlay(fill).High(20).Rounded(Theme.Track).Add(new ProgressBar(fill, images));
    }
}
