namespace Vantry.Game;

/// <summary>
/// Walks residents from waypoint to waypoint, with a rest now and then. The waypoints are below its node, and the
/// residents beside it: one that has been taken elsewhere is left alone.
/// </summary>
public sealed partial class MapNavigationSystem : Component
{
    /// <summary>The legs after a rest that never end in another.</summary>
    private const int IdleThreshold = 2;

    // The chance of a rest after the first leg beyond those, and what each further leg adds to it.
    private const float IdleBiasChance = 0.5f;
    private const float IdleAdditionalChance = 0.1f;

    private const float IdleSeconds = 8;
    private const float IdleSpread = 0.2f;
    private const float ArrivalDistanceSquared = 0.1f;

    /// <summary>How far up its figure, as a share of the height, a resident touches its target.</summary>
    private const float FootHeight = 0.1f;

    private readonly OrderedDictionary<MapResident, Behavior> _movingResidents = [];

    [Authored]
    private MapNavigator _primaryNavigator = null!;

    [Authored]
    private List<MapPosition> _mapPositions = [];

    private List<MapNavigator> _navigators = [];

    /// <summary>Starts a resident at one of a spot's waypoints, or anywhere when it has none.</summary>
    public void AddResident(MapResident resident, int spotId) => AddResidentInternal(
        resident, _mapPositions.Where(entry => entry.SpotId == spotId).Random()?.Navigator ?? _navigators.Random()!);

    /// <summary>Starts a resident at the builder's waypoint, or anywhere.</summary>
    public void AddResident(MapResident resident, bool setPrimary) =>
        AddResidentInternal(resident, setPrimary ? _primaryNavigator : _navigators.Random()!);

    /// <summary>Starts a registered resident's walk again from the waypoint nearest to a point.</summary>
    public void ResetNavigation(MapResident resident, Vector2 nearestPosition)
    {
        if (!_movingResidents.ContainsKey(resident))
            return;

        StartAt(resident, _navigators.MinBy(point => Vector2.DistanceSquared(point.Node.Position, nearestPosition))!);
        resident.Walk();
    }

    protected override void OnCreate() =>
        _navigators = Node.FindAllInChildren<MapNavigator>().FindAll(navigator => !navigator.ExcludeFromInitial);

    protected override void OnUpdate()
    {
        foreach (var (resident, behavior) in _movingResidents)
        {
            if (!resident.Node.IsActive)
                continue;

            if (resident.Node.Parent != Node.Parent)
                resident.Renderer.FlipX = false;
            else if (resident.EnableAI && !Rests(resident, behavior))
                Move(resident, behavior);
        }
    }

    private static bool CheckIdle(Behavior behavior) => behavior.Steps > IdleThreshold
        && LootBox.Bernoulli(((behavior.Steps - (IdleThreshold + 1)) * IdleAdditionalChance) + IdleBiasChance);

    private static bool Rests(MapResident resident, Behavior behavior)
    {
        if (behavior.IdleTime <= 0)
            return false;

        // One that was sent on its way during a rest would otherwise walk on the spot.
        behavior.IdleTime = resident.IsWalking ? 0 : behavior.IdleTime - App.Clock.Delta;
        if (behavior.IdleTime > 0)
            return true;

        resident.Walk();
        return false;
    }

    private static void Move(MapResident resident, Behavior behavior)
    {
        var foot = resident.Node.Position + new Vector2(0, FootHeight * resident.Renderer.Bounds.Height);
        var way = behavior.Position - foot;
        var direction = way.Length() > 0.00001f ? Vector2.Normalize(way) : Vector2.Zero;
        var step = direction * resident.GetWalkSpeed() * App.Clock.Delta;
        resident.Node.Position += step;
        if (step.X != 0)
            resident.Renderer.FlipX = step.X > 0;
        if ((way - step).LengthSquared() >= ArrivalDistanceSquared)
            return;

        behavior.HeadOn();
        if (CheckIdle(behavior))
        {
            resident.Idle();
            behavior.IdleTime = IdleSeconds * (1 + App.Random.Range(-IdleSpread, IdleSpread));
        }
    }

    private void AddResidentInternal(MapResident resident, MapNavigator firstNavigator)
    {
        if (!_movingResidents.ContainsKey(resident))
            StartAt(resident, firstNavigator);
    }

    private void StartAt(MapResident resident, MapNavigator navigator)
    {
        var behavior = _movingResidents[resident] = new Behavior(navigator);
        resident.Node.Position = behavior.Position;
        behavior.HeadOn();
    }

    /// <summary>A waypoint where residents may start when the player comes back from a spot's puzzle.</summary>
    private sealed record MapPosition(int SpotId, MapNavigator Navigator);
}
