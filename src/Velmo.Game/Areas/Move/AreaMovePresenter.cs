/*
 * Lists the areas the player has, in order of id, and asks for confirmation when one is chosen.
 * Initialize stores the seal, sets the handlers and fills the list through LoadCell; the list then
 * calls OnUpdateCell, and the cells call OnMoveButtonClicked. No seal is moved here: the chosen
 * area goes out through OnUnitMoved.
 */
namespace Velmo;

/// <summary>Lists the player's areas and confirms the choice of one.</summary>
public sealed class AreaMovePresenter(AreaMoveView view, AreaMoveScrollAdapter scrollAdapter)
    : WindowPresenter, AreaMoveScrollAdapter.IScrollHandler, AreaMoveCell.ICellHandler
{
    private readonly List<AreaMoveCellData> _data = [];
    private UserUnitData _targetUnit = null!;

    public Action<AreaTable>? OnUnitMoved { get; set; }

    public void Initialize(UserUnitData targetUnit)
    {
        _targetUnit = targetUnit;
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
        UserData player = UserData.Instance;
        _data.Clear();
        foreach (AreaTable master in MasterData.AreaMaster.All.OrderBy(master => master.Id))
        {
            // An area the player does not have gives null and is left out, so an index in the list
            // need not equal an area's id.
            if (player.GetArea(master.Id) is { } area)
                _data.Add(AreaMoveCellData.Create(master, area, master.Id == player.CurrentAreaIndex));
        }
        view.FitTo(_data.Count);
        scrollAdapter.ResetItems(_data.Count);
    }

    public void OnUpdateCell(AreaMoveCell cell, int index) => cell.Initialize(_data[index], this);

    public void OnMoveButtonClicked(AreaMoveCellData data) => OpenMessageBoxOkCancel(
        TextProvider.Format(
            "ui_area_move_confirm_body", DisplayName.Of(_targetUnit), DisplayName.Of(data.Master, data.AreaName)),
        () =>
        {
            // Closing comes first, so that listeners hear of the choice after the window has left
            // the stack.
            Close();
            OnUnitMoved?.Invoke(data.Master);
        });

    public void Close() => RemoveFromStack();

    public override void OnReceiveBackKeyEvent() => Close();
}
