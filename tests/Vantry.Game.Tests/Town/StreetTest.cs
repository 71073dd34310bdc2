namespace Vantry.Game.Tests;

/// <summary>A few of the real residents on paths of the test's own, without the rest of the town.</summary>
public abstract class StreetTest : TownTest
{
    protected MapResidentManager Manager { get; private set; } = null!;

    /// <summary>Lays the paths, and registers residents 1 to 3, of whom the player has met the first two.</summary>
    /// <param name="waypoints">The first is the builder's. By default a long straight street.</param>
    protected void OpenStreet(params IReadOnlyList<TownWaypoint> waypoints)
    {
        if (waypoints.Count == 0)
            waypoints = [Point("west", 0, 0, "east"), Point("east", 100, 0, "west")];

        // The test scene's button would cover all that is in the world.
        App.Scenes.Active.Root.GetInChildren<Canvas>().Node.SetActive(false);

        var navigation = MapNavigationSystem.Build(waypoints, waypoints[0].Name);
        Manager = new Node("Street").Add(new MapResidentManager { Navigation = navigation });
        Manager.Node.AddChild(navigation.Node);
        Host.Spawn(Manager.Node);

        User.Resident.AddResident(1, unlockDefaultcostume: true);
        User.Resident.AddResident(2, unlockDefaultcostume: true);
        for (var id = 1; id <= 3; id++)
        {
            AddPackage(AssetBundleName.GetResident(id));
            using var package = AssetBundleCache.Instance.GetSharedReference(AssetBundleName.GetResident(id))!;
            var template = package.Value!.Load<Template<MapResident>>($"MapResident{id}")!;
            Manager.AddResident(template.Instantiate(Manager.Node));
        }
    }

    /// <summary>Opens the street, and lets the builder set out from its first waypoint.</summary>
    protected MapResident StartWalking(params IReadOnlyList<TownWaypoint> waypoints)
    {
        OpenStreet(waypoints);
        Manager.StartNavigation(0);
        Host.Step();
        return Manager.Residents[1];
    }

    protected static TownWaypoint Point(string name, float x, float y, params string[] links) =>
        new(name, new Vector2(x, y), links) { Radius = 0 };

    protected static void AssertPlays(string state, MapResident resident) =>
        Assert.Equal(Animator.Hash(state), resident.Get<Animator>().CurrentState.Hash);

    /// <summary>The resident is back under the manager, whole, sorted by its height and on its way.</summary>
    protected void AssertWalksFreely(MapResident resident)
    {
        var from = resident.Node.Position;
        Host.StepSeconds(1);
        AssertPlays("Walk", resident);
        Assert.Equal(0.6f, Vector2.Distance(from, resident.Node.Position), 0.05f);
        Assert.Same(Manager.Node, resident.Node.Parent);
        Assert.Equal((Material.Plain, 1), (resident.Renderer.Material, resident.Renderer.Color.A));
        Assert.Equal(AutoSortOrder.CalcSortOrder(0, resident.Node.Position.Y), resident.Renderer.SortingOrder);
    }
}
