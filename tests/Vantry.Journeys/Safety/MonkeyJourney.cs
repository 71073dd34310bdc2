using System.Globalization;
using Xunit.Sdk;

namespace Vantry.Journeys.Safety;

/// <summary>
/// A monkey plays for thousands of actions from a seed, and then goes home: nothing throws or logs an error, a way
/// back to the town is always there, and the town it finds takes taps. A few seeds run by default; the variable
/// <c>VANTRY_MONKEY_SEEDS</c> names more, as a count ("200") or a range ("300-399"), and
/// <c>VANTRY_MONKEY_ACTIONS</c> sets the actions of a run. A failure gives the seed and the last actions, and the same
/// seed plays the same game again.
/// </summary>
public abstract class MonkeyJourney
{
    private const int DefaultSeeds = 2;
    private const int DefaultActions = 1500;

    private static readonly int s_actions = int.TryParse(
        Environment.GetEnvironmentVariable("VANTRY_MONKEY_ACTIONS"), CultureInfo.InvariantCulture, out var actions)
        ? actions
        : DefaultActions;

    public static TheoryData<int> Seeds => [.. SeedsNamed(Environment.GetEnvironmentVariable("VANTRY_MONKEY_SEEDS"))];

    /// <summary>The seeds that a setting names: a count from 1, or a range such as "300-399".</summary>
    public static IEnumerable<int> SeedsNamed(string? setting)
    {
        var parts = (setting ?? "").Split('-', StringSplitOptions.TrimEntries);
        return parts switch
        {
            [var count] when int.TryParse(count, CultureInfo.InvariantCulture, out var n) => Enumerable.Range(1, n),
            [var first, var last] when int.TryParse(first, CultureInfo.InvariantCulture, out var a)
                && int.TryParse(last, CultureInfo.InvariantCulture, out var b) => Enumerable.Range(a, b - a + 1),
            _ => Enumerable.Range(1, DefaultSeeds),
        };
    }

    /// <summary>Plays a seed's run after an arrangement, and reports a fault with what led to it.</summary>
    protected static void Run(int seed, Action<Player> arrange)
    {
        using var player = new Player(new HostOptions { RandomSeed = seed });
        arrange(player);
        var monkey = new Monkey(player, seed);
        try
        {
            monkey.Play(s_actions);
            monkey.GoHome();
            monkey.AssertTownIsFree();
        }
        catch (Exception fault)
        {
            throw new XunitException(
                $"Seed {seed} failed; VANTRY_MONKEY_SEEDS={seed}-{seed} plays it again. The last actions:\n"
                + $"{monkey.Recent}\n{fault.Message}",
                fault);
        }
    }
}
