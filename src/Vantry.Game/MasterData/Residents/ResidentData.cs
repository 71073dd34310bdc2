namespace Vantry.Game;

/// <summary>Someone who can move into the town.</summary>
public sealed record ResidentData : IDatatableRecord
{
    public static string Name => "resident";

    public int id { get; init; }

    public int order { get; init; }

    public int present_id { get; init; }

    public int support_id { get; init; }
}
