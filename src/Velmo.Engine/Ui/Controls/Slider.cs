namespace Velmo.Engine;

/// <summary>A value from 0 to 1 that is set by dragging a handle along a bar, or by pressing on the bar.</summary>
public sealed class Slider(Image fill, UiNode handle) : Control, IDragHandler, ILateUpdate
{
    private float _grip;

    /// <summary>The player has moved it. Setting <see cref="Value"/> does not raise this.</summary>
    public event Action<float>? Changed;

    public float Value { get; set => field = Maths.Clamp01(value); }

    public UiNode Handle => handle;

    private float Travel => MathF.Max(1, UiNode.Size.X - handle.Size.X);

    private float HandleX => (Value - 0.5f) * Travel;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // Taking hold of the handle off its centre must not nudge the value.
        float fromHandle = UiNode.ScreenToLocal(pointer.Position).X - HandleX;
        _grip = MathF.Abs(fromHandle) <= handle.Size.X / 2 ? fromHandle : 0;
        if (_grip != fromHandle)
            OnDrag(pointer);
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UsesDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!TakesInput)
            return;
        float before = Value;
        Value = (UiNode.ScreenToLocal(pointer.Position).X - _grip) / Travel + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    public void OnLateUpdate(float deltaTime)
    {
        handle.Offset = new Vector2(HandleX, 0);
        fill.FillAmount = 0.5f + HandleX / MathF.Max(1, fill.UiNode.Size.X);
    }
}
