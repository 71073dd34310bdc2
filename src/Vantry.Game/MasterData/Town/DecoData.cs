namespace Vantry.Game;

/// <summary>A decoration for one area of the town.</summary>
public sealed record DecoData : IDatatableRecord
{
    public static string Name => "deco";

    public int id { get; init; }

    public int required_ticket_id { get; init; }

    /// <summary>The tickets that unlock it.</summary>
    public int required_count { get; init; }

    /// <summary>Above 0, it is unlocked and placed from the start.</summary>
    public int initial { get; init; }

    public int area_id { get; init; }

    public DecoListType list_type { get; init; }

    /// <summary>Its catalogue number.</summary>
    public int list_order { get; init; }

    /// <summary>Anything but 0 means that it moves when tapped.</summary>
    public int motion { get; init; }

    /// <summary>Who takes part in the motion.</summary>
    public IReadOnlyList<int> residents { get; init => field = value ?? []; } = [];
}
