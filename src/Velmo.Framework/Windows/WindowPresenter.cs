namespace Velmo;

/// <summary>The logic of a window. It may use its stack from the before-push hook on.</summary>
public class WindowPresenter : CanvasPresenter, IStackableCanvasHook
{
    private ICanvasOperation? _canvasOperation;
    private CanvasStack? _pushedOn;

    /// <summary>Null before the window is pushed and after it has been removed.</summary>
    public CanvasStack? CanvasStack => _canvasOperation?.CanvasStack;

    // Remembered, so that an answer which arrives while the window is closing can still be shown.
    protected override CanvasStack Stack =>
        _pushedOn ?? throw new InvalidOperationException("The window was never pushed.");

    public void InitializePresenter(ICanvasOperation canvasOperation) =>
        (_canvasOperation, _pushedOn) = (canvasOperation, canvasOperation.CanvasStack);

    public bool RemoveFromStack() => _canvasOperation?.RemoveFromStack() ?? false;

    public override void OnReceiveBackKeyEvent() { }

    public virtual void OnCanvasEventBeforePushToStack() { }

    public virtual void OnCanvasEventAfterPushToStack() { }

    public virtual void OnCanvasEventOpenAnimationFinished() { }

    public virtual void OnCanvasEventInvalidateInput() { }

    public virtual void OnCanvasEventBeforePoppedFromStack() { }

    public virtual void OnCanvasEventAfterPoppedFromStack() { }

    public virtual void OnCanvasEventCloseAnimationFinished() { }
}
