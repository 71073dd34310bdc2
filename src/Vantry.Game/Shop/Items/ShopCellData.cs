namespace Vantry.Game;

/// <summary>One pack of boosters or coins, and its price at the unit price of its tab's smallest pack.</summary>
public sealed class ShopCellData
{
    /// <param name="smallest">The pack of the tab with the fewest items, which sets the unit price.</param>
    public ShopCellData(ShopData src, ShopData smallest)
    {
        (ItemType, ItemId, ItemCount, Price) = (src.item_type, src.item_id, src.item_count, src.price);

        // Whole gems only, so that rounding never makes a pack seem dearer than it is. A pack dearer per unit than
        // the smallest, or a smallest pack without items, counts at its own price and shows no discount.
        var atUnitPrice = smallest.item_count > 0
            ? (long)src.item_count * smallest.price / smallest.item_count
            : src.price;
        OriginalPrice = (int)Math.Clamp(atUnitPrice, src.price, int.MaxValue);
    }

    public ItemType ItemType { get; }

    public int ItemId { get; }

    public int ItemCount { get; }

    /// <summary>Gems.</summary>
    public int Price { get; }

    /// <summary>Gems; never below <see cref="Price"/>.</summary>
    public int OriginalPrice { get; }

    public bool IsDiscounted => OriginalPrice > Price;

    /// <summary>The percentage saved, rounded so that it is never overstated; 0 without a discount.</summary>
    public int DiscountPercent => IsDiscounted ? 100 - (int)((long)Price * 100 / OriginalPrice) : 0;
}
