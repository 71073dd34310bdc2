namespace Vantry.Game;

/// <summary>A facility that is built once and then yields items over time.</summary>
public sealed record ProductionFacilityData : IDatatableRecord
{
    public static string Name => "production_facility";

    public int id { get; init; }

    public int order { get; init; }

    /// <summary>The kind of facility.</summary>
    public int facility_id { get; init; }

    /// <summary>The facilities of one kind are built in this order.</summary>
    public int facility_number { get; init; }

    public int interval_sec { get; init; }

    public ItemType produce_item_type { get; init; }

    public int produce_item_id { get; init; }

    public int produce_item_count { get; init; }

    public int required_coin { get; init; }

    public IReadOnlyList<int> required_material_id { get; init => field = value ?? []; } = [];

    /// <summary>How many of each of <see cref="required_material_id"/>.</summary>
    public IReadOnlyList<int> required_material_count { get; init => field = value ?? []; } = [];

    /// <summary>What the builder plays; see <see cref="Constant.BuildAnimation"/>.</summary>
    public int building_animation { get; init; }
}
