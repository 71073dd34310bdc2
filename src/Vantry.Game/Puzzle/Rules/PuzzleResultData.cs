namespace Vantry.Game;

/// <summary>What one play of a stage has yielded.</summary>
public sealed class PuzzleResultData
{
    private readonly List<Item> _droppedTreasures = [];

    public int SpotId { get; set; }

    /// <summary>The coins dropped during the play.</summary>
    public int DroppedCoin { get; set; }

    /// <summary>The coins for winning.</summary>
    public int StageCoin { get; set; }

    public int Xp { get; set; }

    /// <summary>The whole seconds left at the win.</summary>
    public int RemainSec { get; set; }

    /// <summary>What the treasure holds, if one was found.</summary>
    public IReadOnlyList<Item> DroppedTreasures => _droppedTreasures;

    public void AddDroppedTreasure(ItemType type, int itemId, int count) =>
        _droppedTreasures.Add(new Item(type, itemId, count));

    public sealed record Item(ItemType Type, int ItemId, int Count);
}
