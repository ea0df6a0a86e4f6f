namespace Velmo;

/// <summary>The touch area behind the home screen's buttons. It passes drags and taps on to the walker.</summary>
public sealed class HomeScreenInput(PlayerController playerController) : Component, IPressHandler, IDragHandler
{
    private IScreenInput? _inputHandler;
    private bool _enableInput = true;

    private IScreenInput? Handler => _enableInput ? _inputHandler : null;

    /// <summary>An unseen area that fills its parent.</summary>
    public static HomeScreenInput Create(PlayerController playerController) =>
        Ui.Overlay().With(new EmptyGraphics()).Add(new HomeScreenInput(playerController));

    public void Initialize() => _inputHandler = playerController;

    public void SetEnabled(bool enableInput) => _enableInput = enableInput;

    public void OnPointerDown(PointerEvent pointer) => Handler?.OnPointerDown(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Handler?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Handler?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Handler?.OnEndDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => Handler?.OnPointerUp(pointer);
}
