namespace Vantry.Game;

/// <summary>An announcement shown once on the map. Only the highest id counts.</summary>
public sealed record InfoPopupData : IDatatableRecord
{
    public static string Name => "info_popup";

    public int id { get; init; }

    public int type { get; init; }

    public int required_level { get; init; }

    /// <summary>Ids of <see cref="ItemData"/> rows.</summary>
    public IReadOnlyList<int> item_ids { get; init => field = value ?? []; } = [];
}
