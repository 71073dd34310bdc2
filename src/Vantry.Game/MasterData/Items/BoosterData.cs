namespace Vantry.Game;

/// <summary>A booster; the id is a <see cref="BoosterType"/>.</summary>
public sealed record BoosterData : IDatatableRecord
{
    public static string Name => "booster";

    public int id { get; init; }
}
