/*
 * Takes a player from a spot's popup, SpotDetail, to a running puzzle while something stands
 * between the two: an event at another spot, a resident to be met first, or a daily event that
 * costs gems. Each test changes the master tables or the user's records first, and only then calls
 * PressPlay, which opens the popup for the tea room and taps Play. It answers the windows that
 * follow in their order and ends by checking what the user data holds.
 */
using System.Net;
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>The ways from a spot's popup into its puzzle. The tea room stands in for the spots of events.</summary>
public sealed class SpotPopupJourneys : PuzzleJourney
{
    private const int EventId = 5;
    private const int Rufus = 9;
    private const int Price = 10;

    [Fact]
    public void An_ordinary_play_carries_the_id_of_the_event_that_runs_elsewhere()
    {
        RunEventAt(spotId: 101);

        PressPlay();
        Player.WaitForPlay();

        Assert.Equal((StageId, EventId), (User.PlayingStageDataId, User.PlayingEventId));
        Assert.False(GlobalCanvas.UIStack.HasUI);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_resident_of_an_event_spot_is_met_and_saved_before_the_play(bool cameInCostume)
    {
        RunEventAt(TeaRoom);
        var spots = MasterData.Instance.Spot.Array;
        // Gives the same resident to every spot, so the tea room has him whatever else the table
        // holds.
        GameFixture.SetTable<SpotData>([.. spots.Select(spot => spot with { resident_id = Rufus })]);
        // Adding Rufus without his default costume makes him known but incomplete, which is why
        // the costume window is expected instead of the encounter.
        if (cameInCostume)
            User.Resident.AddResident(Rufus, unlockDefaultcostume: false);

        PressPlay();
        Assert.IsType(
            cameInCostume ? typeof(MapResidentNewCostumeWindow) : typeof(MapResidentEncounterWindow),
            Player.See<ResidentWindow>());
        Player.PressBack();
        Player.WaitForPlay();

        // The restart drops what is only in memory, so the costume found afterwards must have been
        // saved.
        Player.KillAndRestart();
        Assert.True(User.Resident.GetResident(Rufus)!.HasDefaultCostume);
    }

    [Fact]
    public void A_daily_event_is_paid_for_once_even_if_the_request_fails_and_the_download_is_put_off()
    {
        GameFixture.SetTable(MasterData.Instance.DailyEvent.First! with { spot_id = TeaRoom, required_gem = Price });
        User.DailyEventToken.Deactivate(TeaRoom);
        // 25 gems cover the price of 10 twice, so a second payment would go through and show in
        // the balance.
        var gems = Player.EarnGems(25);
        var record = UserAssetBundleData.Instance;
        var scenery = AssetBundleName.GetPuzzleBackground(TeaRoom);
        // A recorded hash that differs from the manifest's makes the background count as outdated,
        // which brings up the download offer after the payment.
        var outdated = record.DownloadedAssets[scenery] with { asset_hash = "0" };
        record.AddDownloadedAssetBundle(record.NewManifests[scenery], outdated);

        Player.Wire.Answer(Api.ApiRegistry[ApiType.EventDailyOpen].path, "", HttpStatusCode.InternalServerError);
        PressPlay();
        Player.Accept();
        Assert.Contains(LocalizedString.Get("api_error_title"), Player.Accept());
        // The failed request must leave both sides untouched: no gems taken and no token
        // activated.
        Assert.Equal((gems, false), (User.ResourceData.Gem.CurrentValue, User.DailyEventToken.IsActive(TeaRoom)));

        Player.Tap<SpotDetail>("Play");
        Player.Accept();
        // Declining the download comes after the payment, so the popup now offers the pass, and
        // the next Play goes to the download without paying.
        Assert.Contains(LocalizedString.Get("ad_accept"), Player.Decline());
        Assert.Contains(LocalizedString.Get("sd_pass"), Player.Read<SpotDetail>());

        Player.Tap<SpotDetail>("Play");
        Assert.Contains(LocalizedString.Get("ad_accept"), Player.Accept());
        Player.WaitForPlay();
        Assert.Equal(gems - Price, User.ResourceData.Gem.CurrentValue);
    }

    private static void RunEventAt(int spotId) => GameFixture.SetTable(new LimitedEventData
    {
        id = EventId,
        type = LimitedEventType.Spot,
        spot_id = spotId,
        closed_at = int.MaxValue,
    });

    private void PressPlay()
    {
        GlobalCanvas.UIStack.PushPrefab(SpotDetail.Template).Open(TeaRoom);
        Player.Tap<SpotDetail>("Play");
    }
}
