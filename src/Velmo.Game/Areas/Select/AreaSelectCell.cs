/*
 * Shows one area and passes taps on its three buttons to the handler. Two flags of the data decide
 * the look: IsUnlocked chooses between the buy button and the go and rename buttons, while
 * CanUnlock governs the padlock, the tint and the style of the buy button.
 */
namespace Velmo;

/// <summary>An area with its price, or with the ways to visit and rename it.</summary>
public sealed class AreaSelectCell(AreaPostcard postcard) : Component
{
    private static readonly Color LockedTint = Color.Hex(0x8F9BB3);

    private AreaSelectCellData? _data;
    private ICellHandler? _handler;

    public interface ICellHandler
    {
        void OnBuyButtonClicked(AreaSelectCellData data);

        void OnGoButtonClicked(AreaSelectCellData data);

        void OnRenameButtonClicked(AreaSelectCellData data);
    }

    public required Label Price { private get; init; }

    /// <summary>Shows while an earlier area has to be unlocked first.</summary>
    public required Node Locked { get; init; }

    public required SafeButton BuyButton { get; init; }

    public required SafeButton GoButton { get; init; }

    public required SafeButton RenameButton { get; init; }

    public void Initialize(AreaSelectCellData data, ICellHandler handler)
    {
        (_data, _handler) = (data, handler);
        postcard.Show(data.Master, data.AreaName, data.CurrentUnitCount, data.IsCurrentArea);
        postcard.Picture.Color = data.CanUnlock ? Color.White : LockedTint;
        // Looks at CanUnlock alone, so an area that is already unlocked is free of the padlock
        // only if CanUnlock is true for it too.
        Locked.IsActive = !data.CanUnlock;

        Price.text = data.IsUnlocked ? "" : $"{data.Master.Price}";
        BuyButton.Node.IsActive = !data.IsUnlocked;
        // Only the look is disabled. The button still takes taps, which lets the presenter explain
        // why the area cannot be bought yet.
        BuyButton.Node.Get<ButtonLook>().Style = data.CanUnlock ? ButtonStyle.Main : ButtonStyle.Main.Disabled;
        GoButton.Node.IsActive = RenameButton.Node.IsActive = data.IsUnlocked;
    }

    protected override void OnWake()
    {
        // The fields are read at the tap, so the area shown now is reported; before Initialize the
        // handler is null and nothing happens.
        BuyButton.OnClicked = () => _handler?.OnBuyButtonClicked(_data!);
        GoButton.OnClicked = () => _handler?.OnGoButtonClicked(_data!);
        RenameButton.OnClicked = () => _handler?.OnRenameButtonClicked(_data!);
    }
}
