/*
 * Runs the accessory window over two states of one seal: the outfit on screen and the equipment in
 * its record. Initialize must come first, since it sets the seal the other methods read, and it
 * leads through Load to the first fill of the list. The list then calls OnUpdateCell for its rows,
 * which binds the buttons to the buy, try, equip and take-off methods. These change one or both
 * states and refill the rows, and Close brings the screen back in line with the record and saves.
 */
namespace Velmo;

/// <summary>
/// Buys accessories, and puts them on and takes them off one seal. Trying one on changes only the seal on screen,
/// which is dressed from its record again when the window closes.
/// </summary>
public sealed class AccessorySelectPresenter(
    AccessorySelectView view, AccessorySelectScrollAdapter scrollAdapter, SpriteAtlas iconAtlas)
    : WindowPresenter, AccessorySelectScrollAdapter.IScrollHandler
{
    private const int PER_ROW = AccessorySelectRowCell.CELL_COUNT;

    private readonly AccessoryIconCache _iconCache = new(iconAtlas);
    private List<AccessoryTable> _accessoryTables = [];
    private UnitView _targetUnit = null!;
    /// <summary>
    /// Set by each outfit change, even one that also reached the record, and cleared by
    /// ValidateAccessory.
    /// </summary>
    private bool _isDirty;

    private static UserData Player => UserData.Instance;

    private UnitAccessoryController OnScreen => _targetUnit.AccessoryController;

    private UserUnitData Record => _targetUnit.Data;

    public void Initialize(UnitView targetUnit)
    {
        _targetUnit = targetUnit;
        view.OnBack = Close;
        Own(CoinPurse.Follow(view.UpdatePoint));
        GameService.CameraController.ActivateEquipCamera(targetUnit.Node);
        Load();
    }

    public void Load()
    {
        _accessoryTables = [.. MasterData.AccessoryMaster.All];
        scrollAdapter.Delegate = this;
        Reload();
    }

    /// <summary>Fills the rows in sight again. The list stays where it is.</summary>
    public void Reload() => scrollAdapter.ResetItems(GetRowCount());

    /// <summary>
    /// Rounds up, so an odd accessory at the end gets a row of its own: 5 accessories give (5 + 1)
    /// / 2 = 3 rows, and none give 0.
    /// </summary>
    public int GetRowCount() => (_accessoryTables.Count + PER_ROW - 1) / PER_ROW;

    public void OnUpdateCell(AccessorySelectRowCell row, int rowIndex)
    {
        for (int i = 0; i < PER_ROW; i++)
        {
            // With 5 accessories, row 2 asks for indices 4 and 5. The second is past the end and
            // gives null, so that cell is hidden instead of keeping what a recycled row showed
            // before.
            if (_accessoryTables.ElementAtOrDefault(rowIndex * PER_ROW + i) is not { } accessory)
            {
                row.HideCell(i);
                continue;
            }

            bool isEquipped = OnScreen.IsEquipped(accessory.Attachment, accessory.Id);
            AccessorySelectCell cell = row.UpdateCell(i, accessory, HasAccessory(accessory), isEquipped, _iconCache)!;
            // Assigning replaces the handlers of the accessory this recycled cell showed earlier;
            // adding them would make one tap act on both.
            cell.OnBuyClicked = () => OnBuyAccessory(accessory);
            cell.OnTryClicked = () => OnTryAccessory(accessory);
            cell.OnEquipClicked = () => OnEquipAccessory(accessory);
            cell.OnUnEquipClicked = () => OnUnEquipAccessory(accessory);
        }
    }

    /// <summary>
    /// Deliver changes the player's data and Refresh changes the screen, reusing the try-on path to
    /// dress the seal and refill the rows.
    /// </summary>
    public void OnBuyAccessory(AccessoryTable accessory) =>
        new CoinPurchase(this, "ui_dialog_buy_accessory", accessory.Price)
        {
            IsOnOffer = () => !HasAccessory(accessory),
            Deliver = () =>
            {
                Player.Accessory.AddAccessory(accessory.Id);
                EquipInRecord(accessory);
            },
            Refresh = () => OnTryAccessory(accessory),
        }.AskIfAffordable();

    public void OnTryAccessory(AccessoryTable accessory)
    {
        EquipOnScreen(accessory.Attachment, accessory);
        OnOutfitChanged();
    }

    public void OnEquipAccessory(AccessoryTable accessory)
    {
        EquipInRecord(accessory);
        OnTryAccessory(accessory);
    }

    /// <summary>Bares the whole point: what the seal wore there before a try-on comes off too.</summary>
    public void OnUnEquipAccessory(AccessoryTable accessory)
    {
        OnScreen.UnEquip(accessory.Attachment);
        Record.UnEquip(accessory.Attachment);
        OnOutfitChanged();
    }

    public void Close()
    {
        // A failed removal ends here, so the seal is neither redressed nor the player saved.
        if (!RemoveFromStack())
            return;
        if (_isDirty)
            ValidateAccessory();
        Player.Save();
    }

    /// <summary>Dresses the seal on screen exactly as its record says.</summary>
    public void ValidateAccessory()
    {
        // Everything comes off first, because a piece tried on at a point the record leaves empty
        // would otherwise stay on.
        OnScreen.UnEquipAll();
        foreach (UserUnitEquipData worn in Record.AllEquipments)
        {
            // A recorded id that the master data does not know is skipped, and its point stays
            // bare.
            if (MasterData.AccessoryMaster.Find(worn.AccessoryId) is { } accessory)
                EquipOnScreen(worn.Attachment, accessory);
        }
        _isDirty = false;
    }

    public override void OnReceiveBackKeyEvent() => Close();

    protected override void OnDestroy() => _iconCache.Dispose();

    /// <summary>
    /// Owning 2 copies with 1 counted as worn gives true; with 2 counted it gives false, and the
    /// cell offers to sell another.
    /// </summary>
    private bool HasAccessory(AccessoryTable accessory) =>
        Player.Accessory.GetAccessoryCount(accessory.Id) > Player.CountEquipment(Record, accessory);

    private void EquipOnScreen(AccessoryAttachmentType attachment, AccessoryTable accessory) =>
        OnScreen.Equip(attachment, AccessoryTemplateCache.Cache.GetOrLoad(accessory), accessory.Id);

    private void EquipInRecord(AccessoryTable accessory)
    {
        // The point is emptied in the record before the new piece is entered there.
        Record.UnEquip(accessory.Attachment);
        Record.Equip(accessory.Attachment, accessory.Id);
    }

    private void OnOutfitChanged()
    {
        _isDirty = true;
        Reload();
    }
}
