namespace Vantry.Game;

/// <summary>A key that a stage may ask as its entry cost.</summary>
public sealed record SpotKeyData : IDatatableRecord
{
    public static string Name => "spot_key";

    public int id { get; init; }
}
