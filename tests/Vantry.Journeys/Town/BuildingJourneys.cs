/*
 * Orders the flower shop or the pumpkin patch through the build window and checks what the town,
 * the purse and the residents show afterwards. Order stocks the player and confirms the purchase
 * but does not wait for the work, so the tests wait or settle themselves. Town, User, Coins and
 * the crash and revisit helpers come from TownJourney. Further tests tap the builder to give him a
 * present and change his costume while one is under way.
 */
namespace Vantry.Journeys;

/// <summary>Building, and what the buildings and their residents then offer.</summary>
public sealed class BuildingJourneys : TownJourney
{
    private const int Timber = 1;
    private const int Posy = 2;
    private const int PumpkinPatch = 1;

    private static int Timbers => User.GetItemCount(ItemType.BuildingMaterial, Timber);

    private static MapResident Builder => Town.ResidentManager.Residents[Peter];

    [Fact]
    public void The_builder_hammers_the_spot_appears_and_its_resident_is_introduced()
    {
        var shop = Town.Spots[FlowerShop];
        Order();
        Player.WaitFor("the hammer", () => Builder.Get<Animator>().CurrentState is var (state, _)
            && state == Constant.Animation.Build);
        // While the builder hammers he stands at the spot's effect position, and the shop itself
        // is still hidden.
        Assert.Equal((shop.BuildEffectPosition, false), (Builder.Node.Position, shop.Node.IsActive));

        Assert.Contains(LocalizeUtil.GetResidentName(Posy), Player.Read<MapResidentEncounterWindow>());
        Assert.Equal(shop.Node.Position.X, Camera.Main!.Node.Position.X, 0.05);
        Assert.True(shop.Node.IsActive && Town.ResidentManager.Residents[Posy].Node.IsActive);
        Player.SettleInTown();
        AssertFreeToPlay();
        Assert.False(User.Log.MapPinchOut);
    }

    [Fact]
    public void A_crash_during_the_work_leaves_it_built_and_paid_for()
    {
        Order();
        CrashAndReturn();
        // Order grants 250 coins and 3 timber, so 150 and 1 left mean that 100 coins and 2 timber
        // were taken, once, although the crash came before the work was seen to end.
        Assert.Equal((true, 150, 1), (Town.Spots[FlowerShop].Node.IsActive, Coins, Timbers));
    }

    [Fact]
    public void One_material_short_takes_nothing()
    {
        // Two timbers vanish when the confirm window is already open, leaving 1 where 2 are
        // needed. The purchase must therefore check the stock again on confirming, and take
        // neither the coins nor the last timber.
        Order(beforeConfirming: () => User.ConsumeItem(ItemType.BuildingMaterial, Timber, 2));
        Assert.Equal((false, 250, 1), (User.SpotData.HasSpot(FlowerShop), Coins, Timbers));
        AssertFreeToPlay();
    }

    [Theory]
    [InlineData("spot_3", false)]
    [InlineData("resident_1", false)]
    [InlineData("production_facility_1", true)]
    public void A_build_ends_without_its_building_or_its_builder(string missingPackage, bool isFacility)
    {
        // The package leaves the downloaded list before the revisit, so that the town is loaded
        // without it.
        UserAssetBundleData.Instance._downloadedAssets.Remove(missingPackage);
        Revisit();
        Player.SettleInTown();

        Order(isFacility);
        // SettleInTown returns the types of the windows it passed. A spot introduces its resident
        // even with a package missing, while a facility has nobody to introduce.
        Assert.Equal(!isFacility, Player.SettleInTown().Contains(typeof(MapResidentEncounterWindow)));
        Assert.Equal(isFacility, User.ProductionFacility.Exist(PumpkinPatch));
        AssertFreeToPlay();
    }

