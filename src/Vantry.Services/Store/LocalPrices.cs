using System.Collections.Frozen;
using System.Globalization;

namespace Vantry.Services;

/// <summary>What the local store asks for its products, in US dollars.</summary>
internal static class LocalPrices
{
    /// <summary>For a product that is not in the list, so that a new one can be tried before it is priced.</summary>
    private const decimal Fallback = 0.99m;

    private static readonly FrozenDictionary<string, decimal> s_prices = new Dictionary<string, decimal>
    {
        ["vantry.gems_60"] = 0.99m,
        ["vantry.gems_200"] = 2.99m,
        ["vantry.gems_480"] = 6.99m,
        ["vantry.gems_1250"] = 16.99m,
        ["vantry.gems_2700"] = 34.99m,
        ["vantry.starter_pack"] = 1.99m,
        ["vantry.garden_pack"] = 7.99m,
        ["vantry.sunday_best"] = 2.99m,
        ["vantry.raincoat"] = 2.99m,
        ["vantry.bee_suit"] = 2.99m,
        ["vantry.wizard_robe"] = 2.99m,
        ["vantry.pirate_coat"] = 2.99m,
        ["vantry.space_suit"] = 2.99m,
    }.ToFrozenDictionary();

    public static ProductMetadata Of(string productId)
    {
        var price = s_prices.GetValueOrDefault(productId, Fallback);
        return new(price, price.ToString("$0.00", CultureInfo.InvariantCulture), "USD");
    }
}
