/*
 * Follows one finger from press to release and, while none is held, the pointer and the wheel.
 * ReadInput sends presses, hovers and drags at once but only notes a release in _ending; EndFrame
 * then sends the up, the click and the end of the drag. Hover stores the current pointer and
 * hovered node, which the other methods rely on, so it has to run before they send anything.
 */
namespace Purrspire.Engine;

/// <summary>Turns the first finger and the wheel into UI events. With one finger, two buttons never fire at once.</summary>
internal sealed class PointerRouter : IInputSystem, IFrameSystem
{
    private long? _finger;
    private PointerEvent _pointer;
    private Node? _hovered;
    private Node? _pressed;
    private Node? _dragged;
    private bool _isDragging;
    private TouchPhase? _ending;

    // The queue has to be read before this router is, and systems run in the order they were made.
    public PointerRouter() => Stage.Current.Service<InputQueue>();

    public void ReadInput()
    {
        foreach (var touch in Input.Touches)
        {
            // The finger is held until EndFrame clears it, so another one that begins before then
            // is ignored, even in the frame of the release.
            if (_finger is null && touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (touch.FingerId == _finger)
                Follow(touch);
        }

        if (_finger is not null)
            return;

        if (Input.PointerPosition != _pointer.Position)
            Hover(new PointerEvent(Input.PointerPosition));
        if (Input.Wheel != Vec2.Zero)
        {
            Raycast.Top(_pointer.Position).Handling<IDragHandler>()
                .Send<IDragHandler>(_pointer with { Delta = Input.Wheel }, static (handler, e) => handler.OnScroll(e));
        }
    }

    // A release waits until the frame's contacts are known: what a dragged thing is dropped on depends on them.
    public void EndFrame()
    {
        if (_ending is not { } phase)
            return;

        // Copied out because the fields are reset before the handlers run; a handler thus finds
        // the router ready for a new press.
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        // A click needs a touch that ended, not one that was cancelled, and the same press handler
        // under the pointer as at the start.
        var isClick = phase == TouchPhase.Ended && Raycast.Top(_pointer.Position).Handling<IPressHandler>() == pressed;
        (_finger, _ending, _pressed, _dragged, _isDragging) = (null, null, null, null, false);

        pressed.SendUp(_pointer);
        if (isClick)
            pressed.SendClick(_pointer);
        dragged.Send<IDragHandler>(_pointer, static (handler, e) => handler.OnEndDrag(e));
    }

    private void Press(Touch touch)
    {
        _finger = touch.FingerId;
        // Hover brings _hovered up to date for the new position, so the pressed node is right even
        // if the pointer jumped here. The drag handler is sought from the raw hit and may be
        // another node further up.
        var hit = Hover(new PointerEvent(touch.Position, touch.Position));
        (_pressed, _dragged) = (_hovered, hit.Handling<IDragHandler>());
        _pressed.SendDown(_pointer);
        _dragged.Send<IDragHandler>(_pointer, static (handler, e) => handler.OnInitializePotentialDrag(e));
    }

    private void Follow(Touch touch)
    {
        // Comes before the test for movement, since a finger may lift without moving.
        if (touch.IsOver)
            _ending = touch.Phase;
        if (touch.Delta == Vec2.Zero)
            return;

        Hover(_pointer with { Position = touch.Position, Delta = touch.Delta });
        if (_dragged is not { ActiveInHierarchy: true })
            return;

        if (!_isDragging)
            BeginDrag();
        _dragged.Send<IDragHandler>(_pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // A drag takes the press away from another node: a button inside a scroll list gets its up
        // now and no click later. A node that handles both keeps its press and can still be
        // clicked.
        if (_pressed != _dragged)
        {
            _pressed.SendUp(_pointer);
            _pressed = null;
        }

        _dragged.Send<IDragHandler>(_pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    private Node? Hover(PointerEvent pointer)
    {
        _pointer = pointer;
        var hit = Raycast.Top(pointer.Position);
        var (left, entered) = (_hovered, hit.Handling<IPressHandler>());
        if (left == entered)
            return hit;

        // Set before the handlers run, so that they already see the new state if they lead back
        // here.
        _hovered = entered;
        left.Send<IPressHandler>(pointer, static (handler, e) => handler.OnPointerExit(e));
        entered.Send<IPressHandler>(pointer, static (handler, e) => handler.OnPointerEnter(e));
        return hit;
    }
}
