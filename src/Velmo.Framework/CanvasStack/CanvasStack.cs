namespace Velmo;

/// <summary>
/// The windows and dialogs of a scene, bottom first. A removed layer leaves the list at once and the screen after its
/// close animation; until then nothing below it can be tapped.
/// </summary>
public sealed class CanvasStack : Component
{
    private readonly List<StackableCanvas> _stack = [];

    public int BaseOrderInLayer { get; init; }

    public int SortingOrderStride { get; init; } = 10;

    public Template<StackableCanvasSeparator> SeparatorTemplate { get; init; } = new(StackableCanvasSeparator.Create);

    /// <summary>Set by each push and removal, and cleared by whichever animation finishes first.</summary>
    public bool IsCanvasAnimating { get; private set; }

    public Canvas Canvas => field ??= Node.Get<Canvas>();

    /// <summary>The parent of every layer.</summary>
    public UiNode RootTransform => UiNode;

    public bool HasCanvas => _stack.Count > 0;

    public StackableCanvas? TopCanvas => HasCanvas ? _stack[^1] : null;

    public Action<Type, CanvasStack>? OnStackPushed { get; set; }

    public Action<Type, CanvasStack>? OnStackPopped { get; set; }

    /// <summary>An empty stack, to be put last on a scene's canvas.</summary>
    public static CanvasStack Create() => Ui.Canvas(0).Node.Add(new CanvasStack());

    public T PushTemplate<T>(Template<T> template) where T : StackableCanvas =>
        Push(template.Instantiate(RootTransform));

    public T Push<T>(T canvas) where T : StackableCanvas
    {
        canvas.CanvasStack = this;
        canvas.ActivateRaycaster();
        canvas.OnCanvasEventBeforePushToStack();
        canvas.Event.OnBeforePushedToStack?.Invoke();

        SeparatorTemplate.Instantiate(canvas.Node).Node.SetSiblingIndex(0);
        RootTransform.AddChild(canvas.UiNode).Anchored(Anchor.Fill, 0).Moved(0, 0);
        canvas.UpdateSortingOrder(Canvas.SortingLayer, CalcNextCanvasSortingOrder(canvas));
        _stack.Add(canvas);
        canvas.OnCanvasEventAfterPushToStack();
        canvas.Event.OnAfterPushedToStack?.Invoke();
        canvas.FocusFirstField();

        IsCanvasAnimating = true;
        canvas.PlayOpenCanvasSubAnimation();
        canvas.PlayOpenAnimation(() => FinishOpening(canvas));
        OnStackPushed?.Invoke(canvas.GetType(), this);
        return canvas;
    }

    /// <returns>Whether the layer was on the stack; its close animation has then begun.</returns>
    public bool Remove(StackableCanvas canvas)
    {
        if (!CanvasExists(canvas))
            return false;

        canvas.OnCanvasEventInvalidateInput();
        canvas.OnCanvasEventBeforePoppedFromStack();
        canvas.Event.OnBeforePoppedFromStack?.Invoke();
        _stack.RemoveAll(entry => entry == canvas);
        canvas.OnCanvasEventAfterPoppedFromStack();
        canvas.Event.OnAfterPoppedFromStack?.Invoke();

        canvas.CanvasStack = null;
        IsCanvasAnimating = true;
        canvas.DeactivateRaycaster();
        canvas.PlayCloseCanvasSubAnimation();
        canvas.PlayCloseAnimation(() => FinishClosing(canvas));
        return true;
    }

    public bool CanvasExists(StackableCanvas? canvas) => canvas is not null && _stack.Contains(canvas);

    public int CalcNextCanvasSortingOrder(StackableCanvas nextCanvasToAdd) =>
        (TopCanvas?.SortingOrder ?? BaseOrderInLayer) + SortingOrderStride + nextCanvasToAdd.SortOrderOffset;

    /// <summary>Replaces one layer by another; does nothing without the other.</summary>
    /// <param name="disableTopCanvasCallback">Whether the replaced layer goes without telling its owner.</param>
    public T? Swap<T>(StackableCanvas? sourceCanvas, T? destinationCanvas, bool disableTopCanvasCallback)
        where T : StackableCanvas
    {
        if (destinationCanvas is null)
            return null;
        if (CanvasExists(sourceCanvas))
        {
            if (disableTopCanvasCallback)
                sourceCanvas!.Event.Clear();
            Remove(sourceCanvas!);
        }
        return Push(destinationCanvas);
    }

    public T? SwapTemplate<T>(
        StackableCanvas? sourceCanvas, Template<T> destinationTemplate, bool disableTopCanvasCallback)
        where T : StackableCanvas =>
        Swap(sourceCanvas, destinationTemplate.Instantiate(RootTransform), disableTopCanvasCallback);

    /// <summary>Destroys every layer without a hook, a callback or an animation.</summary>
    public void Clear()
    {
        while (TopCanvas is { } top)
        {
            top.Node.Destroy();
            _stack.RemoveAt(_stack.Count - 1);
        }
    }

    protected override void OnStart() => Canvas.OverridesSorting = true;

    private void FinishOpening(StackableCanvas canvas)
    {
        IsCanvasAnimating = false;
        canvas.OnCanvasEventOpenAnimationFinished();
        canvas.Event.OnAfterOpenAnimation?.Invoke();
    }

    private void FinishClosing(StackableCanvas canvas)
    {
        IsCanvasAnimating = false;
        canvas.OnCanvasEventCloseAnimationFinished();
        canvas.Event.OnAfterCloseAnimation?.Invoke();

        Action? onAfterDestroyed = canvas.Event.OnAfterDestroyed;
        canvas.Event.OnBeforeDestroyed?.Invoke();
        canvas.Node.Destroy();
        onAfterDestroyed?.Invoke();
        OnStackPopped?.Invoke(canvas.GetType(), this);
    }
}
