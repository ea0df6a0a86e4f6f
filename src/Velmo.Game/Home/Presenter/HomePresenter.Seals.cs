/*
 * Leads from a click on a seal to its feeding window, and from the shop to a new seal. FocusUnit
 * opens the window and can pass from one seal to the next by opening a fresh window for each.
 * OnBuyUnit checks, asks for a name, checks again, and then treats the new seal as if it had been
 * clicked.
 */
namespace Velmo;

// Visiting a seal, and buying one.
public sealed partial class HomePresenter
{
    /// <summary>Opens a seal's feeding window, unless some window is open already.</summary>
    public void FocusUnit(UnitView targetUnit, bool hideUi)
    {
        if (CanvasStack.HasCanvas)
            return;
        if (hideUi)
            view.HideUI();

        FeedingWindow window = PushCanvasTemplate<FeedingWindow>(ResourcePath.UI.FEEDING_DIALOG);
        window.Event.OnAfterCloseAnimation = view.ShowUI;
        window.OnNextUnitSelected = () =>
        {
            if (GameService.UnitManager.FindNext(targetUnit) is not { } next)
                return;
            // The buttons stay hidden between two seals, so this window must not show them as it
            // closes. The next opens only after this one has left the stack, as FocusUnit refuses
            // while any window is there; its own closing then brings the buttons back.
            window.Event.OnAfterCloseAnimation = null;
            window.Event.OnAfterPoppedFromStack = () => FocusUnit(next, hideUi: false);
            window.RemoveFromStack();
        };
        window.Initialize(targetUnit);
    }

    private void OnUnitClicked(UnitView targetUnit)
    {
        // A seal that cannot be tapped jiggles instead, but only while no window is open.
        if (targetUnit.CanTap())
            FocusUnit(targetUnit, hideUi: true);
        else if (!CanvasStack.HasCanvas)
            NapJiggle.Play(targetUnit);
    }

    private void OnBuyUnit()
    {
        // Worked out once and used for both checks and the payment, so the price cannot change
        // while the player is typing.
        int price = Player.CalcNextUnitPrice();
        if (!CheckPurchase(price))
            return;

        AskForUnitName().OnResult = name =>
        {
            // Naming takes as long as the player likes, so the first check is no promise.
            if (!CheckPurchase(price))
                return;
            // The seal is added and paid for before the save, so that both are stored together.
            UserUnitData unit = AddUnit(name);
            Player.Item.Currency.Consume(price);
            Player.Save();
            OnUnitClicked(GameService.UnitManager.Add(unit));
            AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_UNIT_NEW);
        };
    }

    /// <returns>False, having told the player why, when a seal cannot be bought now.</returns>
    private bool CheckPurchase(int price)
    {
        bool hasRoom = Player.HasRoomInCurrentArea();
        if (hasRoom && Player.Item.Currency.HasCount(price))
            return true;
        // A full area is named first: with neither room nor coins, the player hears about the
        // room.
        OpenMessageBoxOkWithKey("ui_error_buy_unit", hasRoom ? "ui_point_shortage_body" : "ui_can_not_buy_any_more");
        AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_ERROR_NOTICE);
        return false;
    }

    /// <summary>
    /// Starts with a random name. The caller sets OnResult on the returned dialog to receive the
    /// chosen one.
    /// </summary>
    private NameInputDialog AskForUnitName()
    {
        NameInputDialog dialog = PushCanvasTemplate<NameInputDialog>(ResourcePath.UI.NAME_INPUT_DIALOG);
        dialog.Initialize(
            MasterData.StringMaster.GetRandomUnitName(),
            TextProvider.Find("ui_dialog_new_unit_name"),
            TextProvider.Find("ui_name_input_button"));
        return dialog;
    }

    private static UserUnitData AddUnit(string name) =>
        Player.GetCurrentArea().AddUnit(UnitType.Adult, TimeProvider.UnixTimeNow, name);
}
