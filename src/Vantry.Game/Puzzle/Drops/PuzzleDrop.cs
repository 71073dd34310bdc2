namespace Vantry.Game;

/// <summary>A reward that a find has dropped.</summary>
/// <param name="IsTreasure">Whether it is shut in the treasure, and so not shown.</param>
/// <param name="Copies">How many times over the player gets it.</param>
public readonly record struct PuzzleDrop(ItemData Item, bool IsTreasure = false, int Copies = 1);
