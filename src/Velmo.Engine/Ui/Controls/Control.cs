namespace Velmo.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Something that the player operates. It catches taps on its whole rectangle and has no look of its own.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler, ITapTarget
{
    // A pressed control may shrink, and a finger wanders; neither should lose the click.
    private const float PressedReach = 12;

    private int _presses;
    private bool _isHovered;

    public bool Interactable { get; set; } = true;

    /// <summary>For a component that gives the control its look, to read in each frame.</summary>
    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : _presses > 0 ? ControlState.Pressed
        : _isHovered && TakesInput ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Interactable, showing, and in no group that refuses input.</summary>
    public bool TakesInput
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { Enabled: true, TakesInput: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => _presses += TakesInput ? 1 : 0;

    public virtual void OnPointerUp(PointerEvent pointer) => _presses = Math.Max(0, _presses - 1);

    public virtual void OnPointerClick(PointerEvent pointer) { }

    void IHoverHandler.OnHover(bool isHovered) => _isHovered = isHovered;

    bool ITapTarget.Catches(Vector2 point) => UiNode.PlacedRect.Grow(_presses > 0 ? PressedReach : 0).Contains(point);

    protected override void OnDisable() => _presses = 0;
}
