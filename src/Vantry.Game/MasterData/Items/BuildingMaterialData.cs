namespace Vantry.Game;

/// <summary>A material that spots and facilities are built from.</summary>
public sealed record BuildingMaterialData : IDatatableRecord
{
    public static string Name => "building_material";

    public int id { get; init; }
}
