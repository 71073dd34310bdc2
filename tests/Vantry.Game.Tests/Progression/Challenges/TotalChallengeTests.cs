/*
 * Checks the lasting challenges: which are active, which counts as achieved, and which carry a
 * badge for being new. All tests share four level challenges whose dates and dependency make the
 * active list change when the first is cleared or one second passes.
 */
namespace Vantry.Game.Tests;

public sealed class TotalChallengeTests : SaveTest
{
    /// <summary>
    /// Row 2 waits for row 1. Row 3 is in its last second and row 4 opens one second later, so
    /// waiting a single second swaps them.
    /// </summary>
    public TotalChallengeTests() => GameFixture.SetTable(
        ReachLevel(2) with { id = 1 },
        ReachLevel(1) with { id = 2, dependency = 1 },
        ReachLevel(3) with { id = 3, closed_at = Now },
        ReachLevel(3) with { id = 4, opened_at = Now + 1 });

    private static UserChallengeNotificationData Badges => UserChallengeNotificationData.Instance;

    private static IEnumerable<int> Active => User.CreateActiveChallenges().Select(row => row.id);

    [Fact]
    public void A_challenge_is_achieved_only_after_the_one_it_waits_for_and_within_its_dates()
    {
        Assert.Equal([1, 3], Active);
        Assert.Equal(0, User.GetAchievedChallengeId());

        User.AddXp(10);
        Assert.Equal(1, User.GetAchievedChallengeId());

        User.Challenge.Clear(1);
        Wait(1);
        Assert.Equal([2, 4], Active);
        // Row 2 asks for level 1, long since reached, but could not count before row 1 was
        // cleared.
        Assert.Equal(2, User.GetAchievedChallengeId());
    }

    [Fact]
    public void A_new_player_has_no_badges_and_later_challenges_are_badged_until_seen()
    {
        Badges.UpdateNewDailyChallenge(true);
        Badges.Initialize(User.CreateActiveChallenges());
        Assert.False(Badges.HasSomeNewChallenge.CurrentValue);

        User.Challenge.Clear(1);
        Assert.Equal((2, true), (Badges.NewTotalChallenges.Single(), Badges.HasSomeNewChallenge.CurrentValue));
        Badges.SetTotalChallengeToChecked(2);
        Assert.False(Badges.HasSomeNewChallenge.CurrentValue);

        Badges.UpdateNewWeeklyChallenge(true);
        Badges.SaveIfNeeded();
        User.Save();
        Wait(1);
        Relaunch();
        // Read before Initialize, so the badge can only come from the save.
        Assert.True(Badges.HasSomeNewChallenge.CurrentValue);
        Badges.Initialize(User.CreateActiveChallenges());
        // Row 4 opened during the wait; row 2 was seen before the relaunch and stays without a
        // badge.
        Assert.Equal([4], Badges.NewTotalChallenges);
    }

    private static ChallengeData ReachLevel(int level) =>
        new() { type = ChallengeType.UserLevel, target_count = level, closed_at = int.MaxValue };
}
