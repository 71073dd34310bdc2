namespace Vantry.Game;

/// <summary>
/// What is running on the game clock, and what it offers. Every window includes both its ends, and of several rows
/// that qualify the first in the table wins.
/// </summary>
public static partial class LimitedEventUtil
{
    private static IEnumerable<LimitedEventData> Events => MasterData.Instance.LimitedEvent.Array;

    public static LimitedEventData? ValidLimitedEvent(long now) =>
        Events.FirstOrDefault(row => row.opened_at <= now && now <= row.closed_at);

    public static LimitedEventData? ValidLimitedEvent(DateTimeOffset now) =>
        ValidLimitedEvent(DateUtil.UnixTimeFromDate(now));

    public static LimitedEventData? GetCurrentEvent() => ValidLimitedEvent(DateUtil.ServerTime());

    /// <summary>The spot event held at a spot, whatever its dates.</summary>
    public static LimitedEventData? GetSpotEventById(int spotId) =>
        Events.FirstOrDefault(row => row.type == LimitedEventType.Spot && row.spot_id == spotId);

    public static CampaignData? GetCurrentCampaign()
    {
        var now = DateUtil.ServerUnixTime();
        return MasterData.Instance.Campaign.Array.FirstOrDefault(row =>
            row.started_at <= now && now <= row.finished_at);
    }

    /// <summary>The open gachas, without the tutorial's.</summary>
    public static IEnumerable<GachaData> AvailableLotteries()
    {
        var now = DateUtil.ServerUnixTime();
        return MasterData.Instance.Gacha.Array.Where(row =>
            row.tutorial == 0 && row.started_at <= now && now <= row.finished_at);
    }

    public static bool IsDroppedInLimitedEvent(LimitedEventData? limitedEvent, ItemType itemType, int itemId) =>
        limitedEvent is not null && limitedEvent.drop_ids.Any(rowId => Gives(rowId, itemType, itemId));

    public static bool IsDroppedInCurrentEvent(ItemType itemType, int itemId) =>
        IsDroppedInLimitedEvent(GetCurrentEvent(), itemType, itemId);

    /// <summary>Whether any event, past or to come, drops the item.</summary>
    public static bool IsDroppedInLimitedEvents(ItemType itemType, int itemId) =>
        Events.Any(row => IsDroppedInLimitedEvent(row, itemType, itemId));

    /// <summary>Whether a gem package with the costume is on offer to this player.</summary>
    public static bool IsCostumeInGemPackage(int costumeId) =>
        UserCurrencyPackageData.CurrencyPackages().Any(package =>
            package.costume > 0
            && package.contents.Any(rowId => Gives(rowId, ItemType.Costume, costumeId))
            && UserData.Instance.CurrencyPackageData.IsAvalable(package.id));

    private static bool Gives(int itemRowId, ItemType itemType, int itemId) =>
        MasterData.Instance.Item.ByID(itemRowId) is { } item && item.type == itemType && item.item_id == itemId;
}
