namespace Vantry.Game;

/// <summary>A waypoint of the residents' walks. Its links lead away from it only.</summary>
public sealed class MapNavigator : Component
{
    [Authored]
    private List<MapNavigator> _linkedNavigators = [];

    /// <summary>The radius of the disc in which a walker's target is drawn.</summary>
    [Authored]
    public float WakingAreaRadious { get; set; }

    /// <summary>Whether a walker never goes back from here to where it came from.</summary>
    [Authored]
    public bool IsOneWay { get; set; }

    /// <summary>Whether no walk starts here by chance.</summary>
    [Authored]
    public bool ExcludeFromInitial { get; set; }

    public int LinkedLength => _linkedNavigators.Count;

    /// <summary>Draws the next waypoint; this one again when it has no links.</summary>
    public MapNavigator GetLinkedNavigator(MapNavigator? pastNavigator)
    {
        // Where the way back is the only one, it is better than none.
        var wayBack = IsOneWay && LinkedLength > 1 ? _linkedNavigators.IndexOf(pastNavigator!) : -1;
        if (wayBack < 0)
            return _linkedNavigators.Random() ?? this;

        var index = App.Random.Range(0, LinkedLength - 1);
        return _linkedNavigators[index < wayBack ? index : index + 1];
    }

    public Vector2 GetRandomWalkingPoint() =>
        Node.Position + (Math.Max(WakingAreaRadious, 0) * App.Random.InsideUnitCircle);

    public MapNavigator? GetLinkedNabigatorAtIndex(int idx) => _linkedNavigators.ElementAtOrDefault(idx);

    public void AddNavigator(MapNavigator navigator)
    {
        if (navigator != this && !_linkedNavigators.Contains(navigator))
            _linkedNavigators.Add(navigator);
    }

    /// <summary>Removes a link. Given itself, it removes the links by which its neighbours lead back to it.</summary>
    public void RemoveNavigator(MapNavigator navigator)
    {
        if (navigator == this)
            _linkedNavigators.ForEach(neighbour => neighbour.RemoveNavigator(this));
        else
            _linkedNavigators.Remove(navigator);
    }
}
