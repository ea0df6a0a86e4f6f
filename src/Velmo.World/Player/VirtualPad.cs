namespace Velmo;

/// <summary>The stick on the screen with which the player walks.</summary>
/// <param name="innerPad">The knob, centred in this node.</param>
public sealed class VirtualPad(UiNode innerPad) : Component, IPressHandler, IDragHandler
{
    private const float RING_SIZE = 168;
    private const float KNOB_SIZE = 72;

    /// <summary>How far the knob may leave the centre.</summary>
    public float MoveLimit { get; init; } = 100;

    /// <summary>The deflection, each axis from -1 to 1.</summary>
    public Action<Vector2>? OnUpdateInput { get; set; }

    /// <summary>A cream knob in a pale ring; the caller anchors it.</summary>
    public static VirtualPad Create()
    {
        UiNode knob = Ui.Overlay(
                Ui.Overlay().Margin(3).Raised(Theme.Card, KNOB_SIZE / 2),
                Ui.Overlay().Rounded(Theme.Card))
            .Sized(KNOB_SIZE).Centered();
        return Ui.Overlay(knob).Sized(RING_SIZE)
            .Background("theme/pad")
            .Add(new VirtualPad(knob) { MoveLimit = (RING_SIZE - KNOB_SIZE) / 2 + 8 });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pointer.UsesDragThreshold = false;
        innerPad.Shift = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 point = UiNode.ScreenToLocal(pointer.Position);
        Deflect(point / MathF.Max(point.Length(), MoveLimit));
    }

    public void OnPointerUp(PointerEvent pointer) => Deflect(Vector2.Zero);

    private void Deflect(Vector2 deflection)
    {
        innerPad.Shift = deflection * MoveLimit;
        OnUpdateInput?.Invoke(deflection);
    }
}
