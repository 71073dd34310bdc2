namespace Vantry.Engine;

/// <summary>A finger on the screen, in screen pixels.</summary>
/// <param name="Delta">The change since the previous frame. A lifted touch still tells its last movement.</param>
/// <param name="SecondsSinceChange">The time that the change took, so that the two give a speed.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, float SecondsSinceChange);
