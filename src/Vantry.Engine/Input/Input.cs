namespace Vantry.Engine;

/// <summary>Turns what the host reports into each frame's touches, keys and pointer events.</summary>
public sealed partial class Input
{
    private readonly DrawList _drawList = new();
    private readonly List<Touch> _touches = [];
    private readonly List<Key> _keys = [];
    private readonly MouseGesture _mouse;
    private readonly WheelPinch _pinch;

    private readonly Queue<InputEvent> _events = new();
    private Vector2 _reportedPosition;

    internal Input()
    {
        _mouse = new MouseGesture(_touches);
        _pinch = new WheelPinch(_touches);
    }

    /// <summary>The mouse, from the frame of its press to that of its release, or the two fingers of a pinch.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Screen pixels from the lower-left corner.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer was pressed in this frame, on whatever it was.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>The pixels that a press must travel to become a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The node that took the latest press; during a click, the button's.</summary>
    public Node? Selected
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    internal ITextEntry? TextEntry { get; set; }

    /// <summary>Whether a key was pressed in this frame. While a text is edited, the keys are its own.</summary>
    public bool WentDown(Key key) => _keys.Contains(key);

    /// <summary>
    /// The node that would catch the pointer at a screen point: the frontmost widget or, where there is none, the
    /// frontmost collider with a handler on or above its node.
    /// </summary>
    public Node? FindAt(Vector2 screenPoint)
    {
        _drawList.Collect(App.Scenes);
        return _drawList.FindCatcher(screenPoint)?.Node ?? FindInWorld(screenPoint);
    }

    internal void Update()
    {
        _touches.Clear();
        _keys.Clear();
        PointerWentDown = false;

        // A frame takes one press or release, so that the game has reacted to each click before the next.
        while (_events.TryDequeue(out var e))
        {
            PointerPosition = e.Position;
            if (TakeButton(e))
                return;

            if (e.Kind == InputEventKind.Wheel)
                TakeWheel(e.Notches);
            else
                TakeKeyboard(e);
        }

        PointerPosition = _reportedPosition;
        if (_mouse.IsDown)
            _mouse.Hold(PointerPosition, DragThreshold);
        else
            _pinch.Advance();
    }

    private static Node? FindInWorld(Vector2 screenPoint) =>
        Physics.FindAll(collider => CatchesPointer(collider, screenPoint)).FirstOrDefault()?.Node;

    private static bool CatchesPointer(Collider collider, Vector2 screenPoint)
    {
        var node = collider.Node;
        var view = node.FindInParents<Camera>()?.View ?? View.Main;
        return collider.Contains(view.ToWorld(screenPoint))
            && (node.FindTarget<IPressHandler>() ?? node.FindTarget<IDragHandler>()) is not null;
    }

    private bool TakeButton(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Press when !_mouse.IsDown:
                Press();
                return true;
            case InputEventKind.Release when _mouse.IsDown:
                _mouse.Hold(PointerPosition, DragThreshold);
                _mouse.Release(FindAt(PointerPosition));
                return true;
            case InputEventKind.Cancel when _mouse.IsDown:
                _mouse.Cancel();
                return true;
            default:
                return false;
        }
    }

    private void Press()
    {
        _pinch.End();
        PointerWentDown = true;

        var hit = FindAt(PointerPosition);
        Selected = hit.FindTarget<IPressHandler>();
        if (TextEntry is { } entry && entry.Area != Selected)
            App.Guard(entry.EndEditing);
        _mouse.Press(PointerPosition, hit);
    }

    private void TakeWheel(float notches)
    {
        if (_mouse.IsDown)
            return;

        var hit = FindAt(PointerPosition);
        if (hit.FindTarget<IWheelHandler>() is { } list)
            list.Send<IWheelHandler, float>(notches, static (handler, notches) => handler.OnWheel(notches));
        else
            _pinch.Turn(hit.FindTarget<IDragHandler>(), PointerPosition, notches);
    }

    private void TakeKeyboard(InputEvent e) =>
        App.Guard(() =>
        {
            switch (e.Kind)
            {
                case InputEventKind.Key when TextEntry is null: _keys.Add(e.Key); break;
                case InputEventKind.Key: TextEntry?.Press(e.Key); break;
                case InputEventKind.Text: TextEntry?.Type(e.Text); break;
                case InputEventKind.Composition: TextEntry?.Compose(e.Text); break;
            }
        });
}
