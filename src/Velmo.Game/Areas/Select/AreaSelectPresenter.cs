/*
 * Fills the list with a snapshot of each area and answers the buy, go and rename buttons of its
 * cells. Initialize sets the handlers and leads to LoadCell, which builds the snapshots in order
 * of id. The cells read those snapshots and not the player's data, so each change must also reach
 * them: a purchase rebuilds them all, and a rename updates one.
 */
namespace Velmo;

/// <summary>Unlocks, visits and renames areas.</summary>
/// <param name="blocker">Catches the taps while the scene changes.</param>
public sealed class AreaSelectPresenter(AreaSelectView view, AreaSelectScrollAdapter scrollAdapter, Node blocker)
    : WindowPresenter, AreaSelectScrollAdapter.IScrollHandler, AreaSelectCell.ICellHandler
{
    private List<AreaSelectCellData> _data = [];

    private static UserData Player => UserData.Instance;

    public void Initialize()
    {
        blocker.IsActive = false;
        OnPostInitialize();
    }

    public void OnPostInitialize()
    {
        view.OnClosed = Close;
        scrollAdapter.Delegate = this;
        LoadCell();
    }

    public void LoadCell()
    {
        IEnumerable<AreaTable> areas = MasterData.AreaMaster.All.OrderBy(area => area.Id);
        _data = [.. areas.Select(area => new AreaSelectCellData(area, Player))];
        scrollAdapter.ResetItems(_data.Count);
    }

    public void OnUpdateCell(AreaSelectCell cell, int index) => cell.Initialize(_data[index], this);

    public void OnBuyButtonClicked(AreaSelectCellData data)
    {
        if (data.IsUnlocked)
            return;
        // Answers a tap on the greyed buy button, which is still pressable.
        if (!data.CanUnlock)
        {
            OpenMessageBoxOkWithKey("ui_area_unlock_condition_error");
            return;
        }

        // With an AreaCount of 3, only the area with id 3 is on offer. Refresh rebuilds the
        // snapshots instead of just refilling the cells, because their unlock flags are fixed when
        // they are made.
        new CoinPurchase(this, "ui_area_confirm_unlock", data.Master.Price)
        {
            // A new area is appended, so this one must still be the next in line.
            IsOnOffer = () => Player.AreaCount == data.Master.Id,
            Deliver = Player.AddArea,
            Refresh = LoadCell,
        }.AskIfAffordable();
    }

    public void OnGoButtonClicked(AreaSelectCellData data)
    {
        if (!data.IsUnlocked)
            return;
        string name = DisplayName.Of(data.Master, data.AreaName);
        OpenMessageBoxOkCancel(TextProvider.Format("ui_area_move_confirm", name), () => Visit(data.Master));
    }

    public void OnRenameButtonClicked(AreaSelectCellData data)
    {
        AreaNameInputDialog dialog = PushCanvasTemplate<AreaNameInputDialog>(ResourcePath.UI.AREA_NAME_INPUT_DIALOG);
        dialog.Initialize(data.AreaName);
        dialog.OnResult = name => Rename(data, name);
    }

    public void Close() => RemoveFromStack();

    public override void OnReceiveBackKeyEvent() => Close();

    private void Visit(AreaTable area)
    {
        // The choice is stored and saved before the transition starts. The blocker then stays on,
        // as only Initialize switches it off.
        Player.ChangeCurrentArea(area.Id);
        Player.Save();
        blocker.IsActive = true;
        SceneTransition.Instance?.TransitionScene(SceneName.HOME);
        AdManager.Instance?.ShowInterstitialIfNeeded(AdManager.ALWAYS);
    }

    private void Rename(AreaSelectCellData data, string name)
    {
        // An empty answer is ignored if the area had no name, but over an existing name it goes
        // through and clears it. An area the player does not have is left alone.
        if ((name == "" && data.AreaName == "") || Player.GetArea(data.Master.Id) is not { } area)
            return;

        area.UpdateAreaName(name);
        // The cells show the snapshot's name, so without this the refill below would bring back
        // the old one.
        data.UpdateAreaName(name);
        Player.Save();
        scrollAdapter.ResetItems(_data.Count);
    }
}
