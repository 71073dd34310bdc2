namespace Vantry.Game;

/// <summary>A collectable picture of a hidden object.</summary>
public sealed record HintItemData : IDatatableRecord
{
    public static string Name => "hint_item";

    public int id { get; init; }

    /// <summary>The puzzle item that it shows.</summary>
    public int item_id { get; init; }
}
