namespace Velmo;

/// <summary>
/// One layer of a <see cref="Velmo.CanvasStack"/>: a window, a dialog or a message box. Its node has a canvas.
/// </summary>
public class StackableCanvas : Component, IBackKeyHandler, IStackableCanvasAnimation, IStackableCanvasHook
{
    public int SortOrderOffset { get; init; }

    public IReadOnlyList<CanvasSubAnimation> SubAnimations { get; init; } = [];

    public Canvas Canvas => field ??= Node.Get<Canvas>();

    /// <summary>What receives this layer's taps, which is its canvas.</summary>
    public Canvas GraphicRaycaster => Canvas;

    public StackableCanvasEvent Event { get; } = new();

    /// <summary>Null unless the layer is on a stack.</summary>
    public CanvasStack? CanvasStack { get; internal set; }

    public int SortingOrder => Canvas.SortingOrder;

    public bool RemoveFromStack() => CanvasStack?.Remove(this) ?? false;

    public void UpdateSortingOrder(int sortingLayerId, int orderInLayer) =>
        (Canvas.OverridesSorting, Canvas.SortingLayer, Canvas.SortingOrder) = (true, sortingLayerId, orderInLayer);

    public void ActivateRaycaster() => GraphicRaycaster.ReceivesTaps = true;

    public void DeactivateRaycaster() => GraphicRaycaster.ReceivesTaps = false;

    public void PlayOpenCanvasSubAnimation()
    {
        foreach (CanvasSubAnimation animation in SubAnimations)
            animation.PlayOpenAnimation();
    }

    public void PlayCloseCanvasSubAnimation()
    {
        foreach (CanvasSubAnimation animation in SubAnimations)
            animation.PlayCloseAnimation();
    }

    public virtual void OnReceiveBackKeyEvent() { }

    /// <summary>Presses the layer's coral button, when it shows just one that can be pressed.</summary>
    public virtual void OnReceiveEnterKeyEvent()
    {
        SafeButton? main = null;
        foreach (ButtonLook look in Node.FindBelow<ButtonLook>())
        {
            if (look.Style != ButtonStyle.Main || look.Node.Find<SafeButton>() is not { Interactable: true } button
                || !look.Node.IsLive)
                continue;
            if (main is not null)
                return;
            main = button;
        }
        main?.Button.Click();
    }

    /// <summary>A layer with text fields opens ready for typing in the first of them.</summary>
    internal void FocusFirstField() => Node.FindBelow<InputField>()
        .FirstOrDefault(field => field is { Interactable: true, Node.IsLive: true })?.Focus();

    public virtual void PlayOpenAnimation(Action? onFinished) => onFinished?.Invoke();

    public virtual void PlayCloseAnimation(Action? onFinished) => onFinished?.Invoke();

    public virtual void OnCanvasEventBeforePushToStack() { }

    public virtual void OnCanvasEventAfterPushToStack() { }

    public virtual void OnCanvasEventOpenAnimationFinished() { }

    public virtual void OnCanvasEventInvalidateInput() { }

    public virtual void OnCanvasEventBeforePoppedFromStack() { }

    public virtual void OnCanvasEventAfterPoppedFromStack() { }

    public virtual void OnCanvasEventCloseAnimationFinished() { }
}
