namespace Velmo.Engine;

/// <summary>
/// A component that takes presses. A press goes to the nearest such node at or above what was hit, and that node gets
/// the release too, even once it is covered or hidden.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// Also comes when another node, such as a list around this one, takes the pointer over for a drag.
    /// </summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After a release over the node that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>
/// A component that takes drags: the nearest one at or above what was pressed keeps the drag to its end.
/// </summary>
public interface IDragHandler
{
    /// <summary>At the press, before it is known whether a drag follows.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Once in each frame in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    /// <summary>Before the release.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A component that is told when the mouse comes and goes.</summary>
public interface IHoverHandler
{
    void OnHover(bool isHovered);
}

/// <summary>A component that takes the wheel, in notches, positive away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>A component that makes its node solid to the pointer.</summary>
internal interface ITapTarget
{
    /// <param name="point">In the node's local space.</param>
    bool Catches(Vector2 point);
}
