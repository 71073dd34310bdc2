namespace Vantry.Game;

/// <summary>What one play of a stage has yielded, and where the player stood before it.</summary>
public sealed class PuzzleResultData
{
    private readonly List<Item> _droppedItems = [];
    private readonly List<Item> _droppedTreasures = [];

    /// <summary>An empty record, of no stage.</summary>
    public PuzzleResultData()
    {
    }

    /// <exception cref="ArgumentException">There is no such stage.</exception>
    public PuzzleResultData(int stageId)
    {
        var stage = MasterData.Instance.Stage.ByID(stageId)
            ?? throw new ArgumentException($"There is no stage {stageId}.", nameof(stageId));
        var user = UserData.Instance;
        var progress = user.SpotData.GetProgress(stage.spot_id);

        StageId = stageId;
        SpotId = stage.spot_id;
        UserXpBeforePlay = user.Xp.CurrentValue;
        UserLevelBeforePlay = user.Level.CurrentValue;
        PlayCountBeforePlay = progress.PlayCount;
        SpotLevelBeforePlay = progress.Level;
        StageCoin = stage.coin;
        DiscoveredItemCount = stage.target_count;
    }

    public int StageId { get; set; }

    public int SpotId { get; set; }

    public int UserXpBeforePlay { get; set; }

    public int UserLevelBeforePlay { get; set; }

    public int PlayCountBeforePlay { get; set; }

    public int SpotLevelBeforePlay { get; set; }

    /// <summary>The coins dropped during the play.</summary>
    public int DroppedCoin { get; set; }

    /// <summary>The coins for winning.</summary>
    public int StageCoin { get; set; }

    public int Xp { get; set; }

    /// <summary>Whether the win leads towards no further level of the spot.</summary>
    public bool NoSpotLevel { get; set; }

    /// <summary>The whole seconds left at the win.</summary>
    public int RemainSec { get; set; }

    /// <summary>The ranking score: the stage's targets, also those that a resident has taken away.</summary>
    public int DiscoveredItemCount { get; set; }

    /// <summary>What the found objects have dropped, apart from coins.</summary>
    public IReadOnlyList<Item> DroppedItems => _droppedItems;

    /// <summary>What the treasure holds, if one was found.</summary>
    public IReadOnlyList<Item> DroppedTreasures => _droppedTreasures;

    /// <summary>Coins and gems are summed. Every other drop is an entry of its own.</summary>
    public void AddDroppedItem(ItemType type, int itemId, int count)
    {
        if (type == ItemType.Coin)
            DroppedCoin += count;
        else if (type == ItemType.Gem && _droppedItems.FindIndex(item => item.Type == type) is >= 0 and var gems)
            _droppedItems[gems] = _droppedItems[gems] with { Count = _droppedItems[gems].Count + count };
        else
            _droppedItems.Add(new Item(type, itemId, count));
    }

    public void AddDroppedTreasure(ItemType type, int itemId, int count) =>
        _droppedTreasures.Add(new Item(type, itemId, count));

    public sealed record Item(ItemType Type, int ItemId, int Count);
}
