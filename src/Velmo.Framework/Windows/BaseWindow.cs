namespace Velmo;

/// <summary>
/// A layer made of a presenter and a view, which stand on the same node. It passes everything on to them.
/// </summary>
public class BaseWindow<P, V> : StackableCanvas, ICanvasOperation
    where P : WindowPresenter
    where V : WindowView
{
    /// <summary>Whether a tap on the view's input blocker counts as the back key.</summary>
    public bool EnableBackByTouchOutside { get; init; } = true;

    public P Presenter => field ??= Node.Get<P>();

    public V View => field ??= Node.Get<V>();

    public bool RemoveFromStack(StackableCanvas canvas) => CanvasStack?.Remove(canvas) ?? false;

    public override void OnReceiveBackKeyEvent() => Presenter.OnReceiveBackKeyEvent();

    public override void PlayOpenAnimation(Action? onFinished) => View.PlayOpenAnimation(onFinished);

    public override void PlayCloseAnimation(Action? onFinished) => View.PlayCloseAnimation(onFinished);

    public override void OnCanvasEventBeforePushToStack()
    {
        if (EnableBackByTouchOutside && View.InputBlocker is { } blocker)
            blocker.OnClicked += OnReceiveBackKeyEvent;
        Presenter.InitializePresenter(this);
        Presenter.OnCanvasEventBeforePushToStack();
    }

    public override void OnCanvasEventAfterPushToStack() => Presenter.OnCanvasEventAfterPushToStack();

    public override void OnCanvasEventOpenAnimationFinished() => Presenter.OnCanvasEventOpenAnimationFinished();

    public override void OnCanvasEventInvalidateInput() => Presenter.OnCanvasEventInvalidateInput();

    public override void OnCanvasEventBeforePoppedFromStack() => Presenter.OnCanvasEventBeforePoppedFromStack();

    public override void OnCanvasEventAfterPoppedFromStack() => Presenter.OnCanvasEventAfterPoppedFromStack();

    public override void OnCanvasEventCloseAnimationFinished() => Presenter.OnCanvasEventCloseAnimationFinished();
}
