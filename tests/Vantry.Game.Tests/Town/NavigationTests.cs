/*
 * Checks how residents walk between the town's waypoints, rest, and come back to walking after an
 * interruption. StartWalking from the base class gives the walker under test, while Manager lends
 * residents out, frees, hides and repositions them. Time passes only when the host is stepped, so
 * positions read between steps are exact.
 */
namespace Vantry.Game.Tests;

public sealed class NavigationTests : StreetTest
{
    /// <summary>
    /// A closed loop in which each corner has two neighbours, so a walker can go on from any corner
    /// without returning to the one he came from.
    /// </summary>
    private static TownWaypoint[] Square() =>
    [
        Point("a", 0, 0, "b", "d"), Point("b", 2, 0, "a", "c"), Point("c", 2, 2, "b", "d"), Point("d", 0, 2, "c", "a"),
    ];

    /// <summary>
    /// Both rows fit a factor of -500: 1.2345 gives -617.25, which rounding down would turn into
    /// -618, and -0.0043 gives 2.15.
    /// </summary>
    [Theory]
    [InlineData(1.2345f, -617)]
    [InlineData(-0.0043f, 2)]
    public void The_order_is_truncated_toward_zero(float y, int order) =>
        Assert.Equal(order, AutoSortOrder.CalcSortOrder(0, y));

    [Fact]
    public void A_walker_never_turns_back_and_rests_about_eight_seconds_after_three_to_eight_legs()
    {
        var square = Square();
        var peter = StartWalking(square);
        List<string> visited = ["a"];
        List<(int Legs, double Seconds)> rests = [];

        while (rests.Count < 12)
        {
            var before = visited.Count;
            // Visit returns true each time; it stands first so that a corner is recorded on each
            // step before the walking state is tested.
            Host.StepUntil(() => Visit() && !peter.IsWalking, withinSeconds: 60);
            var (place, since) = (peter.Node.Position, App.Clock.Time);
            Host.StepSeconds(1);
            AssertPlays("Idle", peter);
            Assert.Equal(place, peter.Node.Position);
            Host.StepUntil(() => peter.IsWalking);
            rests.Add((visited.Count - before, App.Clock.Time - since));
        }

        // The first stretch is left out of the leg count, though its rest must still last as long
        // as the others.
        Assert.All(rests.Skip(1), rest => Assert.InRange(rest.Legs, 3, 8));
        Assert.All(rests, rest => Assert.InRange(rest.Seconds, 6.4, 9.7));
        // Each visit is paired with the next but one: a, b, a would be a turn back, while a, b, c
        // is not.
        Assert.DoesNotContain(visited.Zip(visited.Skip(2)), pair => pair.First == pair.Second);

        bool Visit()
        {
            // Corners are 2 apart, so at most one lies within 0.6. The name check keeps the steps
            // spent near one corner from counting as several visits.
            if (Array.Find(square, point => Vector2.Distance(point.Position, peter.Node.Position) < 0.6f) is { } near
                && near.Name != visited[^1])
            {
                visited.Add(near.Name);
            }

            return true;
        }
    }

    [Fact]
    public void A_walker_faces_its_way_and_carries_on_after_a_loan_or_being_hidden()
    {
        var peter = StartWalking();
        Assert.True(peter.Renderer.FlipX);

        var place = Manager.AssignResident(1)!.Node.Position;
        // Resident 1 is already lent out, so the request for both fails as a whole and resident 2
        // keeps his freedom.
        Assert.Null(Manager.AssignResidents([2, 1]));
        Assert.True(Manager.Residents[2].EnableAI);
        Host.StepSeconds(1);
        Assert.Equal(place, peter.Node.Position);

        // Id 99 belongs to no resident and must not keep resident 1 from being freed.
        Manager.FreeResidents([1, 99]);
        Manager.HideResidents();
        Manager.ShowResidents();
        AssertWalksFreely(peter);
        Assert.False(Manager.Residents[3].Node.IsActive);

        Manager.ResetNavigation(1, new Vector2(70, 5));
        AssertWalksFreely(peter);
        Assert.Equal(99.4f, peter.Node.Position.X, 0.05f);
        Assert.False(peter.Renderer.FlipX);
    }

    [Fact]
    public void One_sent_on_during_a_rest_does_not_walk_on_the_spot()
    {
        var peter = StartWalking(Square());
        Host.StepUntil(() => !peter.IsWalking, withinSeconds: 60);

        peter.Walk();

        AssertWalksFreely(peter);
    }

    [Fact]
    public void After_a_puzzle_one_or_two_met_residents_start_at_its_spot()
    {
        OpenStreet(
            Point("far", 50, 0, "door"), Point("door", 0, 0, "far") with { Spot = 7, ExcludeFromInitial = true });

        Manager.StartNavigation(7);

        // Read without stepping the host, so these are still the starting positions.
        var atTheDoor = Manager.Residents.Values.Where(resident => resident.Node.Position.X == 0).ToList();
        Assert.NotEmpty(atTheDoor);
        Assert.DoesNotContain(Manager.Residents[3], atTheDoor);
    }

    [Fact]
    public void A_town_left_to_itself_allocates_nothing()
    {
        var plan = TownPlan.Load();
        Host.Spawn(AmbientLife.Build(plan));
        StartWalking(plan.Waypoints);
        User.Resident.GetResident(1)!.PassFreePresent(GlobalTimer.Instance.Tick);
        Manager.Residents[1].Popup.UpdateVisivility();

        // The measured stretch covers the ambient life, the walkers and a resident's popup
        // together, so an allocation in any of them fails the test.
        Assert.Equal(0, Allocation.Steady(() => Host.StepSeconds(150)));
    }
}
