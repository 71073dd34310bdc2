namespace Vantry.Game;

/// <summary>An open offer of a gem package, as the gem shop lists it.</summary>
public sealed class CurrencyPackageCellData(
    StoreProduct product, CurrencyData currency, CurrencyPackageData package, int remainCount, long endAt)
{
    /// <summary>The gems that the package brings.</summary>
    public int Count { get; } = currency.total;

    /// <summary>The purchases left.</summary>
    public int RemainCount { get; } = remainCount;

    public int Price { get; } = (int)product.Metadata.LocalizedPrice;

    public string PriceText { get; } = product.Metadata.LocalizedPriceString;

    public string ProductId { get; } = currency.product_id ?? product.Id;

    /// <summary>The offer's end in Unix seconds, or <see cref="CurrencyPackageInfo.NoEnd"/>.</summary>
    public long EndAt { get; } = endAt;

    public int PackageId { get; } = package.id;

    /// <summary>Ids of <see cref="ItemData"/> rows.</summary>
    public IReadOnlyList<int> Items { get; } = package.contents;

    public bool IsCostume { get; } = package.costume != 0;
}
