namespace Vantry.Game;

/// <summary>An effect that a resident can lend to a puzzle.</summary>
public sealed record ResidentSupportData : IDatatableRecord
{
    public static string Name => "resident_support";

    public int id { get; init; }

    public SupportType type { get; init; }

    /// <summary>The strength: a count, a multiplier, per mille or milliseconds, as the type has it.</summary>
    public int value { get; init; }

    /// <summary>Ids of the <see cref="ItemData"/> rows that a drop effect concerns.</summary>
    public IReadOnlyList<int> target { get; init => field = value ?? []; } = [];
}
