namespace Vantry.Game.Tests;

// What is left to work toward once the town's own goals are met: events, friends, the gacha and the prizes.
internal sealed partial class FreePlayer
{
    /// <param name="drops">What the playable town stages drop.</param>
    private static string? CollectionGoal(List<ItemData> drops)
    {
        if (LimitedEventUtil.GetCurrentEvent() is { } running)
        {
            if (running.type == LimitedEventType.Spot && HasMoreToGive(running.spot_id))
                return "play " + LocalizeUtil.GetSpotName(running.spot_id);
            if (running.drop_ids.Select(id => Master.Item.ByID(id)).NotNull().FirstOrDefault(item =>
                    item.type == ItemType.DecoTicket && !User.DecoData.UnlockedByTicket(item.item_id)) is { } ticket)
            {
                return "collect " + LocalizeUtil.GetItemName(ItemType.DecoTicket, ticket.item_id);
            }
        }

        if (Master.Resident.Array.FirstOrDefault(row => IsBefriending(row.id) && drops.Exists(item =>
                item is { type: ItemType.Present } && item.item_id == row.present_id)) is { } friend)
        {
            return "befriend " + LocalizeUtil.GetResidentName(friend.id);
        }

        if (LimitedEventUtil.AvailableLotteries().Any(HasMissing))
            return "save gems for the gacha";
        return ShopModel.GeneratePrizeDataList().FirstOrDefault(IsKeepsake) is { } prize
            ? "save coupons for " + LocalizeUtil.GetItemName(prize.PrizeItemType, prize.PrizeItemId)
            : null;
    }

    /// <summary>Whether an event's spot still has a level, a resident's friendship or a hint to give.</summary>
    private static bool HasMoreToGive(int spotId)
    {
        var spot = Master.Spot.ByID(spotId);
        return User.SpotData.GetProgress(spotId).Level < TopLevel(spotId)
            || (spot is { resident_id: not 0 } && (User.Resident.GetResident(spot.resident_id) is null
                || IsBefriending(spot.resident_id)));
    }

    /// <summary>A resident met and not yet at the top level of friendship.</summary>
    private static bool IsBefriending(int residentId) =>
        User.Resident.GetResident(residentId) is { } resident && !resident.IsMaxFriendshipLevel();

    /// <summary>The chance of a present that a resident still wants, for each heart.</summary>
    private static double PresentsPerHeart(StageData stage)
    {
        var worth = stage.drop_item_id.Zip(stage.drop_items_rate)
            .Where(drop => Master.Item.ByID(drop.First) is { type: ItemType.Present } item
                && Master.Resident.Array.Any(row => row.present_id == item.item_id && IsBefriending(row.id)))
            .Sum(drop => ChanceInAPlay(drop.Second, stage.target_count));
        return worth / Math.Max(stage.required_item_count, 1);
    }
}
