/*
 * Shows one area on its postcard and reports a tap on the move button to the handler. The button
 * reads the fields at the moment of the tap, so a recycled cell reports the area last given to
 * Initialize.
 */
namespace Velmo;

/// <summary>An area with the button that sends a seal there.</summary>
public sealed class AreaMoveCell(AreaPostcard postcard, SafeButton moveButton) : Component
{
    private AreaMoveCellData? _data;
    private ICellHandler? _handler;

    public interface ICellHandler
    {
        void OnMoveButtonClicked(AreaMoveCellData data);
    }

    public SafeButton MoveButton => moveButton;

    public void Initialize(AreaMoveCellData data, ICellHandler handler)
    {
        (_data, _handler) = (data, handler);
        postcard.Show(data.Master, data.AreaName, data.CurrentUnitCount, data.IsCurrentArea);
        // The player's current area stays in the list but cannot be chosen.
        moveButton.Interactable = !data.IsCurrentArea;
    }

    protected override void OnWake() => moveButton.OnClicked = () => _handler?.OnMoveButtonClicked(_data!);
}
