namespace Vantry.Game;

/// <summary>An icon that a player can wear.</summary>
public sealed record UserIconData : IDatatableRecord
{
    public static string Name => "icon";

    public int id { get; init; }
}
