/*
 * Turns one press of the button into a single touch, in the list shared with Input, and into
 * events for the pressed node and a drag. Input calls Press only while the button is up, Hold in
 * later frames, then Release or Cancel. It empties the list each frame, so each of these paths
 * shows the touch again.
 */
namespace Vantry.Engine;

/// <summary>Follows the mouse button from press to release, as touch 0 and as pointer events.</summary>
internal sealed class MouseGesture(List<Touch> touches)
{
    private readonly DragGesture _drag = new();
    private Node? _pressed;
    private Vector2 _origin;
    private Touch _lastMovement;
    private float _secondsAtRest;

    public bool IsDown { get; private set; }

    public void Press(Vector2 position, Node? hit)
    {
        IsDown = true;
        _origin = position;
        _lastMovement = new Touch(position, Vector2.Zero, 0);
        _secondsAtRest = 0;
        Show(_lastMovement);

        var e = new PointerEvent(position);
        // While the drag target glides, nothing counts as pressed and no button hears of it. This
        // is asked before Prepare, as a landing finger stops a glide.
        _pressed = IsGliding(hit.FindTarget<IDragHandler>()) ? null : hit.FindTarget<IPressHandler>();
        Send(e, static (handler, e) => handler.OnPointerDown(e));
        _drag.Prepare(hit.FindTarget<IDragHandler>(), e);
    }

    /// <summary>Accounts for one frame in which the button was held.</summary>
    public void Hold(Vector2 position, float dragThreshold)
    {
        // The time includes the rest before the movement: 6 pixels after two still frames, at 0.02
        // s a frame, count as 6 in 0.06 s.
        var touch = new Touch(position, position - _lastMovement.Position, _secondsAtRest + App.Clock.UnscaledDelta);
        Show(touch);
        if (touch.Delta == Vector2.Zero)
        {
            _secondsAtRest = touch.SecondsSinceChange;
            return;
        }

        _lastMovement = touch;
        _secondsAtRest = 0;
        // The threshold is measured from the press, so slow movements add up; once begun, a drag
        // follows every movement.
        if (_drag.HasBegun || (_drag.Target is not null && Vector2.Distance(position, _origin) >= dragThreshold))
            Drag(new PointerEvent(position, touch.Delta));
    }

    /// <summary>
    /// Input calls Hold first, so a rest before letting go lowers the speed: 8 pixels in 0.02 s,
    /// then 0.06 s still, read as 8 in 0.08 s.
    /// </summary>
    public void Release(Node? hit)
    {
        // A mouse often reports no movement in the very frame of a flick's release.
        Show(_lastMovement with { SecondsSinceChange = _lastMovement.SecondsSinceChange + _secondsAtRest });

        var e = new PointerEvent(_lastMovement.Position);
        // Decided before OnPointerUp runs, as that handler may change the nodes.
        var isClick = hit.FindTarget<IPressHandler>() == _pressed;
        Send(e, static (handler, e) => handler.OnPointerUp(e));
        if (isClick)
            Send(e, static (handler, e) => handler.OnPointerClick(e));
        Finish(e);
    }

    public void Cancel()
    {
        Show(_lastMovement with { Delta = Vector2.Zero });

        var e = new PointerEvent(_lastMovement.Position);
        Send(e, static (handler, e) => handler.OnPointerCancel(e));
        Finish(e);
    }

    private static bool IsGliding(Node? node) =>
        node is not null && node.Components.Any(component => component is IDragHandler { IsGliding: true });

    private void Drag(PointerEvent e)
    {
        // Dragging a list by one of its buttons lets go of the button.
        if (_pressed != _drag.Target)
        {
            Send(e, static (handler, e) => handler.OnPointerUp(e));
            _pressed = null;
        }

        _drag.Move(e);
    }

    private void Finish(PointerEvent e)
    {
        _drag.End(e);
        _pressed = null;
        IsDown = false;
    }

    private void Show(Touch touch)
    {
        touches.Clear();
        touches.Add(touch);
    }

    private void Send(PointerEvent e, Action<IPressHandler, PointerEvent> call) => _pressed.Send(e, call);
}
