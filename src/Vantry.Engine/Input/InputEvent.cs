namespace Vantry.Engine;

/// <summary>Something the host reported, waiting for the next frame.</summary>
/// <param name="Position">Where the mouse was at that moment.</param>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position,
    float Notches = 0,
    Key Key = Key.None,
    string Text = "");
