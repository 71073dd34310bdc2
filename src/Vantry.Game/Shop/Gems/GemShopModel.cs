namespace Vantry.Game;

/// <summary>
/// The gem shop's rows: the open package offers, then the gem packs, both in the order of the store's products. Each
/// list is made when it is first read.
/// </summary>
/// <param name="products">The products that the store offers, by id, in the order of the "currency" table.</param>
public sealed class GemShopModel(Func<IReadOnlyDictionary<string, StoreProduct>> products)
{
    private List<GemShopCellData>? _gem;
    private List<CurrencyPackageCellData>? _package;

    public GemShopModel()
        : this(() => GlobalCanvas.IapManager.AvailableProducts)
    {
    }

    public int GetCellCount() => GetPackageDataList().Count + GetGemDataList().Count;

    public VirtualCurrencySellType GetSellType(int index) =>
        index < GetPackageDataList().Count ? VirtualCurrencySellType.Package : VirtualCurrencySellType.Normal;

    public CurrencyPackageCellData GetPackageData(int index) => GetPackageDataList()[index];

    /// <param name="index">The row's place in the whole list, packages first.</param>
    public GemShopCellData GetGemData(int index) => GetGemDataList()[index - GetPackageDataList().Count];

    public IReadOnlyList<CurrencyPackageCellData> GetPackageDataList() => _package ??= GeneratePackageList();

    public IReadOnlyList<GemShopCellData> GetGemDataList() => _gem ??= GenerateGemList();

    /// <summary>Reads the offers anew, after a purchase may have sold one out.</summary>
    public void UpdateDataList() => _package = GeneratePackageList();

    /// <summary>Forgets both lists, which may have been read before the store was ready.</summary>
    public void Clear() => (_gem, _package) = (null, null);

    public List<GemShopCellData> GenerateGemList() =>
    [
        .. from product in products().Values
           let currency = CurrencyOf(product)
           where currency?.type == VirtualCurrencySellType.Normal
           select new GemShopCellData(product, currency),
    ];

    public List<CurrencyPackageCellData> GeneratePackageList()
    {
        var offers = UserData.Instance.CurrencyPackageData;
        var packages = MasterData.Instance.CurrencyPackage.Array.OrderBy(package => package.order).ToList();
        return
        [
            .. from product in products().Values
               let currency = CurrencyOf(product)
               where currency?.type == VirtualCurrencySellType.Package
               let package = packages.FirstOrDefault(package => package.currency_id == currency.id)
               where package is not null && offers.IsAvalable(package.id)
               let info = offers.GetCurrencyPackageInfo(package.id)
               select new CurrencyPackageCellData(
                   product, currency, package, info?.AvailableCount ?? 0, info?.EndAt ?? CurrencyPackageInfo.NoEnd),
        ];
    }

    private static CurrencyData? CurrencyOf(StoreProduct product) =>
        MasterData.Instance.Currency.Array.FirstOrDefault(row => row.product_id == product.Id);
}
