namespace Velmo.Engine;

/// <summary>A window onto longer content, moved by dragging, flicking and the wheel.</summary>
/// <param name="viewport">The node that clips the content.</param>
public sealed class ScrollView(UiNode viewport, UiNode content, bool isHorizontal)
    : Control, IDragHandler, IWheelHandler, ILateUpdate
{
    private const float WheelStep = 96;

    private readonly ScrollMotion _motion = new();
    private int? _draggingPointer;

    /// <summary>Before the bar and the recycled list, which follow it.</summary>
    public override int Order => -1;

    public UiNode Content => content;

    public bool IsHorizontal => isHorizontal;

    public float ViewLength => viewport.Size[Axis];

    /// <summary>How far it can scroll; 0 when everything is in view.</summary>
    public float Range => MathF.Max(0, content.Size[Axis] + content.Margin.Total[Axis] - ViewLength);

    /// <summary>The distance from the start. Setting it stops any movement.</summary>
    public float Position
    {
        get => _motion.IsOvershooting ? _motion.Position : MathF.Min(_motion.Position, Range);
        set
        {
            _motion.Jump(Math.Clamp(value, 0, Range));
            MoveContent();
        }
    }

    /// <summary>0 at the start, 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Maths.Clamp01(Position / Range) : 0;
        set => Position = value * Range;
    }

    internal int Axis => isHorizontal ? 0 : 1;

    /// <summary>The way the content moves as the position grows.</summary>
    internal Vector2 Direction => isHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>For content of any length, whose view must get its size from outside.</summary>
    internal void IgnoreContentSize() =>
        viewport.Layout = new ScrollLayout(isHorizontal) { AsksForContentSize = false };

    public void OnPotentialDrag(PointerEvent pointer) => _motion.Halt();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (TakesInput && Range > 0)
            _draggingPointer ??= pointer.Id;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != _draggingPointer)
            return;
        Vector2 step = UiNode.ScreenToLocal(pointer.Position) - UiNode.ScreenToLocal(pointer.Position - pointer.Delta);
        _motion.Pull(Vector2.Dot(step, Direction), Range);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id != _draggingPointer)
            return;
        _draggingPointer = null;
        _motion.LetGo();
    }

    public void OnWheel(Vector2 notches)
    {
        if (TakesInput && _draggingPointer is null)
            _motion.Glide(((isHorizontal ? notches.X : 0) - notches.Y) * WheelStep, Range);
    }

    public void OnLateUpdate(float deltaTime)
    {
        _motion.Advance(Time.UnscaledDelta, Range);
        MoveContent();
    }

    // By whole pixels, which keeps text sharp while it moves.
    private void MoveContent()
    {
        float scale = Node.FindAbove<Canvas>()?.Scale ?? 1;
        content.Offset = Direction * MathF.Round(Position * scale) / scale;
    }
}
