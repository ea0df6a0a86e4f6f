/*
 * Takes presses, drags and releases on the screen and hands them to the active mode, which turns
 * them into world positions through the ray casts here. Initialize must come first: until then
 * there is no mode and input is dropped. It starts in petting mode; ChangeFeedMode is called from
 * outside, and the feeding mode returns to petting by itself when the food is released.
 */
namespace Velmo;

/// <summary>The feeding window's touch area. It passes the pointer to one of two modes, petting or feeding.</summary>
public sealed class FeedingScreenInput : Component, IPressHandler, IDragHandler, ILateUpdate
{
    private const float RAY_LENGTH = 10;

    private FeedingScreenInputFeeding? _handlerFeeding;
    private FeedingScreenInputPetting? _handlerPetting;
    private IInputHandler? _activeHandler;

    /// <summary>One mode.</summary>
    public interface IInputHandler : IDisposable
    {
        void OnDrag(PointerEvent pointer);

        void OnStartInput(PointerEvent pointer);

        void OnEndInput(PointerEvent pointer);

        /// <summary>The mode is being left.</summary>
        void OnCancel();
    }

    /// <summary>An unseen area that fills its parent.</summary>
    public static FeedingScreenInput Create() => Ui.Overlay().With(new EmptyGraphics()).Add(new FeedingScreenInput());

    public void Initialize(UnitView targetUnit)
    {
        _handlerFeeding = new FeedingScreenInputFeeding(targetUnit, this);
        _handlerPetting = new FeedingScreenInputPetting(targetUnit, this);
        ChangePettingMode();
    }

    public void ChangeFeedMode() => ChangeMode(_handlerFeeding);

    public void ChangePettingMode() => ChangeMode(_handlerPetting);

    public void ChangeMode(IInputHandler? nextMode)
    {
        // Asking for the mode that is already active must not cancel it, or a stroke under way
        // would lose its hand.
        if (nextMode == _activeHandler)
            return;
        _activeHandler?.OnCancel();
        _activeHandler = nextMode;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Nothing here is a tap, so the hand and the fish may follow from the first pixel.
        pointer.UsesDragThreshold = false;
        // A press made while another finger is down is ignored, so it does not restart the stroke
        // or move the food to a second place.
        if (Input.TouchCount <= 1)
            _activeHandler?.OnStartInput(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // The feeding mode switches the active handler from within this call. Petting then has no
        // hand until the next press, so what is left of the drag does nothing.
        if (Input.TouchCount <= 1)
            _activeHandler?.OnEndInput(pointer);
    }

    public void OnDrag(PointerEvent pointer) => _activeHandler?.OnDrag(pointer);

    /// <summary>
    /// Runs in feeding mode too, where it has no effect because leaving petting clears the hand.
    /// </summary>
    public void OnLateUpdate(float deltaTime) => _handlerPetting?.KeepHandOnFur();

    public bool Raycast(Vector2 screenPosition, int layerMask, out Vector3 point, out Vector3 normal)
    {
        // Needed because the ray is not cast when there is no game service, and the hit is read
        // below either way.
        RayHit hit = default;
        bool isHit = GameService.Instance is not null && Physics.Raycast(
            GameService.CameraController.WorldCamera.ScreenToRay(screenPosition), RAY_LENGTH, layerMask, out hit);
        (point, normal) = (hit.Point, hit.Normal);
        return isHit;
    }

    public bool RaycastToBodyParts(PointerEvent pointer, UnitView target, out Vector3 point, out Vector3 normal)
    {
        // The body parts can be hit just for the length of this ray. Both calls must stay paired
        // around it, with no return between them.
        target.UpdatePartsCollision(true);
        bool isHit = Raycast(pointer.Position, LayerMask.UnitBody, out point, out normal);
        target.UpdatePartsCollision(false);
        if (!isHit)
            normal = Vector3.UnitY;
        return isHit;
    }

    protected override void OnDestroy()
    {
        // Disposing of the petting mode also hides a hand that is still out.
        _handlerPetting?.Dispose();
        (_handlerFeeding, _handlerPetting, _activeHandler) = (null, null, null);
    }
}
