namespace Velmo;

/// <summary>
/// Has the canvas beside it follow whichever side of the screen is tighter, also as the window is resized.
/// </summary>
public sealed class CanvasScaleFitter : Component, IUpdate
{
    public override int Order => ExecutionOrder.CANVAS_SCALE_FITTER;

    public void OnUpdate(float deltaTime) => Fit();

    protected override void OnWake() => Fit();

    private void Fit()
    {
        Canvas canvas = Node.Get<Canvas>();
        Rect safe = Screen.SafeArea;
        canvas.Match = safe.Width * canvas.ReferenceSize.Y > safe.Height * canvas.ReferenceSize.X ? 1 : 0;
    }
}
