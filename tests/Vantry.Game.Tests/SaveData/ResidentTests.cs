/*
 * Checks how residents gain friendship from presents and when they receive a default costume. The
 * constructor sets up the level table and adds resident 1, who starts at friendship level 1
 * without a default costume, and the tests work on that shared record. Given presents fill the
 * current level and carry over into the next, and the free daily present counts towards the same
 * bar.
 */
namespace Vantry.Game.Tests;

public sealed class ResidentTests : SaveTest
{
    private readonly ObscuredResidentData _resident;

    public ResidentTests()
    {
        // The index is the friendship level and the value is the number of presents that leads to
        // it from the level below. From level 1 to level 4 that is 3 + 5 + 8 = 16.
        int[] presentsToReach = [0, 0, 3, 5, 8];
        GameFixture.SetTable([.. presentsToReach.Select((count, level) => new ResidentLevelData
        {
            id = level + 1, friendship_level = level, required_present_count = count, support_point = 10 * level,
        })]);
        User.Resident.AddResident(1, unlockDefaultcostume: false);
        _resident = User.Resident.GetResident(1)!;
    }

    [Theory]
    [InlineData(2, 2, 1, 2, 2f / 3)]
    [InlineData(3, 3, 2, 0, 0)]
    [InlineData(10, 10, 3, 2, 0.25f)]
    [InlineData(20, 16, 4, 0, 0)]
    public void Presents_carry_over_levels_and_the_top_level_refuses_the_rest(
        int given, int used, int level, int sent, float bar)
    {
        // A copy taken before the presents must keep its own level and count, as the last assert
        // checks.
        var before = _resident.Clone();

        // PassPresent returns how many presents it used. Of 10, 3 and 5 fill two levels and 2
        // remain on a bar of 8, which is 0.25. Of 20 only 16 are used.
        Assert.Equal(used, _resident.PassPresent(1) + _resident.PassPresent(given - 1));

        Assert.Equal((level, sent), (_resident.FriendshipLevel, _resident.SentPresentCount));
        Assert.Equal((bar, 10 * level), (_resident.CalcProgressToNextFriendshipLevel(), _resident.SupportPoint));
        Assert.Equal((level >= 2, level == 4), (_resident.CanYouSupportMe(), _resident.IsMaxFriendshipLevel()));
        Assert.Equal((1, 0), (before.FriendshipLevel, before.SentPresentCount));
    }

    [Fact]
    public void The_free_present_comes_once_a_day_and_can_complete_a_level()
    {
        _resident.PassPresent(1);
        Assert.Equal((true, 0), FreePresent());
        // This is the second of the 3 presents needed, so the result is false: it tells whether a
        // level was completed, not whether the present was taken.
        Assert.False(_resident.PassFreePresent(App.Clock.UtcNow.Ticks));

        Wait(86_399.5);
        // Half a second is left. It is rounded up to 1, so the countdown does not show 0 before
        // the present is ready.
        Assert.Equal((false, 1), FreePresent());
        Wait(0.5);
        Assert.Equal((true, 0), FreePresent());
        Assert.True(_resident.PassFreePresent(App.Clock.UtcNow.Ticks));

        (bool Ready, int In) FreePresent() => (_resident.IsEnableToPassFreePresent(App.Clock.UtcNow.Ticks),
            _resident.CalcRemainSecToPassFreePresent(App.Clock.UtcNow.Ticks));
    }

    [Fact]
    public void Only_a_resident_with_nothing_to_wear_is_given_the_default_costume()
    {
        GameFixture.SetTable<ResidentData>(new() { id = 1 }, new() { id = 2 }, new() { id = 3 });
        GameFixture.SetTable<CostumeData>(new() { id = 7, resident_id = 1 }, new() { id = 8, resident_id = 2 });
        User.Resident.AddResident(2, unlockDefaultcostume: false);
        // Costume 7 belongs to resident 1, who therefore has something to wear. Resident 2 owns
        // nothing and is the one to get the default.
        User.CostumeData.AddCostume(7);

        User.SetupResidentCostume();
        Assert.Equal((false, true), (_resident.HasDefaultCostume, User.Resident.GetResident(2)!.HasDefaultCostume));
        Assert.False(CostumeUtil.HasMultiplelCostume(2));

        User.CostumeData.AddCostume(8);
        // The default costume counts as one, so resident 2 now has two while resident 1 has only
        // costume 7.
        Assert.Equal((false, true), (CostumeUtil.HasMultiplelCostume(1), CostumeUtil.HasMultiplelCostume(2)));
    }
}
