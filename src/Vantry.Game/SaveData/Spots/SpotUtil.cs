namespace Vantry.Game;

/// <summary>Finds the events of spots, and where an item can be won.</summary>
public static class SpotUtil
{
    /// <summary>The daily event that is held at a spot, on whichever weekday.</summary>
    public static DailyEventData? FindDailyEvent(int spotId) =>
        MasterData.Instance.DailyEvent.Array.FirstOrDefault(row => row.spot_id == spotId);

    /// <summary>Whether a stage drops the item or has it as treasure. An unknown item row ends the search.</summary>
    public static bool ContainsItemInStage(StageData? stage, ItemType itemType, int itemId) =>
        stage is not null
        && stage.drop_item_id.Concat(stage.treasure_contents)
            .Select(MasterData.Instance.Item.ByID)
            .TakeWhile(item => item is not null)
            .Any(item => item!.type == itemType && item.item_id == itemId);

    /// <summary>The first stage with the item that the player has not outgrown, at any spot; 0 for none.</summary>
    public static int FindItemDropStage(ItemType type, int id)
    {
        var spots = UserData.Instance.SpotData;
        return MasterData.Instance.Stage.Array
            .GroupBy(stage => stage.spot_id)
            .SelectMany(stages => stages.OrderBy(stage => stage.level))
            .Where(stage => stage.level >= spots.GetProgress(stage.spot_id).Level)
            .FirstOrDefault(stage => ContainsItemInStage(stage, type, id))?.id ?? 0;
    }

    /// <summary>A spot where the item can be won right now; 0 for none.</summary>
    public static int FindItemDropSpot(ItemType type, int id) =>
        PlayableStages().FirstOrDefault(stage => ContainsItemInStage(stage, type, id))?.spot_id ?? 0;

    /// <summary>The town's stages, newest spot first, then today's daily events, then the running spot event.</summary>
    private static IEnumerable<StageData?> PlayableStages()
    {
        var spots = UserData.Instance.SpotData;
        foreach (var stage in spots.MapToStageData(orderByAscending: false))
            yield return stage;

        var today = DateUtil.ServerTime().DayOfWeek;
        foreach (var daily in MasterData.Instance.DailyEvent.Array.Where(row => row.week_id == today))
            yield return MasterData.Instance.Stage.Array.FirstOrDefault(stage => stage.spot_id == daily.spot_id);

        if (LimitedEventUtil.GetCurrentEvent() is { type: LimitedEventType.Spot } running)
            yield return spots.GetCurrentStage(running.spot_id);
    }
}
