namespace Vantry.Game;

public sealed partial class MapNavigationSystem
{
    /// <summary>Builds a detached system with its waypoints, to go under the residents' parent at the origin.</summary>
    /// <param name="primaryWaypoint">The name of the one where the builder starts.</param>
    public static MapNavigationSystem Build(IReadOnlyList<TownWaypoint> waypoints, string primaryWaypoint)
    {
        var system = new Node(nameof(MapNavigationSystem)).Add<MapNavigationSystem>();
        var navigators = waypoints.ToDictionary(waypoint => waypoint.Name, waypoint => system.Node
            .AddChild(new Node(waypoint.Name) { LocalPosition = waypoint.Position })
            .Add(new MapNavigator
            {
                WakingAreaRadious = waypoint.Radius,
                IsOneWay = waypoint.IsOneWay,
                ExcludeFromInitial = waypoint.ExcludeFromInitial,
            }));

        foreach (var waypoint in waypoints)
        {
            var navigator = navigators[waypoint.Name];
            foreach (var link in waypoint.Links)
                navigator.AddNavigator(navigators[link]);
            if (waypoint.Spot != 0)
                system._mapPositions.Add(new MapPosition(waypoint.Spot, navigator));
        }

        system._primaryNavigator = navigators[primaryWaypoint];
        return system;
    }
}
