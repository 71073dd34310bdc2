/*
 * Drives a PuzzleModel directly, with no scene, to check penalties for wrong taps, slot filling,
 * hints and residents' supports. Tests move time on by calling UpdateRemainTime with seconds, and
 * read results from the model's properties or collect them from its observables.
 */
using R3;

namespace Vantry.Game.Tests;

public sealed class PuzzleModelTests : PuzzleTest
{
    /// <summary>
    /// The third mistake within 1000 ms costs time; 0, 500, 1100 spans too much. The tap that draws
    /// a penalty also opens the next run, so the nine taps pay at 800, 1600, 2400 and 3200, rising
    /// to the cap of 5000. In the last row more than 5000 ms pass between penalties, and the cost
    /// is back at 3000.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 500, 800 }, new[] { 3000 })]
    [InlineData(new[] { 0, 500, 1100 }, new int[0])]
    [InlineData(new[] { 0, 500, 800, 1200, 1600, 2000, 2400, 2800, 3200 }, new[] { 3000, 4000, 5000, 5000 })]
    [InlineData(new[] { 0, 500, 800, 6000, 6100, 6200 }, new[] { 3000, 3000 })]
    public void Quick_wrong_taps_cost_more_and_more(int[] tapTimes, int[] expected)
    {
        using var play = NewPlay();
        List<int> penalties = [];
        play.Penalty.Subscribe(penalties.Add);
        foreach (var time in tapTimes)
        {
            // Half a millisecond more, which the clock drops.
            play.UpdateRemainTime((time - play.ElapsedTimeMilliSec + 0.5f) / 1000);
            play.AddMistake();
        }

        Assert.Equal(expected, penalties);
        Assert.Equal(60_000 - tapTimes[^1] - expected.Sum(), play.RemainMilliSec.CurrentValue);
    }

    [Fact]
    public void Slow_taps_stay_slow_after_extra_time_and_a_penalty_leaves_a_millisecond()
    {
        using var play = NewPlay(Stage with { limit_time = 2 });
        play.AddMistake();
        play.AddRemainTime(10);
        for (var i = 0; i < 5; i++)
        {
            play.UpdateRemainTime(2);
            Assert.False(play.AddMistake());
        }

        play.AddMistake();
        Assert.True(play.AddMistake());
        // Ten of the twelve seconds have passed, so 2000 ms remain. The penalty of 3000 would
        // overrun them and stops at 1 ms.
        Assert.Equal((1, 0), (play.RemainMilliSec.CurrentValue, play.RemainSec.CurrentValue));
    }

    [Fact]
    public void Slots_take_the_layouts_objects_in_order_until_the_last_find_wins()
    {
        using var play = NewPlay(Stage with { target_count = 5 }, randomizeItems: false);
        play.InitializeTarget();
        play.StartGame();
        // Slots begin with objects 1 to 4. The first refill puts in 5, the last of the five
        // targets; the second finds none left and leaves 0.
        play.RefillTarget(1);
        play.RefillTarget(0);
        Assert.Equal([0, 5, 3, 4], Enumerable.Range(0, 4).Select(play.GetCurrentTargetItem));
        Assert.Equal([3, 4, 5], play.GetCurrentTargetItemsByRandom(9).Order());
        Assert.Equal(0.4f, play.PuzzleProgress);

        for (var slot = 1; slot < 4; slot++)
        {
            Assert.Equal(PuzzleState.Playing, play.State.CurrentValue);
            play.RefillTarget(slot);
            play.CheckLevelClear();
        }

        Assert.Equal(PuzzleState.Win, play.State.CurrentValue);
    }

    [Fact]
    public void A_hint_is_never_prolonged_and_one_that_is_reset_ends_at_the_next_update()
    {
        using var play = NewPlay();
        List<int> ended = [];
        play.FinishHint.Subscribe(ended.Add);
        play.SetHintTime(1, 1000);
        // The later 9000 ms for object 1 change nothing, so its hint ends after one second.
        // Resetting 3, which has no hint, reports no ending.
        play.SetHintTime(1, 9000);
        play.SetHintTime(2, 9000);
        play.ResetHintTime(2);
        play.ResetHintTime(3);

        play.UpdateRemainTime(0);
        Assert.Equal([2], ended);
        play.UpdateRemainTime(1);
        Assert.Equal([2, 1], ended);
        Assert.False(play.IsRemainingHintTime());
    }

    [Theory]
    [InlineData(SupportType.ExtraHint, 3, 30, 10)]
    [InlineData(SupportType.ExtraExtendTime, 1, 90, 10)]
    [InlineData(SupportType.XpBonus, 1, 30, 30)]
    public void A_support_multiplies_only_what_it_is_about(SupportType type, int hints, int seconds, int xp)
    {
        Lend(type, value: 3);
        using var play = NewPlay();

        Assert.Equal((hints, seconds, xp), (play.HintCount, play.ExtendTime, play.ResultData.Xp));
        Assert.Equal(1, User.Log.ResidentSupportCount.GetCount(1));
    }

    /// <summary>
    /// Helper 0 means that no one helps. Five points reach the row with rate 1000; four fall back
    /// to the row at 0 points, which sets no rate.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(1, 4, 0)]
    [InlineData(2, 5, 0)]
    public void Only_close_friends_help_and_their_points_buy_the_chance(int startFriendship, int points, int helper)
    {
        GameFixture.SetTable(new ConstantData { id = 1, support_start_friendship = startFriendship });
        GameFixture.SetTable(new ResidentLevelData { id = 2, friendship_level = 1, support_point = points });
        GameFixture.SetTable<ResidentSupportRateData>(
            new() { id = 1, point = 0 }, new() { id = 2, point = 5, rate = 1000 }, new() { id = 3, point = 9 });
        Lend(SupportType.XpBonus);

        using var play = NewPlay();
        Assert.Equal(helper, play.SupportResidentId);
    }
}
