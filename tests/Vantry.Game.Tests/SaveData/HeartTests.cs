/*
 * Checks how hearts are spent, come back with time and exceed their maximum, under rules of 5
 * hearts at level 1 and one back every 600 s. The tests change the hearts through User or
 * User.Heart, move the clock with Wait, and compare the count with the seconds to the next heart.
 * A countdown of 0 means that none is running.
 */
namespace Vantry.Game.Tests;

public sealed class HeartTests : SaveTest
{
    private static (int Count, int NextIn) Hearts =>
        (User.Heart.CalcCurrentStamina(), User.Heart.CalcRemainNextRecoverSeconds());

    [Fact]
    public void Hearts_come_back_on_the_first_spend_s_countdown_across_a_restart()
    {
        User.ConsumeItem(ItemType.Heart, 0, 1);
        Wait(300);
        User.ConsumeItem(ItemType.Heart, 0, 2);
        User.Save();
        Relaunch();

        // Three hearts are missing and 300 s of the first countdown have passed: 3 * 600 - 300 =
        // 1500. The second spend did not restart it.
        Assert.Equal(1500, User.Heart.CalcRemainFullRecoverSeconds(UserStaminaData.CurrentTick));
        Wait(299);
        Assert.Equal((2, 1), Hearts);
        Wait(1);
        Assert.Equal((3, 600), Hearts);
        Wait(1199);
        Assert.Equal((4, 1), Hearts);
        Wait(1);
        Assert.Equal((5, 0), Hearts);
        // About 3.15 billion seconds, more than an int can hold, must still leave the hearts full.
        Wait(100 * 365.0 * 86_400);
        Assert.Equal((5, 0), Hearts);
    }

    [Theory]
    [InlineData(10, true, 13, 0)]
    [InlineData(10, false, 5, 0)]
    [InlineData(1, true, 4, 500)]
    [InlineData(int.MaxValue, true, 9999, 0)]
    public void A_reward_at_three_hearts_keeps_the_countdown_only_while_it_is_needed(
        int added, bool exceed, int count, int nextIn)
    {
        // Leaves 3 hearts, and the wait below leaves 500 s on the countdown. One heart more keeps
        // those 500 s, while reaching 5 ends the countdown. The largest int stops at 9999 and does
        // not overflow.
        User.Heart.Consume(2);
        Wait(100);

        User.Heart.Recover(added, exceed);

        Assert.Equal((count, nextIn), Hearts);
    }

    [Fact]
    public void Spare_hearts_are_kept_and_the_countdown_starts_only_below_the_maximum()
    {
        User.AddItem(ItemType.Heart, 0, 8);
        // From 5 + 8 = 13, neither this capped recovery nor the full one may cut the spare hearts
        // down to 5. Spending 3 then leaves 10.
        User.Heart.Recover(1, allowExceedMax: false);
        User.Heart.RecoverFull();
        User.Heart.Consume(3);
        Assert.Equal((10, 0), Hearts);

        Wait(100);
        User.Heart.Consume(6);
        // The 100 s spent above the maximum do not count: the full 600 s start with the spend that
        // goes from 10 to 4.
        Assert.Equal((4, 600), Hearts);
    }
}
