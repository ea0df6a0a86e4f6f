/*
 * Follows a pointer from its press to its release. The constructor picks the nearest press and
 * drag handlers above the hit, Move turns changes of Pointer.Position into a drag, and Release
 * makes a last Move before it ends both. If the drag belongs to another node, the pressed one gets
 * its OnPointerUp early and drops out.
 */
namespace Velmo.Engine;

/// <summary>The life of one press: who holds it, and whether it has become a drag.</summary>
internal sealed class Press
{
    private readonly UiNode? _dragged;
    private UiNode? _pressed;
    /// <summary>
    /// Moves on even below the threshold, so the first OnDrag leaves out what came before: steps of
    /// 4 and 8 with a threshold of 10 give a Delta of 8.
    /// </summary>
    private Vector2 _reported;

    public Press(int id, Vector2 position, UiNode? hit)
    {
        Pointer = new PointerEvent { Id = id, Position = position, PressPosition = position };
        (_reported, _pressed, _dragged) =
            (position, Handlers.Nearest<IPressHandler>(hit), Handlers.Nearest<IDragHandler>(hit));
        TellPressed(static (handler, pointer) => handler.OnPointerDown(pointer));
        TellDragged(static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    public PointerEvent Pointer { get; }

    /// <summary>Reports all movement since the last call as one step.</summary>
    public void Move()
    {
        (Pointer.Delta, _reported) = (Pointer.Position - _reported, Pointer.Position);
        if (Pointer.Delta == Vector2.Zero || _dragged is null)
            return;
        if (!Pointer.IsDragging)
        {
            float distance = Vector2.Distance(Pointer.Position, Pointer.PressPosition);
            if (Pointer.UsesDragThreshold && distance < UiSystem.DragThreshold)
                return;
            BeginDrag();
        }
        TellDragged(static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(bool mayClick)
    {
        Move();
        // Worked out before the handlers run, since they may move or hide what lies under the
        // pointer.
        bool isClick = mayClick && Handlers.Nearest<IPressHandler>(HitTester.Find(Pointer.Position)) == _pressed;
        if (Pointer.IsDragging)
            TellDragged(static (handler, pointer) => handler.OnEndDrag(pointer));
        TellPressed(static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            TellPressed(static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void BeginDrag()
    {
        Pointer.IsDragging = true;
        if (_pressed != _dragged)
        {
            TellPressed(static (handler, pointer) => handler.OnPointerUp(pointer));
            // Keeps Release from sending a second OnPointerUp, or a click.
            _pressed = null;
        }
        TellDragged(static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void TellPressed(Action<IPressHandler, PointerEvent> call) => Handlers.Call(_pressed, Pointer, call);

    private void TellDragged(Action<IDragHandler, PointerEvent> call) => Handlers.Call(_dragged, Pointer, call);
}
