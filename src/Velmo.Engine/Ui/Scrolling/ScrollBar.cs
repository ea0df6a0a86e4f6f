/*
 * Maps the view's NormalizedPosition to a place along the bar and back. A press or drag only
 * writes the view's position; OnLateUpdate then sets the handle's length and offset from the view.
 */
namespace Velmo.Engine;

/// <summary>
/// Shows which part of a scroll view is in sight, and moves it. It hides when there is nothing to scroll.
/// </summary>
public sealed class ScrollBar(ScrollView view, UiNode handle) : Control, IDragHandler, ILateUpdate
{
    private const float ShortestHandle = 48;

    private float _grip;

    private float Length => UiNode.Size[view.Axis];

    private float PartInSight => view.ViewLength / MathF.Max(1, view.ViewLength + view.Range);

    /// <summary>
    /// A view of 400 with a Range of 1200 shows a quarter, so a bar of 300 gets a handle of 75.
    /// </summary>
    private float HandleLength => MathF.Min(Length, MathF.Max(ShortestHandle, Length * PartInSight));

    /// <summary>
    /// At least 1, since OnDrag divides by it even when the handle fills the bar.
    /// </summary>
    private float Travel => MathF.Max(1, Length - HandleLength);

    /// <summary>From the middle of the bar, towards the end.</summary>
    private float HandlePlace => (view.NormalizedPosition - 0.5f) * Travel;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float fromHandle = PlaceOf(pointer) - HandlePlace;
        // On the handle, the pointer keeps its distance from the middle, so nothing jumps; beside
        // it, the middle comes to the pointer.
        _grip = MathF.Abs(fromHandle) <= HandleLength / 2 ? fromHandle : 0;
        OnDrag(pointer);
    }

    public void OnPotentialDrag(PointerEvent pointer) => pointer.UsesDragThreshold = false;

    public void OnDrag(PointerEvent pointer)
    {
        // Undoes HandlePlace: with a Travel of 225, a place of 60 and a grip of 15 give 45 / 225 +
        // 0.5 = 0.7.
        if (TakesInput)
            view.NormalizedPosition = (PlaceOf(pointer) - _grip) / Travel + 0.5f;
    }

    public void OnLateUpdate(float deltaTime)
    {
        Interactable = view.Range >= 1;
        UiNode.Alpha = Interactable ? 1 : 0;
        if (view.IsHorizontal)
            handle.Width = HandleLength;
        else
            handle.Height = HandleLength;
        handle.Offset = -view.Direction * HandlePlace;
    }

    private float PlaceOf(PointerEvent pointer) => Vector2.Dot(UiNode.ScreenToLocal(pointer.Position), -view.Direction);
}
