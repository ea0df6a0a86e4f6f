/*
 * Builds the node tree of the accessory window and connects its components. Build makes the list,
 * with Row as the factory for its items, sets it in a frame, and adds the view, the presenter and
 * the window to the frame's root. Row places two results of Cell side by side, and Cell hands its
 * widgets to an AccessorySelectCell. The out variables carry widgets from inside the nested layout
 * to the constructors that need them.
 */
namespace Velmo;

/// <summary>The look of the accessory window: a list down the right side, which leaves the seal in view.</summary>
internal static class AccessorySelectTemplate
{
    /// <summary>
    /// Serves both as the item size given to the list and as the height of each cell, which keeps
    /// the two equal.
    /// </summary>
    private const float RowHeight = 196;

    public static AccessorySelectWindow Build()
    {
        AccessorySelectScrollAdapter list =
            Widgets.List(parameters => new AccessorySelectScrollAdapter(parameters), Row, RowHeight);
        Frame frame = Frame.Edges(
            Buttons.Round("back").Anchored(Anchor.TopLeft).As(out SafeButton back),
            Ui.Column(Theme.Gap,
                    Ui.Row(12,
                        Ui.Image("icons/hat").Sized(52),
                        Theme.Title.Localized("ui_accessory_title"),
                        Ui.Spacer(),
                        Widgets.Purse(out TextCountAnimator coins)).Margin(left: 6, right: 16),
                    list.Grow())
                .Padded(new Insets(18, 22, 4, 18)).Wide(560).Anchored(Anchor.RightEdge).Carded());

        // The view must stand on the same root as the window, because BaseWindow looks it up on
        // its own node. It gets no InputBlocker, so BaseWindow has no outside tap to treat as the
        // back key.
        AccessorySelectView view = frame.Root.Add(new AccessorySelectView(back, coins) { Animator = frame.Animator });
        return frame.Root.With(new AccessorySelectPresenter(view, list, Resources.Load<SpriteAtlas>("Art/accessories")))
            .Add(new AccessorySelectWindow());
    }

    private static AccessorySelectRowCell Row() =>
        Ui.Grid(AccessorySelectRowCell.CELL_COUNT, Theme.Gap,
                Cell().As(out AccessorySelectCell left), Cell().As(out AccessorySelectCell right))
            .Add(new AccessorySelectRowCell(left, right));

    private static AccessorySelectCell Cell()
    {
        UiNode wornMark = Ui.Overlay(Widgets.Tick().Anchored(Anchor.TopRight, 10)).Ringed(Theme.Teal, 22);
        Label price = Lettering(ButtonStyle.Teal).Label();
        // UpdateCell shows two of these four buttons at a time, as many as the grid has columns:
        // buy or equip, depending on ownership, and try or take off, whose conditions are exact
        // opposites. The icon has no sprite until then.
        UiNode well = Widgets.Well(Ui.Column(2,
            Ui.Overlay(Ui.Image(sprite: (Sprite?)null).Sized(88).Centered().As(out Image icon)).Grow(),
            Theme.Caption.Label().Margin(bottom: 4).As(out Label name),
            Ui.Grid(2, 8,
                Small(ButtonStyle.Teal, Ui.Image("icons/coin").Sized(24), price).As(out SafeButton buy),
                Small(ButtonStyle.Teal, "ui_accessory_equip").As(out SafeButton equip),
                Small(ButtonStyle.Cream, "ui_accessory_try").As(out SafeButton tryOn),
                Small(ButtonStyle.Cream, "ui_accessory_unequip").As(out SafeButton unEquip))));

        return Ui.Overlay(well.Padded(10), wornMark).High(RowHeight).Add(new AccessorySelectCell
        {
            Icon = icon,
            Name = name,
            Price = price,
            WornMark = wornMark,
            BuyButton = buy,
            TryButton = tryOn,
            EquipButton = equip,
            UnEquipButton = unEquip,
        });
    }

    /// <summary>
    /// The with expression makes a copy, so the smaller size does not reach other users of the
    /// style.
    /// </summary>
    private static TextStyle Lettering(ButtonStyle style) => style.Text with { Size = 20 };

    private static SafeButton Small(ButtonStyle style, string key) => Small(style, Lettering(style).Localized(key));

    private static SafeButton Small(ButtonStyle style, params ReadOnlySpan<IUiElement?> content) =>
        Buttons.Of(Ui.Row(4, content).Justified(Align.Center).Padded(8, 0), style, radius: 22).High(Theme.Target);
}
