namespace Vantry.Game;

/// <summary>A lottery of decorations, priced in gems.</summary>
public sealed record GachaData : IDatatableRecord
{
    public static string Name => "gacha";

    public int id { get; init; }

    /// <summary>0 for an ordinary gacha, 1 for the tutorial's.</summary>
    public int tutorial { get; init; }

    public int price_single { get; init; }

    public int price_multi { get; init; }

    /// <summary>The price of the player's first single draw.</summary>
    public int discounted_price { get; init; }

    /// <summary>Ids of <see cref="GachaItemData"/> rows.</summary>
    public IReadOnlyList<int> contents { get; init => field = value ?? []; } = [];

    public IReadOnlyList<int> weights { get; init => field = value ?? []; } = [];

    public int convert_coupon_id { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int started_at { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int finished_at { get; init; }
}
