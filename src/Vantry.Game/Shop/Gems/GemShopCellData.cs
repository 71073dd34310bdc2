namespace Vantry.Game;

/// <summary>A plain gem pack as the gem shop lists it.</summary>
public sealed class GemShopCellData(StoreProduct product, CurrencyData currency)
{
    /// <summary>All the gems that the pack brings.</summary>
    public int Count { get; } = currency.total;

    /// <summary>The free gems among them.</summary>
    public int BonusCount { get; } = currency.free;

    public int Price { get; } = (int)product.Metadata.LocalizedPrice;

    public string PriceText { get; } = product.Metadata.LocalizedPriceString;

    public string ProductId { get; } = currency.product_id ?? product.Id;
}
