/*
 * Simulates one player who never buys, on the real game tables, and judges from the outcome
 * whether the economy holds up. A single long run plays day after day until all is done or the
 * days run out, and the player object records milestones with plays, day and time. The test first
 * writes these records as a report and only then asserts limits on them, so a failed run still
 * shows how it went.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Vantry.Game.Tests;

/// <summary>
/// The real tables, played by someone who never buys: the town must be built through at a pleasant pace, and all that
/// no gem package holds must come by playing.
/// </summary>
public sealed class EconomyTests(ITestOutputHelper output) : TownTest(new HostOptions { RandomSeed = Seed })
{
    // The random seed is fixed so that a run can be repeated; the limits below are judged on this
    // one course of play.
    private const int Seed = 7;
    private const int TownDays = 120;
    private const int Days = 400;

    [Fact]
    public void A_player_who_never_buys_builds_everything_and_collects_all_that_no_package_holds()
    {
        User.Initialize();
        UserDataValidator.ValidateAndRepair();
        var player = new FreePlayer(Host);

        // Stops early once everything is collected, and returns false if the 400 days did not
        // suffice.
        var done = player.PlayUntilDone(Days);

        foreach (var (what, plays, day, elapsed) in player.Builds)
            output.WriteLine(Invariant($"built {what} after {plays} plays, on day {day} ({elapsed.TotalMinutes:0} min)"));
        foreach (var (what, plays, day, _) in player.TopLevels)
            output.WriteLine(Invariant($"{what} at its top level after {plays} plays, on day {day}"));
        foreach (var (what, plays, day, _) in player.Decorations)
            output.WriteLine(Invariant($"unlocked {what} after {plays} plays, on day {day}"));
        var (longest, from, to) = player.LongestStretch();
        output.WriteLine(Invariant($"the longest stretch between milestones: {longest} plays, from {from} to {to}"));
        if (player.TownDone is { } town)
        {
            output.WriteLine(Invariant($"the town was done after {town.Plays} plays, on day {town.Day}, ")
                + Invariant($"{player.FreePlaysInTown} of them at event spots and the daily spot"));
        }

        foreach (var (what, plays, day, _) in player.Collected)
            output.WriteLine(Invariant($"collected {what} after {plays} plays, on day {day}"));
        // What packages hold is only reported, even if it was never obtained; ownership is
        // demanded of the wanted items alone.
        foreach (var item in player.InPackages)
            output.WriteLine($"only gem packages hold {item.Name}" + (item.IsOwned() ? ", which came by playing" : ""));
        foreach (var item in player.Wanted.Where(item => !item.IsOwned()))
            output.WriteLine($"never collected {item.Name}");
        // The pattern needs a first and a last entry, so a single such sitting is not reported.
        if (player.Waiting is [var first, .., var last])
        {
            output.WriteLine(Invariant($"{player.Waiting.Count} sittings had nothing to aim for but an event to come, ")
                + Invariant($"from {first} to {last}"));
        }

        output.WriteLine(Invariant($"{player.GemsEarned} gems earned, {player.GemsSpent} spent on {player.Draws} ")
            + Invariant($"draws, whose duplicates gave {player.DuplicateCoupons} coupons"));
        output.WriteLine(Invariant($"{player.Plays} plays in {player.Day} days, {player.EventPlays} of them at event ")
            + Invariant($"spots and {player.DailyPlays} at the daily spot; ")
            + Invariant($"the first sitting lasted {player.FirstSitting.TotalMinutes:0} min"));

        // A town that was never finished leaves null here, which fails the pattern just as a day
        // after 120 does.
        Assert.True(player.TownDone is { Day: <= TownDays }, "The town and its drop decorations took too long.");
        Assert.Empty(player.Aimless);
        Assert.All(FreePlayer.DropDecos(), deco => Assert.True(User.DecoData.Unlocked(deco.id),
            LocalizeUtil.GetDecoName(deco.id) + " was never unlocked."));
        // Comes before the check of the whole run, so that a failure names the item that is
        // missing.
        Assert.All(player.Wanted, item => Assert.True(item.IsOwned(), item.Name + " never came by playing."));
        Assert.True(done, Invariant($"Not everything was collected within {Days} days."));
        // The first building must stand within 15 minutes of play, while the first sitting must
        // last 30 or more.
        Assert.InRange(player.Builds[0].Elapsed, TimeSpan.Zero, TimeSpan.FromMinutes(15));
        Assert.True(player.FirstSitting >= TimeSpan.FromMinutes(30), "The hearts ran out within half an hour.");
    }

    // Keeps numbers in the report independent of the machine's culture. Joining two interpolated
    // texts with + gives a plain string, which this parameter does not take, so longer lines wrap
    // each piece separately.
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
