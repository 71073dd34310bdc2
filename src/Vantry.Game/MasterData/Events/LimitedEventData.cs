namespace Vantry.Game;

/// <summary>An event that runs for a limited time.</summary>
public sealed record LimitedEventData : IDatatableRecord
{
    public static string Name => "limited_event";

    public int id { get; init; }

    public LimitedEventType type
    {
        get;
        init => field = value == LimitedEventType.None ? LimitedEventType.Spot : value;
    } = LimitedEventType.Spot;

    public int spot_id { get; init; }

    public int key_id { get; init; }

    /// <summary>Ids of <see cref="ItemData"/> rows.</summary>
    public IReadOnlyList<int> drop_ids { get; init => field = value ?? []; } = [];

    /// <summary>The level at which the spot's resident is met.</summary>
    public int resident_encount_spot_level { get; init; }

    /// <summary>The spot whose illustration a decoration event shows.</summary>
    public int deco_spot_id { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int opened_at { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int closed_at { get; init; }
}
