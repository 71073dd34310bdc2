/*
 * Checks the window in which the player picks a new town spot or facility to build, from the
 * model's lists to the confirmation and the callbacks. Open pushes the window with callbacks that
 * write into Notes, and each note ends with the number of windows open at that moment. Most tests
 * narrow the spot table to one known offer with OfferOnly and hand out coins and timber with Give.
 * Both have to come before Open.
 */
namespace Vantry.Game.Tests;

public sealed class BuildWindowTests : TownTest
{
    private const int TeaRoom = 1;
    private const int Bakery = 7;
    private const int Timber = 1;

    /// <summary>
    /// The tea room counts as built, so it is not offered, and coins start at 0 so that Give sets
    /// the exact sum.
    /// </summary>
    public BuildWindowTests()
    {
        User.SpotData.SetSpotLevel(TeaRoom, 1);
        User.ResourceData.SetCoin(0);
    }

    /// <summary>
    /// Picked by DataIndex, as the order of cells in the tree need not be that of the rows.
    /// </summary>
    private static BuildFacilityCell FirstRow =>
        Groups.Top.Node.FindAllInChildren<BuildFacilityCell>().MinBy(row => row.DataIndex)!;

    /// <summary>
    /// Spots 1 and 3 are built and missing from the list; spot 7 leads although its id is not the
    /// lowest. Owning facility 1 takes it off the other list.
    /// </summary>
    [Fact]
    public void The_lists_hold_the_unbuilt_spots_and_the_next_facility_of_each_kind_by_their_order()
    {
        User.SpotData.SetSpotLevel(3, 1);
        User.ProductionFacility.AddFacility(1);

        var model = new BuildFacilityModel();

        Assert.Equal([7, 2, 4, 5, 6, 8], model.SpotData.Select(spot => spot.id));
        Assert.Equal([3, 5, 2], model.ProductionFacilityData.Select(facility => facility.id));
    }

    /// <summary>
    /// The spot costs 100 coins and 2 timber, so one less of either is enough to block it. The tap
    /// on Build must leave the list on top, with no confirmation over it.
    /// </summary>
    [Theory]
    [InlineData(99, 2, "bu_shortage_coin")]
    [InlineData(100, 1, "bu_shortage_material")]
    [InlineData(99, 1, "bu_shortage_both")]
    public void A_row_that_is_short_says_of_what_and_cannot_be_chosen(int coins, int timber, string key)
    {
        OfferOnly(coins: 100, Timber);
        Give(coins, timber);
        Open();

        Host.Tap(Shown("Build"));

        Assert.IsType<BuildFacility>(Groups.Top);
        Assert.Contains(LocalizedString.Get(key), TextsOf(FirstRow));
    }

    [Theory]
    [InlineData(BuildFacilityType.Spot, "spot 3")]
    [InlineData(BuildFacilityType.ProductionFacility, "facility 1")]
    public void Choosing_takes_the_badge_and_confirming_uncovers_the_map_but_spends_nothing(
        BuildFacilityType type, string built)
    {
        Give(coins: 250, timber: 3);
        Open();
        // Goes to the facilities in both cases and back for a spot, so a change of tab is covered
        // as well.
        Host.Tap(Shown("bu_tab_facility"));
        if (type == BuildFacilityType.Spot)
            Host.Tap(Shown("bu_tab_spot"));
        Settle();
        var row = FirstRow;
        Assert.Contains(LocalizedString.Get("ui_new"), TextsOf(row));

        // Looked up within the row, because other rows have a Build button too; the next one
        // tapped belongs to the confirmation.
        Host.Tap(row.Node.Walk().First(node => node.Name == "Build"));
        Assert.DoesNotContain(LocalizedString.Get("ui_new"), TextsOf(row));
        Answer(Shown("Build").Get<Button>());

        // "0 open" shows that the windows had closed before the callback ran. Paying is left to
        // whoever receives it.
        Assert.Equal([$"{built}, 0 open"], Notes);
        Assert.Equal(250, User.GetItemCount(ItemType.Coin, 0));
    }

    [Fact]
    public void The_confirmation_tests_the_materials_that_a_row_has_no_room_for()
    {
        // Each timber entry asks for 2 and is compared by itself with the 2 owned, so those three
        // pass. The fourth material is the one missing, and it comes to light at the confirmation.
        OfferOnly(coins: 0, Timber, Timber, Timber, 2);
        Give(coins: 0, timber: 2);
        Open();

        Host.Tap(Shown("Build"));
        Answer(Shown("Build").Get<Button>());

        Assert.Empty(Notes);
        Assert.Contains(LocalizedString.Get("bu_lacked"), TextsOf(Groups.Top));
        Assert.Equal(2 * 4, Groups.Top.Node.FindAllInChildren<BuildFacilityRequiredItem>().Count);
    }

    /// <summary>
    /// Timber drops in the tea room, spot 1, so the window closes and the map is sent there.
    /// Material 6 drops nowhere the player can go, so a popup says so and no callback runs.
    /// </summary>
    [Theory]
    [InlineData(Timber, true)]
    [InlineData(6, false)]
    public void A_missing_material_leads_to_a_spot_where_it_drops_if_there_is_one(int material, bool drops)
    {
        OfferOnly(coins: 0, material);
        Open();

        Host.Tap(Shown("bu_collect"));

        Assert.Equal(drops ? ["focus 1 False, 0 open"] : [], Notes);
        Assert.True(drops || TopPopup.Body == LocalizedString.Get("bu_disable_to_collect"));
    }

    [Fact]
    public void Only_a_tab_without_rows_says_that_all_is_built()
    {
        OfferOnly(coins: 0);
        // With the bakery owned as well, both spots in the table are taken and the tab is empty.
        User.SpotData.AddSpot(Bakery);
        Open();
        Assert.Contains(LocalizedString.Get("bu_empty"), TextsOf(Groups.Top));

        Host.Tap(Shown("bu_tab_facility"));
        Assert.DoesNotContain(LocalizedString.Get("bu_empty"), TextsOf(Groups.Top));

        Host.PressBack();
        Settle();
        AssertSceneIsFree();
    }

    /// <summary>Leaves one spot to build, which takes two of each material.</summary>
    private static void OfferOnly(int coins, params int[] materials) => GameFixture.SetTable(
        MasterData.Instance.Spot.ByID(TeaRoom)!,
        new SpotData
        {
            id = Bakery,
            required_coin = coins,
            required_material_id = materials,
            required_material_count = [.. materials.Select(_ => 2)],
        });

    /// <summary>
    /// The notification data is brought up to date last, so that it sees the new coins and timber.
    /// </summary>
    private static void Give(int coins, int timber)
    {
        User.AddItem(ItemType.Coin, 0, coins);
        User.AddItem(ItemType.BuildingMaterial, Timber, timber);
        UserBuildingNotificationData.Instance.UpdateNotificationData();
    }

    private void Open()
    {
        Groups.PushPrefab(BuildFacility.Template).Open(
            id => Report($"spot {id}"), id => Report($"facility {id}"), (id, events) => Report($"focus {id} {events}"));
        Settle();

        void Report(string what) => Notes.Add($"{what}, {Groups.UICount} open");
    }
}
