namespace Vantry.Game;

/// <summary>A present that one of the residents likes.</summary>
public sealed record PresentData : IDatatableRecord
{
    public static string Name => "present";

    public int id { get; init; }
}
