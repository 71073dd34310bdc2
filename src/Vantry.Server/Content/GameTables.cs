namespace Vantry.Server;

/// <summary>The columns of the game's tables that the server's own rules rest on.</summary>
internal sealed class GameTables(ContentFolder folder)
{
    private readonly CurrencyRow[] _currency = folder.Read<CurrencyRow[]>("tables/currency.json");
    private readonly PackageRow[] _packages = folder.Read<PackageRow[]>("tables/currency_package.json");
    private readonly ItemRow[] _items = folder.Read<ItemRow[]>("tables/item.json");
    private readonly CampaignRow[] _campaigns = folder.Read<CampaignRow[]>("tables/campaign.json");
    private readonly DailyEventRow[] _dailyEvents = folder.Read<DailyEventRow[]>("tables/daily_event.json");

    public CurrencyRow? Product(string productId) => _currency.FirstOrDefault(row => row.ProductId == productId);

    /// <summary>What a product brings besides its gems. Nothing, for a plain gem pack.</summary>
    public IEnumerable<Gift> ContentsOf(CurrencyRow product) =>
        from itemId in _packages.FirstOrDefault(row => row.CurrencyId == product.Id)?.Contents ?? []
        join item in _items on itemId equals item.Id
        select new Gift(item.Type, item.ItemId, item.Count);

    public CampaignRow? CampaignAt(long now) =>
        _campaigns.FirstOrDefault(row => row.StartedAt <= now && now <= row.FinishedAt);

    public bool IsDailyEventPrice(int gems) => _dailyEvents.Any(row => row.RequiredGem == gems);

    // As in the game, a column that a row leaves out reads as 0 or nothing.
    internal sealed record CurrencyRow(int Id, string? ProductId = null, int Paid = 0, int Free = 0);

    internal sealed record PackageRow(int CurrencyId = 0, int[]? Contents = null);

    internal sealed record ItemRow(int Id, int Type = 0, int ItemId = 0, int Count = 0);

    internal sealed record CampaignRow(int Id, int StartedAt = 0, int FinishedAt = 0);

    internal sealed record DailyEventRow(int RequiredGem = 0);
}
