namespace Velmo;

/// <summary>What the stack tells a layer, in the order in which it happens.</summary>
public interface IStackableCanvasHook
{
    void OnCanvasEventBeforePushToStack();

    void OnCanvasEventAfterPushToStack();

    void OnCanvasEventOpenAnimationFinished();

    void OnCanvasEventInvalidateInput();

    void OnCanvasEventBeforePoppedFromStack();

    void OnCanvasEventAfterPoppedFromStack();

    void OnCanvasEventCloseAnimationFinished();
}
