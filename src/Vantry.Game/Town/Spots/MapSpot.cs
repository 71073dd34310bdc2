namespace Vantry.Game;

/// <summary>A building that has a puzzle. Its node carries its collider.</summary>
public sealed class MapSpot : MapBuilding
{
    [Authored]
    public int SpotId { get; set; }
}
