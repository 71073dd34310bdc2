using System.Globalization;
using Xunit.Abstractions;

namespace Vantry.Game.Tests;

/// <summary>The real tables, played by someone who never buys: the town must be built through, at a pleasant pace.</summary>
public sealed class EconomyTests(ITestOutputHelper output) : TownTest(new HostOptions { RandomSeed = Seed })
{
    private const int Seed = 7;

    [Fact]
    public void A_player_who_never_buys_builds_everything_and_tops_every_spot()
    {
        User.Initialize();
        UserDataValidator.ValidateAndRepair();
        var player = new FreePlayer(Host);

        var done = player.PlayUntilDone(days: 120);

        foreach (var (what, plays, day, elapsed) in player.Builds)
            output.WriteLine(Invariant($"built {what} after {plays} plays, on day {day} ({elapsed.TotalMinutes:0} min)"));
        foreach (var (what, plays, day, _) in player.TopLevels)
            output.WriteLine(Invariant($"{what} at its top level after {plays} plays, on day {day}"));
        foreach (var (what, plays, day, _) in player.Decorations)
            output.WriteLine(Invariant($"unlocked {what} after {plays} plays, on day {day}"));
        var (longest, from, to) = player.LongestStretch();
        output.WriteLine(Invariant($"the longest stretch between milestones: {longest} plays, from {from} to {to}"));
        var gacha = MasterData.Instance.Gacha.Array.First(row => row.tutorial == 0);
        output.WriteLine(Invariant($"{player.GemsEarned} gems buy {player.GemsEarned / gacha.price_single} draws at ")
            + Invariant($"{gacha.price_single}, or {player.GemsEarned / gacha.price_multi} of {LotteryRules.MultiCount} ")
            + Invariant($"at {gacha.price_multi}"));
        output.WriteLine(Invariant($"{player.Plays} plays in {player.Day} days; {player.GemsEarned} gems earned; ")
            + Invariant($"the first sitting lasted {player.FirstSitting.TotalMinutes:0} min"));

        Assert.True(done, "The town and its drop decorations were not finished within 120 days.");
        Assert.Empty(player.Aimless);
        Assert.All(FreePlayer.DropDecos(), deco => Assert.True(User.DecoData.Unlocked(deco.id),
            LocalizeUtil.GetDecoName(deco.id) + " was never unlocked."));
        Assert.InRange(player.Builds[0].Elapsed, TimeSpan.Zero, TimeSpan.FromMinutes(15));
        Assert.True(player.FirstSitting >= TimeSpan.FromMinutes(30), "The hearts ran out within half an hour.");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
