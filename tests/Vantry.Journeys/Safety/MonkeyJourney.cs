using System.Globalization;
using Xunit.Sdk;

namespace Vantry.Journeys.Safety;

/// <summary>
/// A monkey plays for thousands of actions from a seed, and then goes home: nothing throws or logs an error, a way
/// back to the town is always there, and the town it finds takes taps. A few seeds run by default; the variable
/// <c>VANTRY_MONKEY_SEEDS</c> names more, as a count ("200") or seeds and ranges ("7,300-399"), and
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

    /// <summary>The seeds that a setting names: a count from 1 such as "200", or seeds and ranges such as "7,300-399".</summary>
    public static IEnumerable<int> SeedsNamed(string? setting)
    {
        if (string.IsNullOrWhiteSpace(setting))
            return Enumerable.Range(1, DefaultSeeds);
        if (int.TryParse(setting, CultureInfo.InvariantCulture, out var count))
            return Enumerable.Range(1, count);

        return setting.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(part => part.Split('-', StringSplitOptions.TrimEntries) switch
            {
                [var first, var last] => (First: int.Parse(first, CultureInfo.InvariantCulture),
                    Last: int.Parse(last, CultureInfo.InvariantCulture)),
                _ => (First: int.Parse(part, CultureInfo.InvariantCulture), Last: int.Parse(part, CultureInfo.InvariantCulture)),
            })
            .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
            .Distinct();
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
