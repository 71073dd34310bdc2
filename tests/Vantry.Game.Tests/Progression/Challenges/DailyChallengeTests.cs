/*
 * Checks how the daily and weekly challenge sets are drawn, count progress and pay rewards,
 * without any screen. Each test moves the clock with waits and calls the refresh itself, as a new
 * set is drawn only by that call once its time has come. Progress is fed in through made-up puzzle
 * results, whose fixed amounts are matched to the targets of the made-up table rows.
 */
namespace Vantry.Game.Tests;

/// <summary>Played nine hours ahead of UTC, so the tests begin at 21:00 local time on a Wednesday.</summary>
public sealed class DailyChallengeTests() : SaveTest(new HostOptions
{
    TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"),
})
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private static UserDailyChallengeData Sets => User.DailyChallenge;

    [Fact]
    public void The_daily_set_turns_at_local_midnight_and_the_weekly_one_on_monday()
    {
        Assert.True(Refresh());
        // From Wednesday 21:00 it is 3 hours to midnight, and four whole days more, Thursday to
        // Sunday, to Monday 00:00.
        Assert.Equal((3 * Hour, (4 * Day) + (3 * Hour)), Remaining());

        Wait((3 * Hour) - 1);
        Assert.False(Refresh());
        Wait(1);
        Assert.True(Refresh());
        Assert.Equal((Day, 4 * Day), Remaining());

        // Thursday 00:00 plus four days is Monday 00:00, where both sets turn and the weekly count
        // starts again at seven days.
        Wait(4 * Day);
        Assert.True(Refresh());
        Assert.Equal((Day, 7 * Day), Remaining());

        static (int Daily, int Weekly) Remaining() =>
            (Sets.RemainSecToNextUpdateDaily, Sets.RemainSecToNextUpdateWeekly);
    }

    [Fact]
    public void Each_challenge_to_clear_puzzles_names_another_owned_town_spot()
    {
        // Spot 3 is owned too but has the weekly type, so no challenge may name it. Three rows ask
        // for a spot, yet the set holds one entry for spot 1 and one for spot 2.
        GameFixture.SetTable<SpotData>(new() { id = 1 }, new() { id = 2 }, new() { id = 3, type = SpotType.Weekly });
        GameFixture.SetTable([.. Enumerable.Range(0, 3).Select(group => Row(group, DailyChallengeType.PuzzleClear))]);
        for (var spot = 1; spot <= 3; spot++)
            User.SpotData.AddSpot(spot);

        // One good day would not show that a spot is never named twice, so twenty draws are
        // checked.
        for (var day = 0; day < 20; day++)
        {
            Refresh();
            Assert.Equal([1, 2], Sets.DailyChallengeProgresses.Select(entry => entry.ExtraId).Order());
            Wait(Day);
        }
    }

    // Two plays give 7 + 7 XP and twice 2 + 10 coins, and the treasure adds 100 + 50 coins but not
    // its gems. Only the first play is at the named spot and has the 30 seconds left. Hint is used
    // twice, and one opened treasure counts once despite its three items.
    [Theory]
    [InlineData(DailyChallengeType.PuzzleClear, 0, 1)]
    [InlineData(DailyChallengeType.GainXp, 0, 14)]
    [InlineData(DailyChallengeType.RemainClearTime, 30, 1)]
    [InlineData(DailyChallengeType.GainCoin, 0, 12 + 12 + 150)]
    [InlineData(DailyChallengeType.UseBooster, 1, 2)]
    [InlineData(DailyChallengeType.OpenTreasure, 0, 1)]
    public void Each_type_counts_its_own_share_of_two_plays(DailyChallengeType type, int targetId, int progress)
    {
        GameFixture.SetTable(new SpotData { id = 1 });
        // A target of 1000 lies beyond all these amounts, so no count is cut short by completion.
        GameFixture.SetTable(Row(0, type) with { target_id = targetId, target_count = 1000 });
        User.SpotData.AddSpot(1);
        Refresh();
        var withTreasure = Play(spot: 1, remainSec: 30);
        withTreasure.AddDroppedTreasure(ItemType.Coin, 0, 100);
        withTreasure.AddDroppedTreasure(ItemType.Gem, 0, 3);
        withTreasure.AddDroppedTreasure(ItemType.Coin, 0, 50);

        Sets.UpdatePuzzleProgress(withTreasure);
        Sets.UpdateOpenTreasureProgress(withTreasure);
        Sets.UpdatePuzzleProgress(Play(spot: 2, remainSec: 29));
        foreach (var booster in new[] { BoosterType.Hint, BoosterType.ExtendTime, BoosterType.Hint })
            Sets.UpdateUseBoosterProgress(booster);

        Assert.Equal(progress, Assert.Single(Sets.DailyChallengeProgresses).Progress);
    }

    [Fact]
    public void A_completed_challenge_pays_once_and_its_reward_outlasts_the_next_draw()
    {
        GameFixture.SetTable(
            Row(0, DailyChallengeType.GainXp),
            Row(1, DailyChallengeType.GainCoin),
            Row(2, DailyChallengeType.GainXp) with { daily_type = UserDailyChallengeData.DailyType.Weekly });
        Refresh();
        Sets.UpdatePuzzleProgress(Play(spot: 1, remainSec: 0));
        // The first play already meets every target of 7, with 7 XP and 12 coins, so this one must
        // not pay again.
        Sets.UpdatePuzzleProgress(Play(spot: 1, remainSec: 0));
        Wait(7 * Day);
        Refresh();

        List<int> paid = [];
        while (Sets.FirstReward is { } reward)
        {
            paid.Add(reward.ItemCount);
            // Each reward has to be removed for the next to come first; without this the loop
            // would not end.
            Sets.RemoveReward(reward);
        }

        Assert.Equal([100, 101, 102], paid);
    }

    private static bool Refresh() => Sets.RefreshChallengeIfNeeded(User.SpotData);

    private static PuzzleResultData Play(int spot, int remainSec) =>
        new() { SpotId = spot, RemainSec = remainSec, Xp = 7, DroppedCoin = 2, StageCoin = 10 };

    private static DailyChallengeData Row(int group, DailyChallengeType type) => new()
    {
        id = group + 1,
        daily_type = UserDailyChallengeData.DailyType.Daily,
        group = group,
        type = type,
        target_count = 7,
        reward_count = 100 + group,
    };
}
