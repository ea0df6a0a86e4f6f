/*
 * Builds the select dialog and the move dialog, which share their list set-up and their postcard
 * layout. Select and Move each make a scroll adapter through List, put it in a dialog frame, and
 * add the view, the presenter and the window to the frame's root, where BaseWindow looks for the
 * first two. SelectCell and MoveCell supply the buttons and Postcard builds the rest, returning
 * the changeable widgets as an AreaPostcard that is filled when the list is.
 */
namespace Velmo;

/// <summary>The look of the two area lists: postcards side by side.</summary>
internal static class AreaTemplates
{
    private const float CellWidth = 268;
    private const float ListHeight = 392;
    private const int FewestInSight = 2;
    private const int MostInSight = 4;

    /// <summary>
    /// Counts the gaps between cells but none after the last. A single area is raised to 2 cells,
    /// 536 plus one gap; 7 areas are cut to 4 cells, 1072 plus three gaps, and the list scrolls.
    /// </summary>
    public static float ListWidth(int areaCount) =>
        Math.Clamp(areaCount, FewestInSight, MostInSight) * (CellWidth + Theme.Gap) - Theme.Gap;

    public static AreaSelectDialog Select()
    {
        AreaSelectScrollAdapter list = List(parameters => new AreaSelectScrollAdapter(parameters), SelectCell);
        Frame frame = Frame.Dialog(null, CoinPurse.Header("area", "ui_area_select_title", out SafeButton close), list);

        AreaSelectView view = frame.Root.Add(
            new AreaSelectView { Animator = frame.Animator, InputBlocker = frame.Blocker, CloseButton = close });
        // This is a second blocker beside frame.Blocker. The view's one turns outside taps into
        // the back key, while this one goes to the presenter, which switches it on when the scene
        // changes.
        return frame.Root.Containing(InputBlocker.Create().As(out InputBlocker blocker))
            .With(new AreaSelectPresenter(view, list, blocker.Node))
            .Add(new AreaSelectDialog());
    }

    public static AreaMoveDialog Move()
    {
        AreaMoveScrollAdapter list = List(parameters => new AreaMoveScrollAdapter(parameters), MoveCell);
        Frame frame = Frame.Dialog(null, Frame.Header("area", "ui_area_move_title", out SafeButton close), list);

        // The view receives the list's node because the list is built at the width of four cells
        // and FitTo sets the final width once the areas are counted.
        AreaMoveView view = frame.Root.Add(new AreaMoveView(list.UiNode)
        {
            Animator = frame.Animator,
            InputBlocker = frame.Blocker,
            CloseButton = close,
        });
        return frame.Root.With(new AreaMovePresenter(view, list)).Add(new AreaMoveDialog());
    }

    // The scroll bar, which shows only if there are more areas than fit, lies in the card's lower padding.
    private static T List<T>(Func<ListParameters, T> adapter, Func<IUiElement> cell) where T : Component =>
        Widgets.List(adapter, cell, CellWidth, horizontal: true)
            .Sized(ListWidth(MostInSight), ListHeight).Margin(bottom: -24);

    private static AreaSelectCell SelectCell()
    {
        // Used twice: as the stamp over the picture, and through its node as Locked, which the
        // cell switches on and off.
        Image padlock = Ui.Image("icons/lock").Sized(68).Centered();
        SafeButton buy = Buttons.Price(out Label price, ButtonStyle.Main);
        SafeButton go = Buttons.Pill(ButtonStyle.Teal, ButtonStyle.Teal.Text.Localized("ui_area_go"));
        SafeButton rename = Buttons.Round("edit");

        // The three buttons share one row, but the cell shows either buy alone or go together with
        // rename.
        return Postcard(padlock, Ui.Row(10, buy.Grow(), go.Grow(), rename), out AreaPostcard postcard)
            .Add(new AreaSelectCell(postcard)
            {
                Price = price,
                Locked = padlock.Node,
                BuyButton = buy,
                GoButton = go,
                RenameButton = rename,
            });
    }

    private static AreaMoveCell MoveCell()
    {
        SafeButton move = Buttons.Text("ui_area_move_button", ButtonStyle.Teal);
        return Postcard(stamp: null, move, out AreaPostcard postcard).Add(new AreaMoveCell(postcard, move));
    }

    /// <summary>
    /// Returns a bare node, to which the caller adds its own cell component. A null stamp means
    /// that nothing but the current-area badge lies over the picture.
    /// </summary>
    private static UiNode Postcard(IUiElement? stamp, IUiElement actions, out AreaPostcard postcard)
    {
        // This picture stands in only until AreaPostcard.Show sets the one that belongs to the
        // area's id.
        Image picture = Ui.Image("areas/area_0");
        UiNode here = Widgets.Badge(Theme.Ink, Theme.Caption.In(Color.White).Localized("ui_area_current"));
        UiNode cell = Widgets.Well(Ui.Column(6,
            Ui.Overlay(picture, stamp, here.Anchored(Anchor.TopLeft, 8)).High(135),
            Theme.Note.Label().Margin(top: 4).As(out Label place),
            (Theme.Heading with { Size = 27, Wraps = true }).Label().High(54).As(out Label title),
            Ui.Row(8, Ui.Image("icons/seal").Sized(32), Theme.Heading.Label().As(out Label unitCount))
                .Justified(Align.Center),
            Ui.Spacer(),
            actions));

        // Place, title and unitCount are all labels, so swapping them here would still compile and
        // put texts in the wrong places.
        postcard = new AreaPostcard(picture, place, title, unitCount, here);
        return cell;
    }
}
