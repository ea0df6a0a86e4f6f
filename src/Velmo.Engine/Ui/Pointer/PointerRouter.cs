/*
 * Keeps a Press for each pointer that is down, and the last mouse position. Route starts a Press
 * at what was hit, only stores the position on a move, and ends the Press on a release. EndFrame
 * belongs after the frame's events: it reports the movement, then compares what is hovered with
 * what was before.
 */
namespace Velmo.Engine;

/// <summary>Turns a frame's pointer input into presses, drags, hovering and wheel turns.</summary>
internal sealed class PointerRouter
{
    private readonly List<Press> _presses = [];
    private Vector2? _mouse;
    private UiNode? _hovered;

    public void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // A release can get lost, for instance to a system dialog.
                Release(input.PointerId, mayClick: false);
                Track(input);
                _presses.Add(new Press(input.PointerId, input.Position, HitTester.Find(input.Position)));
                break;
            case InputKind.PointerMove:
                Track(input);
                break;
            case InputKind.PointerUp:
                // The position is stored first, since the release reports the last movement and
                // tests for a click there.
                Track(input);
                Release(input.PointerId, mayClick: true);
                break;
            case InputKind.PointerLeave:
                // Only hovering ends, at the next EndFrame; presses stay.
                _mouse = null;
                break;
            case InputKind.Wheel:
                UiNode? target = Handlers.Nearest<IWheelHandler>(HitTester.Find(input.Position));
                Handlers.Call(target, input.Scroll, static (IWheelHandler handler, Vector2 by) => handler.OnWheel(by));
                break;
        }
    }

    public void EndFrame()
    {
        // Several moves in a frame become one step: from 10 to 14 to 20 gives a Delta of 10.
        foreach (Press press in _presses)
            press.Move();

        // Every frame, since windows open and lists scroll under a mouse that stands still.
        UiNode? hovered = _mouse is { } mouse ? Handlers.Nearest<IHoverHandler>(HitTester.Find(mouse)) : null;
        if (hovered == _hovered)
            return;
        Handlers.Call(_hovered, false, static (IHoverHandler handler, bool isOver) => handler.OnHover(isOver));
        Handlers.Call(hovered, true, static (IHoverHandler handler, bool isOver) => handler.OnHover(isOver));
        _hovered = hovered;
    }

    private void Track(InputEvent input)
    {
        if (input.PointerId == InputEvent.Mouse)
            _mouse = input.Position;
        Find(input.PointerId)?.Pointer.Position = input.Position;
    }

    private void Release(int pointerId, bool mayClick)
    {
        if (Find(pointerId) is not { } press)
            return;
        // Taken out first, so that a handler which leads back here does not release it twice.
        _presses.Remove(press);
        press.Release(mayClick);
    }

    private Press? Find(int pointerId)
    {
        foreach (Press press in _presses)
        {
            if (press.Pointer.Id == pointerId)
                return press;
        }
        return null;
    }
}
