namespace Vantry.Game;

/// <summary>What the level of an event's spot has earned the player.</summary>
public enum ResultEncounter
{
    None,
    Hints,
    Resident,

    /// <summary>The everyday clothes of a resident who had moved in wearing a costume.</summary>
    DefaultCostume,
}
