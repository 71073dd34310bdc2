namespace Vantry.Engine;

/// <summary>Where the pointer is, in screen pixels, and how far it has come since the previous event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
