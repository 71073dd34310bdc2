namespace Vantry.Server;

/// <summary>The columns of the game's tables that the server's own rules rest on.</summary>
internal sealed class GameTables(ContentFolder folder)
{
    private readonly CurrencyRow[] _currency = folder.Read<CurrencyRow[]>("tables/currency.json");
    private readonly PackageRow[] _packages = folder.Read<PackageRow[]>("tables/currency_package.json");
    private readonly ItemRow[] _items = folder.Read<ItemRow[]>("tables/item.json");
    private readonly CampaignRow[] _campaigns = folder.Read<CampaignRow[]>("tables/campaign.json");
    private readonly DailyEventRow[] _dailyEvents = folder.Read<DailyEventRow[]>("tables/daily_event.json");

    // What the game can put into a hand-over of found gems.
    public StageRow[] Stages { get; } = folder.Read<StageRow[]>("tables/stage.json");

    public LimitedEventRow[] LimitedEvents { get; } = folder.Read<LimitedEventRow[]>("tables/limited_event.json");

    public SupportRow[] Supports { get; } = folder.Read<SupportRow[]>("tables/resident_support.json");

    public FacilityRow[] Facilities { get; } = folder.Read<FacilityRow[]>("tables/production_facility.json");

    public ChallengeRow[] Challenges { get; } = folder.Read<ChallengeRow[]>("tables/challenge.json");

    public DailyChallengeRow[] DailyChallenges { get; } =
        folder.Read<DailyChallengeRow[]>("tables/daily_challenge.json");

    public PlayerLevelRow[] PlayerLevels { get; } = folder.Read<PlayerLevelRow[]>("tables/player_level.json");

    public CurrencyRow? Product(string productId) => _currency.FirstOrDefault(row => row.ProductId == productId);

    /// <summary>What a product brings besides its gems. Nothing, for a plain gem pack.</summary>
    public IEnumerable<Gift> ContentsOf(CurrencyRow product) =>
        from itemId in _packages.FirstOrDefault(row => row.CurrencyId == product.Id)?.Contents ?? []
        join item in _items on itemId equals item.Id
        select new Gift(item.Type, item.ItemId, item.Count);

    public CampaignRow? CampaignAt(long now) =>
        _campaigns.FirstOrDefault(row => row.StartedAt <= now && now <= row.FinishedAt);

    public bool IsDailyEventPrice(int gems) => _dailyEvents.Any(row => row.RequiredGem == gems);

    /// <summary>The gems that an item row gives: its count if it is a gem row, else none.</summary>
    public int GemsOf(int itemId) =>
        _items.FirstOrDefault(row => row.Id == itemId) is { Type: Gift.GemType, Count: > 0 } row ? row.Count : 0;

    // As in the game, a column that a row leaves out reads as 0 or nothing.
    internal sealed record CurrencyRow(int Id, string? ProductId = null, int Paid = 0, int Free = 0);

    internal sealed record PackageRow(int CurrencyId = 0, int[]? Contents = null);

    internal sealed record ItemRow(int Id, int Type = 0, int ItemId = 0, int Count = 0);

    internal sealed record CampaignRow(int Id, int StartedAt = 0, int FinishedAt = 0);

    internal sealed record DailyEventRow(int RequiredGem = 0);

    internal sealed record StageRow(int[]? DropItemId = null, int[]? TreasureContents = null);

    internal sealed record LimitedEventRow(int[]? DropIds = null);

    internal sealed record SupportRow(int Type = 0, int Value = 0, int[]? Target = null);

    internal sealed record FacilityRow(int IntervalSec = 0, int ProduceItemType = 0, int ProduceItemCount = 0);

    internal sealed record ChallengeRow(int RewardType = 0, int RewardCount = 0);

    internal sealed record DailyChallengeRow(int DailyType = 0, int Group = 0, int RewardType = 0, int RewardCount = 0);

    internal sealed record PlayerLevelRow(int RewardGem = 0);
}
