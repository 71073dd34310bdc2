namespace Vantry.Game;

/// <summary>An item package sold for a limited time.</summary>
public sealed record LimitedShopData : IDatatableRecord
{
    public static string Name => "limited_shop";

    public int id { get; init; }

    /// <summary>Gems.</summary>
    public int price { get; init; }

    /// <summary>Ids of <see cref="ItemData"/> rows.</summary>
    public IReadOnlyList<int> contents { get; init => field = value ?? []; } = [];

    /// <summary>The coupon shown with the contents, which the gacha also gives for duplicates.</summary>
    public int coupon_id { get; init; }

    /// <summary>Ids of <see cref="ItemData"/> rows, of which one is drawn as a bonus.</summary>
    public IReadOnlyList<int> lootbox { get; init => field = value ?? []; } = [];

    /// <summary>The weight of each of <see cref="lootbox"/>.</summary>
    public IReadOnlyList<int> lootbox_probability { get; init => field = value ?? []; } = [];

    public int order { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int opened_at { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int closed_at { get; init; }
}
