namespace Vantry.Game;

/// <summary>The name by which the visibility list knows a fixed decoration of the map.</summary>
public sealed class MapUniqueIdentifier : Component
{
    [Authored]
    public string Identifier { get; set; } = "";
}
