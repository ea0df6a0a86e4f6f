namespace Velmo.Engine;

/// <summary>The interface as the frame loop and the host see it.</summary>
public static class UiSystem
{
    private const float DefaultDragThreshold = 10;

    private static readonly UiPainter Painter = new();
    private static PointerRouter _pointers = new();

    static UiSystem() => ProcessState.OnReset(() => (_pointers, DragThreshold) = (new(), DefaultDragThreshold));

    /// <summary>The screen pixels that a pressed pointer must travel before it drags.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The frontmost node that catches a tap at a point of the screen.</summary>
    public static UiNode? HitTest(Vector2 point) => HitTester.Find(point);

    /// <summary>Replaces the list's content with this frame's interface.</summary>
    public static void Draw(UiDrawList list) => Painter.Paint(list);

    internal static void RouteInput()
    {
        foreach (InputEvent input in Input.Events)
        {
            InputField.Focused?.Handle(input);
            _pointers.Route(input);
        }
        _pointers.EndFrame();
    }
}
