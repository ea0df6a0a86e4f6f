/*
 * Shows the hand on a press, moves it with the pointer and adds up the distance stroked until it
 * is enough to pet the seal. The hand and the pointer are held from the press on, so that
 * KeepHandOnFur can repeat the last placement between drags. Release or cancel lets go of them.
 */
namespace Velmo;

/// <summary>A hand lies under the pointer, and every centimetre that it strokes over the seal pets it.</summary>
public sealed class FeedingScreenInputPetting(UnitView unit, FeedingScreenInput input)
    : FeedingScreenInput.IInputHandler
{
    private const float STROKE_CENTIMETERS = 1;

    private readonly GameService _gameService = GameService.Instance!;
    private PettingHandView? _hand;
    private PointerEvent? _pointer;
    private float _deltaCentimeter;

    public void OnStartInput(PointerEvent pointer)
    {
        _pointer = pointer;
        _hand = _gameService.ShowHand();
        _hand.Node.LocalScale = new Vector3(unit.Size);
        // A press beside the seal falls back on the feed plane, which gives the hand a depth to
        // start from. Drags do without it and keep the depth the hand has.
        UpdateHand(_hand, pointer, raycastToFeedPlane: true);
        // Must follow UpdateHand, which sets the rotation that this jumps to.
        _hand.FinishTurn();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Movement off the body still carries the hand along but adds nothing to the stroke.
        if (_hand is null || !UpdateHand(_hand, pointer, raycastToFeedPlane: false))
            return;
        _deltaCentimeter += InputUtility.CalcDeltaCentimeter(pointer, DeviceOptimizer.ResolutionScale);
        if (_deltaCentimeter <= STROKE_CENTIMETERS)
            return;
        unit.OnPetting(_hand.Node.Position);
        // The excess is dropped: two drags of 0.6 cm make 1.2, which pets once and starts again
        // from 0.
        _deltaCentimeter = 0;
    }

    public void OnEndInput(PointerEvent pointer)
    {
        _pointer = null;
        // A hand in the middle of its animation stays out. Without a pointer, KeepHandOnFur leaves
        // it where it is.
        if (_hand is { IsPlaying: false })
            OnCancel();
    }

    public void OnCancel()
    {
        (_hand, _pointer) = (null, null);
        _gameService.HideHand();
    }

    public void Dispose() => OnCancel();

    /// <summary>The seal breathes and leans under a hand that is held still.</summary>
    public void KeepHandOnFur()
    {
        if (_hand is not null && _pointer is not null)
            UpdateHand(_hand, _pointer, raycastToFeedPlane: false);
    }

    /// <returns>Whether the hand lies on a surface.</returns>
    private bool UpdateHand(PettingHandView hand, PointerEvent pointer, bool raycastToFeedPlane)
    {
        if (input.RaycastToBodyParts(pointer, unit, out Vector3 point, out Vector3 normal)
            || (raycastToFeedPlane && input.Raycast(pointer.Position, LayerMask.FeedPlane, out point, out normal)))
        {
            hand.UpdateTransform(point, normal);
            return true;
        }

        Camera camera = GameService.CameraController.WorldCamera;
        // Off every surface, the hand stays under the pointer at its present distance from the
        // camera, with its back to the viewer.
        point = camera.ScreenToWorld(pointer.Position, camera.DepthOf(hand.Node.Position));
        hand.UpdateTransform(point, -camera.Node.Forward);
        return false;
    }
}