    [Fact]
    public void A_facility_yields_when_it_is_due_and_then_counts_down()
    {
        Order(isFacility: true);
        Player.SettleInTown();
        var patch = Town.ProductionFacilities[PumpkinPatch];
        Host.Time.Advance(TimeSpan.FromHours(1));
        Host.StepSeconds(1.5);

        // With the frames of the second tap, ten seconds pass.
        TapInTown(patch);
        Host.StepSeconds(9.8);
        TapInTown(patch);
        // The first tap collects and restarts the hour; ten seconds later, 9.8 of them stepped
        // here, 01:00:00 has run down to 00:59:50.
        Assert.Contains("00:59:50", Player.TextOf(patch));
        Assert.Equal(80, Coins);
    }

    /// <summary>
    /// After two earlier presents the third one fills the bar and raises the level; with none
    /// before, the first merely moves it on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_present_is_given_once_a_day_and_may_raise_the_friendship(int earlierPresents, bool rises)
    {
        var peter = User.Resident.GetResident(Peter)!;
        peter.PassPresent(earlierPresents);
        // Read before the tap, because the bar has to start from the old progress.
        var before = peter.CalcProgressToNextFriendshipLevel();
        TapInTown(Builder);
        var effect = Player.InScene<MapResidentPresentEffect>().Node;
        Player.WaitFor("the bar", () => effect.FindInChildren<ProgressBarAnimation>() is not null);
        var bar = effect.GetInChildren<ProgressBarAnimation>().ProgressBar;
        Assert.Equal(before, bar.FillAmount, 0.05);
        // Splitting makes Contains look for a whole line reading 1; in the unsplit text a 10 would
        // pass too.
        Assert.Contains("1", Player.TextOf(bar.Node.GetInParents<MapResidentPresentEffect>()).Split('\n'));
        Player.WaitFor("the present", () => Builder.EnableAI);
        // On a rise the bar must end full, at 1, and not at the progress recomputed after the
        // level went up.
        Assert.Equal(rises ? 1 : peter.CalcProgressToNextFriendshipLevel(), bar.FillAmount);
        Assert.Equal(rises, Player.SettleInTown().Contains(typeof(ResidentLevelUpWindow)));

        TapInTown(Builder);
        Assert.Contains("23:59", Player.TextOf(Builder));
        // The second tap on the same day gives nothing, so the count stays at 1. The resident
        // stands still with his AI off beside the remaining time, until dragging the map lets him
        // go.
        Assert.Equal((1, false), (User.Log.MapResidentPresentCount.GetCount(Peter), Builder.EnableAI));
        Host.Drag(App.Screen.Size / 2, App.Screen.Size / 3);
        Assert.True(Builder.EnableAI);
    }

    [Fact]
    public void A_costume_change_calls_the_resident_back_from_a_present()
    {
        const int SundayBest = 1;
        var isDressed = false;
        TapInTown(Builder);
        // The change is asked for while the present is still being given, and the callback reports
        // when it is done.
        Player.InScene<MapPresenter>().ChangeResidentCostume(Peter, SundayBest, false, () => isDressed = true);
        Player.WaitFor("the costume", () => isDressed);

        Assert.Equal(SundayBest, User.Resident.GetResident(Peter)!.CurrentCostume);
        Assert.True(Town.GetBuilderResident()?.EnableAI);
        AssertFreeToPlay();
    }

    /// <summary>
    /// Stocks 250 coins and 3 timber, then buys the first row of the chosen tab. The callback runs
    /// once the confirm window is open, so a test can alter the stock between offer and payment.
    /// Returns right after the last tap.
    /// </summary>
    private void Order(bool isFacility = false, Action? beforeConfirming = null)
    {
        User.AddItem(ItemType.Coin, 0, 250);
        User.AddItem(ItemType.BuildingMaterial, Timber, 3);
        Player.Tap<MapUI>("mp_build");
        if (isFacility)
            Player.Tap<BuildFacility>("bu_tab_facility");
        var rows = Player.See<BuildFacility>().Node.FindAllInChildren<BuildFacilityCell>();
        // The row is found by its data index, not by its place among the nodes; Single fails the
        // test if no row or more than one carries index 0.
        Host.Tap(rows.Single(row => row.DataIndex == 0).Node.Walk().First(node => node.Name == "Build"));
        Player.See<BuildFacilityConfirm>();
        beforeConfirming?.Invoke();
        Player.Tap<BuildFacilityConfirm>("Build");
    }
}
