namespace Velmo;

/// <summary>The root of a scene's logic. It owns the scene's canvas stack and routes the back key.</summary>
public abstract class ScenePresenter : CanvasPresenter
{
    public override int Order => ExecutionOrder.SCENE_PRESENTER;

    public required CanvasStack CanvasStack { get; init; }

    public required BackKeyEventDispatcher BackKeyEventDispatcher { get; init; }

    protected override CanvasStack Stack => CanvasStack;

    public override void OnReceiveBackKeyEvent()
    {
        if (!SendBackKeyEventToCanvasStack())
            OnBack();
    }

    /// <returns>False when there is no layer to take the key, or one is opening or closing.</returns>
    public bool SendBackKeyEventToCanvasStack()
    {
        if (CanvasStack is not { TopCanvas: { } top, IsCanvasAnimating: false })
            return false;
        top.OnReceiveBackKeyEvent();
        return true;
    }

    /// <summary>Enter belongs to the top layer, once it stands still.</summary>
    public override void OnReceiveEnterKeyEvent()
    {
        if (CanvasStack is { TopCanvas: { } top, IsCanvasAnimating: false })
            top.OnReceiveEnterKeyEvent();
    }

    /// <summary>The scene's own answer to the back key.</summary>
    protected abstract void OnBack();

    protected override void OnWake() => BackKeyEventDispatcher.BackKeyHandler = this;
}
