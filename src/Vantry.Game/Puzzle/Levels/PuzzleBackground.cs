namespace Vantry.Game;

/// <summary>Marks the root of a puzzle picture's scenery.</summary>
public sealed class PuzzleBackground : Component;
