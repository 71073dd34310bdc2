namespace Vantry.Game;

/// <summary>A debug panel of the puzzle. It has no behaviour of its own.</summary>
public sealed class DebugPuzzleUI : Component;
