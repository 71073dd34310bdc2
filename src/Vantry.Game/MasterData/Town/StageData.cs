namespace Vantry.Game;

/// <summary>The puzzle played at one level of a spot.</summary>
public sealed record StageData : IDatatableRecord
{
    public static string Name => "stage";

    public int id { get; init; }

    public int spot_id { get; init; }

    public int level { get; init; }

    /// <summary>The layouts, of which each play picks one.</summary>
    public IReadOnlyList<int> file_ids { get; init => field = value ?? []; } = [];

    public int xp { get; init; }

    /// <summary>Which text the spot's level-up window shows.</summary>
    public int levelup_desc_type { get; init; }

    public ItemType levelup_desc_icon_type { get; init; }

    /// <summary>The item shown beside texts 1 and 2, or the resident named in the others.</summary>
    public int levelup_desc_icon_id { get; init; }

    public int coin { get; init; }

    /// <summary>The chance, in percent, that the next play shows silhouettes.</summary>
    public int silhouette_probability { get; init; }

    /// <summary>Seconds.</summary>
    public int limit_time { get; init; }

    public int target_count { get; init; }

    /// <summary>The plays at the level below that it takes to reach this one.</summary>
    public int required_play_count { get; init; }

    /// <summary>With the next two, the entry cost.</summary>
    public ItemType required_item_type { get; init; }

    public int required_item_id { get; init; }

    public int required_item_count { get; init; }

    /// <summary>Ids of <see cref="ItemData"/> rows.</summary>
    public IReadOnlyList<int> drop_item_id { get; init => field = value ?? []; } = [];

    /// <summary>The chance of each of <see cref="drop_item_id"/>, per mille.</summary>
    public IReadOnlyList<int> drop_items_rate { get; init => field = value ?? []; } = [];

    /// <summary>Per mille, at each target found.</summary>
    public int treasure_drop_rate { get; init; }

    /// <summary>Ids of <see cref="ItemData"/> rows.</summary>
    public IReadOnlyList<int> treasure_contents { get; init => field = value ?? []; } = [];

    public IReadOnlyList<int> treasure_contents_weight { get; init => field = value ?? []; } = [];

    /// <summary>The chance of each of a spot event's drops, per mille.</summary>
    public int eventitem_drop_rate { get; init; }

    /// <summary>The chance of each of a decoration event's drops, per mille.</summary>
    public int ticket_drop_rate { get; init; }
}
