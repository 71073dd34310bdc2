/*
 * Checks a town plan and yields a message for each broken rule, leaving it to the caller to report
 * them. Check chains iterators that do their work as the caller enumerates the result. The first
 * ones look at the view, the places and the names one by one. CheckWaypoint then looks at each
 * waypoint and its links, and CheckWalks at the network that the links form.
 */
namespace Vantry.ContentBuilder;

/// <summary>What the map takes for granted of the town's plan.</summary>
internal static class TownRules
{
    // Below this, scenery would be sorted in front of the builder at work.
    private const float LowestY = -20;

    // The pinch challenge would complete itself in a closer view.
    private const float ClosestOpeningSize = 6.2f;

    // A walker has arrived when it is this near.
    private const float ArrivalDistance = 0.32f;
    /// <summary>
    /// How far a spot or an area may be from a waypoint to start from.
    /// </summary>
    private const float Near = 4;

    private static readonly Vector2 s_smallestTown = new(25, 14);

    public static IEnumerable<string> Check(TownPlan plan) => CheckView(plan)
        .Concat(CheckPlaces(plan))
        .Concat(Repeated(plan.Props.Select(prop => prop.Identifier).OfType<string>()))
        .Concat(Repeated(plan.Waypoints.Select(point => point.Name)))
        .Concat(plan.Waypoints.SelectMany(point => CheckWaypoint(plan, point)))
        .Concat(CheckWalks(plan));

    private static IEnumerable<string> CheckView(TownPlan plan)
    {
        var bounds = plan.Ground.Bounds;
        // The size may equal the minimum, but the lower bound is strict: a y of -20 is refused and
        // -19.9 passes.
        if (bounds.Width < s_smallestTown.X || bounds.Height < s_smallestTown.Y || bounds.Y <= LowestY)
            yield return $"The town must be at least {s_smallestTown.X} x {s_smallestTown.Y}, above y = {LowestY}.";
        if (plan.OpeningSize <= ClosestOpeningSize)
            yield return $"The opening size must be above {ClosestOpeningSize}.";
        // The view is taken as a square with sides of twice the opening size. At size 7, a centre
        // of (6, 0) spans x from -1 to 13 and holds the origin, while (8, 0) starts at 1 and does
        // not.
        if (!Rect.FromCenter(plan.OpeningCenter, new Vector2(2 * plan.OpeningSize)).Contains(Vector2.Zero))
            yield return "The world's origin must lie in the opening view.";
    }

    private static IEnumerable<string> CheckPlaces(TownPlan plan)
    {
        IEnumerable<Vector2> places =
        [
            .. plan.Spots.Values, .. plan.Facilities.Values, .. plan.Areas.Values, plan.Board, plan.Balloon,
            .. plan.Fish.SelectMany(places => places), .. plan.Waypoints.Select(point => point.Position),
        ];
        foreach (var place in places.Where(place => !plan.Ground.Bounds.Contains(place)))
            yield return $"{place} lies outside the town.";
        if (plan.Fish.Concat(plan.Butterflies).Any(points => points.Count == 0))
            yield return "Every fish and butterfly needs a point.";
    }

    private static IEnumerable<string> CheckWaypoint(TownPlan plan, TownWaypoint point)
    {
        foreach (var link in point.Links)
        {
            // A waypoint that links to itself is refused like one that links to an unknown name.
            if (plan.Waypoints.FirstOrDefault(other => other.Name == link) is not { } next || link == point.Name)
                yield return $"'{point.Name}' leads to '{link}', which is no other waypoint.";
            else if (!next.Links.Contains(point.Name))
                yield return $"'{point.Name}' leads to '{link}', which does not lead back.";
        }

        foreach (var reason in Repeated(point.Links))
            yield return reason;
        // The count includes the waypoint itself at distance 0, hence more than 1. Two that are
        // too close are each reported.
        if (plan.Waypoints.Count(other => Vector2.Distance(other.Position, point.Position) <= ArrivalDistance) > 1)
            yield return $"'{point.Name}' lies within {ArrivalDistance} of another waypoint.";
        // Spot 0 stands for a waypoint that belongs to none.
        if (point.Spot != 0 && !plan.Spots.ContainsKey(point.Spot))
            yield return $"'{point.Name}' belongs to spot {point.Spot}, which has no place.";
    }

    private static IEnumerable<string> CheckWalks(TownPlan plan)
    {
        // Grows while the loop below walks it, until no new waypoint turns up. If A links to B,
        // and B to A and C, it goes from A to A, B and then A, B, C. Except leaves out those
        // already found, which ends the loop on circular links. As links must lead both ways, a
        // waypoint reached from the primary one can also lead back to it.
        List<TownWaypoint> reached = [.. plan.Waypoints.Where(point => point.Name == plan.PrimaryWaypoint)];
        // The inner list is complete before AddRange changes reached, which the query itself
        // reads.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. plan.Waypoints.Where(point => reached[i].Links.Contains(point.Name)).Except(reached)]);
        // Only the first waypoint cut off is named. If no waypoint has the primary name, nothing
        // is reached and the plan's first waypoint is reported.
        if (plan.Waypoints.Except(reached).FirstOrDefault() is { } cutOff)
            yield return $"'{cutOff.Name}' cannot be reached from the primary waypoint '{plan.PrimaryWaypoint}'.";

        // Excluded waypoints may be walked through, but they do not count as near a spot or an
        // area.
        var starts = plan.Waypoints.Where(point => !point.ExcludeFromInitial).ToList();
        foreach (var (kind, places) in new[] { ("spot", plan.Spots), ("area", plan.Areas) })
        {
            foreach (var (id, place) in places)
            {
                if (!starts.Exists(point => Vector2.Distance(point.Position, place) <= Near))
                    yield return $"No waypoint to start from lies within {Near} of {kind} {id}.";
            }
        }
    }

    /// <summary>
    /// One message for each repeated name, however often it occurs.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<string> names) =>
        names.CountBy(name => name).Where(name => name.Value > 1).Select(name => $"'{name.Key}' is given twice.");
}
