/*
 * Checks the town's side of the save: production facilities, spots, the badges that point at what
 * can be built, decorations and hint items. Each test supplies the few table rows it needs, acts
 * on the records under User and reads the result from them or from the badge data. Badges depend
 * on both, since they compare the rows with what the player owns and has already seen.
 */
namespace Vantry.Game.Tests;

public sealed class TownTests : SaveTest
{
    private static UserBuildingNotificationData Badges => UserBuildingNotificationData.Instance;

    [Fact]
    public void A_facility_is_ready_at_once_and_then_once_in_each_interval()
    {
        var row = new ProductionFacilityData { id = 3, interval_sec = 600 };
        User.ProductionFacility.AddFacility(3);
        var facility = User.ProductionFacility.GetFacility(3)!;
        // A facility that was never collected is ready, and the remaining time is so far in the
        // past that it is given as the lowest int.
        Assert.Equal((true, int.MinValue), After(0));

        facility.UpdateCollectedTick(App.Clock.UtcNow.Ticks);

        // The remainder is cut to whole seconds and 0 counts as ready, so 599.5 s are enough for
        // an interval of 600. With the clock set back an hour the wait grows to 600 + 3600 = 4200.
        Assert.Equal([(false, 599), (true, 0), (false, 4200)], [After(1), After(599.5), After(-3600)]);

        (bool Ready, int In) After(double seconds)
        {
            var tick = App.Clock.UtcNow.AddSeconds(seconds).Ticks;
            return (facility.IsCollectable(tick, row), facility.CalcRemainSecToCollect(tick, row));
        }
    }

    [Theory]
    [InlineData(SpotType.Normal, true, 1)]
    [InlineData(SpotType.Limited, true, 1)]
    [InlineData(SpotType.Weekly, true, 0)]
    [InlineData(SpotType.Normal, false, 0)]
    public void Plays_count_at_owned_spots_that_have_levels(SpotType type, bool owned, int plays)
    {
        GameFixture.SetTable(new SpotData { id = 5, type = type });
        if (owned)
            User.SpotData.AddSpot(5);

        User.SpotData.AddPlayCount(5);

        // GetProgress also answers for a spot that is not owned, with 0 plays, and HasSpot stays
        // false after it.
        Assert.Equal((owned, plays), (User.SpotData.HasSpot(5), User.SpotData.GetProgress(5).PlayCount));
    }

    [Fact]
    public void A_spot_is_badged_once_affordable_and_never_again_after_it_was_seen()
    {
        // Only spot 1 can be badged with 300 coins: spot 2 costs one coin more, spot 3 may not be
        // built and spot 4 is already owned.
        GameFixture.SetTable<SpotData>(
            new() { id = 1, required_coin = 300, required_material_id = [4], required_material_count = [2] },
            new() { id = 2, required_coin = 301 },
            new() { id = 3, disable_build = 1 },
            new() { id = 4 });
        User.SpotData.AddSpot(4);
        User.AddItem(ItemType.Coin, 0, 300);
        User.AddItem(ItemType.BuildingMaterial, 4, 1);
        // One of two materials is still missing, so there is no badge to read yet. This call must
        // not mark the spot as seen, or the badge below would not appear.
        Badges.ReadSpotNotification(1);
        Assert.False(Badges.Building.CurrentValue);

        User.AddItem(ItemType.BuildingMaterial, 4, 1);
        Assert.Equal([1], Enumerable.Range(1, 4).Where(Badges.GetSpotNotificaitonById));
        Assert.True(Badges.Building.CurrentValue);

        Badges.ReadSpotNotification(1);
        Assert.False(Badges.Building.CurrentValue);
        User.Save();
        Relaunch();
        // Works the badges out again from the rows and the player's goods. Spot 1 is still
        // affordable, so only the stored mark keeps its badge away.
        Badges.UpdateNotificationData();
        Assert.False(Badges.Building.CurrentValue);
    }

