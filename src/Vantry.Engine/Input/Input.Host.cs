namespace Vantry.Engine;

// What the host reports, on the main thread. It takes effect in the frames that follow, in the order given.
public sealed partial class Input
{
    /// <summary>Where on the screen a text is being edited. The host accepts typing only while one is.</summary>
    public Rect? TextEntryArea => TextEntry?.Area.ScreenRect;

    /// <param name="position">Screen pixels from the lower-left corner.</param>
    public void MoveMouse(Vector2 position) => _reportedPosition = position;

    public void PressMouse() => _events.Enqueue(new(InputEventKind.Press, _reportedPosition));

    public void ReleaseMouse() => _events.Enqueue(new(InputEventKind.Release, _reportedPosition));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public void Cancel() => _events.Enqueue(new(InputEventKind.Cancel, _reportedPosition));

    /// <param name="notches">Positive away from the player, which zooms in and scrolls towards the start.</param>
    public void TurnWheel(float notches) => _events.Enqueue(new(InputEventKind.Wheel, _reportedPosition, notches));

    public void PressKey(Key key) => _events.Enqueue(new(InputEventKind.Key, _reportedPosition, Key: key));

    /// <summary>Text that was typed, pasted, or settled by an input method.</summary>
    public void TypeText(string text) => _events.Enqueue(new(InputEventKind.Text, _reportedPosition, Text: text));

    /// <summary>The text that an input method is still composing; empty when it has stopped.</summary>
    public void Compose(string text) => _events.Enqueue(new(InputEventKind.Composition, _reportedPosition, Text: text));
}
