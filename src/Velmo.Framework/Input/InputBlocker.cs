namespace Velmo;

/// <summary>Reports taps, but not drags, on the graphic beside it.</summary>
public sealed class InputBlocker : Component, IPressHandler, IDragHandler
{
    private bool _isDragged;

    /// <summary>Has a drag count as a tap after all.</summary>
    public bool AcceptsDrags { get; set; }

    public Action? OnClicked { get; set; }

    /// <summary>At the press of what may become a tap, for an owner whose answer depends on the moment it began.</summary>
    public Action? OnPressed { get; set; }

    /// <summary>An invisible one that fills its parent.</summary>
    public static InputBlocker Create() => new UiNode().With(new EmptyGraphics()).Add(new InputBlocker());

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDragged = false;
        OnPressed?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer) => _isDragged = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsDrags || !_isDragged)
            SafeUserInput.React(OnClicked);
    }
}
