/*
 * Checks the balloons over production facilities and residents: when they count down, when they
 * offer something to tap, and how the costume button works. The balloons follow the user's records
 * and the global timer, so a test sets a record, moves the host's time and reads texts and tap
 * areas. A tap area is present while a product or present is ready, and gone during a countdown.
 */
using SkiaSharp;

namespace Vantry.Game.Tests;

public sealed class ProducePopupTests : StreetTest
{
    /// <summary>
    /// After 9.5 seconds an interval of 3600 leaves 3590.5, shown as 00:59:50 with the fraction
    /// dropped; another 0.8 seconds give 00:59:49. The longer interval shows that hours run past 99
    /// instead of turning into days.
    /// </summary>
    [Theory]
    [InlineData(3600, "00:59:50", "00:59:49")]
    [InlineData(360_010, "100:00:00", "99:59:59")]
    public void A_facility_counts_down_on_request_and_shows_its_product_by_itself(
        int interval, string first, string next)
    {
        LoadItemIcons();
        GameFixture.SetTable(new ProductionFacilityData
        {
            id = 4,
            facility_id = 1,
            interval_sec = interval,
            produce_item_type = ItemType.Coin,
        });
        User.ProductionFacility.AddFacility(4);
        var record = User.ProductionFacility.GetFacility(4)!;
        var popup = MapProductionFacilityPopup.Template.Instantiate();
        popup.AssignFacility(record);
        Settle();
        // A facility that has just been added has its product ready, so there is nothing to count
        // down.
        Assert.False(popup.ShowCountdownIfNeed());
        Assert.Equal(4, TapAreaOf(popup)!.Get<MapProductionFacilityPopupCollider>().ProductionFacilityId);

        // Collecting now starts a new interval, which takes the tap area away.
        record.UpdateCollectedTick(GlobalTimer.Instance.Tick);
        popup.UpdateVisivility();
        Host.StepSeconds(9.5);
        Assert.Null(TapAreaOf(popup));
        // The countdown stays hidden until it is asked for, even though time is already running.
        Assert.Empty(TextsOf(popup));

        Assert.True(popup.ShowCountdownIfNeed());
        Assert.Equal(["Pumpkin Patch", first], TextsOf(popup));
        Host.StepSeconds(0.8);
        Assert.Equal(["Pumpkin Patch", next], TextsOf(popup));

        // Its ticks, drawn, make nothing new.
        using var screen = new SKBitmap(App.Screen.Width, App.Screen.Height);
        using var canvas = new SKCanvas(screen);
        using var painter = new Painter { Canvas = canvas };
        Assert.Equal(0, Allocation.Steady(() =>
        {
            Host.StepSeconds(1);
            Host.Draw(painter);
        }));

        // Once the interval has passed, the popup must change from countdown to product without a
        // further call.
        Host.Time.Advance(TimeSpan.FromSeconds(interval));
        Settle();
        Assert.Empty(TextsOf(popup));
        Assert.NotNull(TapAreaOf(popup));
    }

    [Fact]
    public void A_residents_popup_goes_on_after_it_was_hidden_unless_it_is_forced_to_hide()
    {
        var peter = StartWalking();
        User.Resident.GetResident(1)!.PassFreePresent(GlobalTimer.Instance.Tick);
        peter.Popup.UpdateVisivility();
        Manager.AssignResident(2)!.Node.Position = new Vector2(50, 50);
        Manager.HideResidents();
        Manager.ShowResidents();

        // Costume 2 does not give Peter a choice, whereas costume 1 does, and his button must
        // appear as soon as it is added.
        User.CostumeData.AddCostume(2);
        Assert.False(HasCostumeButton(peter));
        User.CostumeData.AddCostume(1);
        Assert.True(HasCostumeButton(peter));

        // A day is enough for the next free present, so the balloon becomes tappable although it
        // was hidden and shown in between.
        Host.Time.Advance(TimeSpan.FromDays(1));
        Host.StepSeconds(2);
        Assert.Equal(1, TapAreaOf(peter.Popup)!.Get<MapResidentPopupCollider>().ResidentId);
        peter.SetEnablePopup(false);
        Host.StepSeconds(2);
        Assert.Null(TapAreaOf(peter.Popup));
    }

    [Fact]
    public void The_costume_button_steps_through_what_is_owned_and_rests_between_taps()
    {
        // Three costumes exist for resident 1 but he owns only costume 1, so the button has to
        // step from 0 to 1 and back, passing over 5 and 6.
        GameFixture.SetTable<CostumeData>(
            new() { id = 5, resident_id = 1 }, new() { id = 1, resident_id = 1 }, new() { id = 6, resident_id = 1 });
        AddPackage("costume_1");
        var peter = StartWalking();
        // The plain look is taken before any costume is worn, to compare with after the change and
        // after the return.
        var (state, plain) = (User.Resident.GetResident(1)!, Looks());
        User.CostumeData.AddCostume(1);
        state.PassFreePresent(GlobalTimer.Instance.Tick);
        peter.Popup.OnChangeCostume = id => Assert.True(Manager.ChangeNextCostume(id));
        peter.EnableAI = false;
        peter.Popup.ShowCountdown();
        Settle();
        var button = peter.Popup.Node.GetInChildren<Button>();

        Host.Tap(button);
        // This tap falls in the button's rest and must be ignored; if it counted, the costume
        // would be back at 0.
        Host.Tap(button);
        Settle();
        Assert.Equal(1, state.CurrentCostume);
        Assert.NotEqual(plain, Looks());
        Assert.True(IsHeld());

        Host.Tap(button);
        Settle();
        Assert.Equal(0, state.CurrentCostume);
        Assert.Equal(plain, Looks());
        Assert.False(IsHeld());

        List<Sprite?> Looks() => peter.Node.FindAllInChildren<PuppetPart>().ConvertAll(part => part.Sprite);

        // Removes unused packages first, so the package still exists only if the worn costume
        // holds it. Asking is not free of effects: an unheld package is gone afterwards.
        static bool IsHeld()
        {
            AssetBundleCache.Instance.RemoveUnusedAssetBundle(unloadLoadedObjects: false);
            return AssetBundleCache.Instance.Exist("costume_1");
        }
    }

    private static bool HasCostumeButton(MapResident resident) =>
        resident.Popup.Node.GetInChildren<Button>().Node.ActiveSelf;

    /// <summary>What a tap in the middle of the balloon would hit first.</summary>
    private static Collider? TapAreaOf(MapProducePopup popup) =>
        Physics.FindAt(popup.Node.Position + new Vector2(0, 0.8f), Constant.LayerMask.MapClickable);
}
