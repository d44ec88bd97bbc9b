/*
 * Update runs press, move and release in that order, so a tap that starts and ends between two
 * calls still goes through every step. Press picks separate owners for the press, the click and
 * the drag, and later steps tell those owners whatever the pointer then passes over. If there is a
 * drag owner and the pointer wanders beyond DragThreshold, the press ends and the click is
 * dropped; otherwise Release decides whether it was a click.
 */
using Merrow.Engine.Input;

namespace Merrow.Engine.Ui;

/// <summary>
/// Turns the pointer's state into presses, clicks and drags. Each goes to the nearest object, at or above the element
/// that was hit, with a live handler for it; every such handler on that object is told.
/// </summary>
internal sealed class PointerRouter(InputState input, Display display)
{
    /// <summary>Canvas units that a finger may wander and still be tapping.</summary>
    private const float DragThreshold = 20;

    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    private bool _isDragging;
    private Vector2 _lastPosition;

    public void Update()
    {
        if (input.WasPressed)
            Press();
        if (input.IsDown || input.WasReleased)
            Move();
        if (input.WasReleased)
            Release();
        if (input.Wheel != 0)
            Tell(Owner<IWheelHandler>(PointerRay.First(input.Position)), input.Wheel,
                static (IWheelHandler to, float n) => to.OnWheel(n));
    }

    private static SceneObject? Owner<THandler>(SceneObject? hit)
    {
        while (hit is not null && !hit.Behaviours.Any(static behaviour => behaviour is THandler && behaviour.IsLive))
            hit = hit.Parent;
        return hit;
    }

    private static void Tell<THandler, TNews>(SceneObject? owner, TNews news, Action<THandler, TNews> tell)
    {
        // The owner and its count are read again on each pass, because a handler may destroy the
        // object or change its behaviours.
        for (var i = 0; owner is { IsDestroyed: false } && i < owner.Behaviours.Count; i++)
        {
            if (owner.Behaviours[i] is THandler handler and Behaviour { IsLive: true })
                Run.Guard((handler, news, tell), static call => call.tell(call.handler, call.news));
        }
    }

    private void Press()
    {
        var hit = PointerRay.First(input.PressPosition);
        _pressed = Owner<IPressHandler>(hit);
        _clicked = Owner<IClickHandler>(hit);
        _dragged = Owner<IDragHandler>(hit);
        _lastPosition = display.ScreenToCanvas(input.PressPosition);
        Tell(_pressed, new PointerEvent(_lastPosition, Vector2.Zero), static (IPressHandler to, PointerEvent e) => to.OnPress(e));
    }

    private void Move()
    {
        var position = display.ScreenToCanvas(input.Position);
        var pointer = new PointerEvent(position, position - _lastPosition);
        // Until a drag begins, _lastPosition stays at the press, so two moves of 12 units in one
        // direction add up to 24 and pass the threshold. After that, any movement counts.
        if (_dragged is null || pointer.Delta.Length() <= (_isDragging ? 0 : DragThreshold))
            return;

        if (!_isDragging)
        {
            _isDragging = true;
            _clicked = null;
            EndPress(pointer);
            Tell(_dragged, pointer, static (IDragHandler to, PointerEvent e) => to.OnBeginDrag(e));
        }

        _lastPosition = position;
        // The event that begins a drag arrives here too, so OnBeginDrag and OnDrag both receive
        // that first delta.
        Tell(_dragged, pointer, static (IDragHandler to, PointerEvent e) => to.OnDrag(e));
    }

    private void Release()
    {
        // Without a drag, _lastPosition is still the point of the press, so the distance tested
        // below is measured from there.
        var pointer = new PointerEvent(display.ScreenToCanvas(input.Position), Vector2.Zero);

        // Judged before the release is told, and on either end of a short wander: a pressed button shrinks under the finger.
        var isClick = _clicked is not null && (Owner<IClickHandler>(PointerRay.First(input.Position)) == _clicked
            || (Vector2.Distance(pointer.Position, _lastPosition) <= DragThreshold && !IsCovered(_clicked)));
        EndPress(pointer);
        if (_isDragging)
            Tell(_dragged, pointer, static (IDragHandler to, PointerEvent e) => to.OnEndDrag(e));
        else if (isClick)
            Tell(_clicked, pointer, static (IClickHandler to, PointerEvent _) => to.OnClick());

        _clicked = _dragged = null;
        _isDragging = false;
    }

    /// <summary>
    /// Tests the control's centre, since the finger may have slipped off its edge. An owner that is
    /// not an Element has no such point and counts as covered.
    /// </summary>
    private static bool IsCovered(SceneObject control) =>
        control is not Element element || Owner<IClickHandler>(PointerRay.First(element.ScreenPosition)) != control;

    private void EndPress(PointerEvent pointer)
    {
        Tell(_pressed, pointer, static (IPressHandler to, PointerEvent e) => to.OnRelease(e));
        // Forgetting the owner keeps OnRelease to one per press: after a drag, the call from
        // Release finds nobody to tell.
        _pressed = null;
    }
}