    [Fact]
    public void Only_the_next_facility_of_a_kind_can_be_badged()
    {
        // The ids run against the numbers on purpose: the next facility is the one with the lowest
        // number not yet owned, which is id 2 and then id 1.
        GameFixture.SetTable<ProductionFacilityData>(
            new() { id = 1, facility_id = 1, facility_number = 2 },
            new() { id = 2, facility_id = 1, facility_number = 1 });

        Assert.Equal([2], Badged());
        Badges.ReadProductionNotification(2);
        Assert.Empty(Badged());
        User.ProductionFacility.AddFacility(2);
        Assert.Equal([1], Badged());

        static IEnumerable<int> Badged()
        {
            Badges.UpdateNotificationData();
            return Enumerable.Range(1, 2).Where(Badges.GetProductionNotificaitonById);
        }
    }

    [Fact]
    public void Tickets_report_their_count_until_they_unlock_and_then_the_surplus()
    {
        GameFixture.SetTable(new DecoData { id = 7, required_count = 10, required_ticket_id = 70 });
        var deco = User.DecoData.GetDeco(7);

        // Below the 10 needed, the result is the progress so far, here 8.
        Assert.Equal((8, 0.8f), (deco.AddProgress(8), deco.GetProgressRate()));
        // The copy reaches exactly 10 and has no surplus, so it returns 0. The original stays at 8
        // and locked.
        Assert.Equal((0, false), (deco.Clone().AddProgress(2), User.DecoData.UnlockedByTicket(70)));
        // 8 + 5 = 13 is 3 more than needed. The 3 are returned and the progress stops at 10. The
        // tuple is evaluated from left to right, so Progress is read after the addition.
        Assert.Equal((3, 10, true), (deco.AddProgress(5), deco.Progress, User.DecoData.UnlockedByTicket(70)));
        Assert.Equal(0, deco.AddProgress(4));
    }

    [Fact]
    public void Initial_decorations_fill_empty_areas_and_an_earned_one_opens_up_decorating()
    {
        GameFixture.SetTable<DecoData>(
            new() { id = 1, area_id = 1, initial = 1, required_count = 3 },
            new() { id = 2, area_id = 1, initial = 1 },
            new() { id = 3, area_id = 1, required_count = 5 });
        var decos = User.DecoData;

        decos.SetupInitialDeco();
        // Both initial decorations are unlocked and the first one takes the empty area. They do
        // not open up decorating, which waits for one that was earned.
        Assert.Equal((1, true, false), (decos.GetDecoForArea(1), decos.Unlocked(2), decos.Available()));

        decos.Grant(3);
        decos.SetDecoToArea(1, 3);
        // The area is now taken, so the set-up must leave decoration 3 in place.
        decos.SetupInitialDeco();
        Assert.Equal((3, DecoTutorialProgress.FirstDeco), (decos.GetDecoForArea(1), decos.TutorialProgress));

        decos.TutorialNext();
        decos.TutorialNext();
        // Running the set-up again must not send a finished tutorial back to its first step.
        decos.SetupInitialDeco();
        Assert.Equal(DecoTutorialProgress.Finish, decos.TutorialProgress);
    }

    [Fact]
    public void A_puzzle_object_finds_its_first_hint_item_and_one_without_stores_nothing()
    {
        GameFixture.SetTable<HintItemData>(new() { id = 1, item_id = 40 }, new() { id = 2, item_id = 40 });
        var hints = User.UserHintItem;

        // Both rows name item 40, and the lookup by item takes the first, row 1. With isIconId
        // false the number is the id of the row itself.
        hints.GetHintItem(40, isIconId: true).SetHintItemUnlocked();
        // No row has item 99. The lookup still returns something that can be called, but the
        // unlock is not recorded.
        hints.GetHintItem(99, isIconId: true).SetHintItemUnlocked();
        hints.GetHintItem(2, isIconId: false).SetHintUnlocked();

        Assert.Equal((true, true, 1), (hints.Unlocked(1), hints.UnlockedHint(2), hints.GetDescriptionItemCount()));
    }
}
