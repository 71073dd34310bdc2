namespace Vantry.ContentBuilder;

/// <summary>
/// The game looks texts up by a row's id, so the calendar's repeats of a row need copies of its texts.
/// </summary>
internal static class RepeatedTexts
{
    public static readonly IReadOnlyList<string> OfGacha = ["gacha_name_"];
    public static readonly IReadOnlyList<string> OfLimitedShop = ["itemset_name_", "itemset_desc_"];
    public static readonly IReadOnlyList<string> OfPrizeShop = ["prize_desc_"];

    /// <summary>The copies for one language.</summary>
    public static IEnumerable<TextEntry> Of(TextFile file, TableSet tables)
    {
        return Copy<GachaData>(OfGacha)
            .Concat(Copy<LimitedShopData>(OfLimitedShop))
            .Concat(Copy<PrizeShopData>(OfPrizeShop));

        IEnumerable<TextEntry> Copy<T>(IReadOnlyList<string> prefixes)
            where T : IDatatableRecord =>
            from row in tables.All<T>()
            from prefix in prefixes
            let original = file.Entries.GetValueOrDefault(prefix + tables.WrittenId(row))
            where original is not null && !file.Entries.ContainsKey(prefix + row.id)
            select original with { Key = prefix + row.id };
    }
}
