namespace Vantry.Game;

/// <summary>An outfit of one resident. Id 0 stands for the default one.</summary>
public sealed record CostumeData : IDatatableRecord
{
    public static string Name => "costume";

    public int id { get; init; }

    public int resident_id { get; init; }
}
