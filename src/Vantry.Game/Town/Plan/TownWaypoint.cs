namespace Vantry.Game;

/// <summary>A point on the paths that residents walk to.</summary>
/// <param name="Links">The names of the waypoints that it leads to.</param>
public sealed record TownWaypoint(string Name, Vector2 Position, IReadOnlyList<string> Links)
{
    /// <summary>How far from the point a walker may aim.</summary>
    public float Radius { get; init; } = 0.25f;

    /// <summary>Whether a walker never turns back here. Only a dead end lets one turn.</summary>
    public bool IsOneWay => Links.Count > 1;

    public bool ExcludeFromInitial { get; init; }

    /// <summary>The spot whose residents start here when they come back from its puzzle, or 0.</summary>
    public int Spot { get; init; }
}
