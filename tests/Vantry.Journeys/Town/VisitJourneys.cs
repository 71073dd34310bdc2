/*
 * Checks the town from the outside: taps, drags and wheel turns go in through Host and Player, and
 * the HUD, the camera and the recorded server calls are read back. The tests about the server
 * share two helpers, one that reloads the town and one that sends the app to the background and
 * back. Both clear the recorded calls first, so each expected list covers a single visit or
 * return. State carries over between the steps of a test, so a call that failed in one step is
 * expected again in the next.
 */
using System.Net;

namespace Vantry.Journeys;

/// <summary>The town's HUD and camera, and what it tells the server.</summary>
public sealed class VisitJourneys : TownJourney
{
    private static Vector2 Middle => App.Screen.Size / 2;

    [Fact]
    public void Every_button_opens_a_screen_that_can_be_left_and_a_tap_brings_a_hidden_HUD_back()
    {
        // The loop below taps the gacha button with the others, so it has to be enabled first.
        MainUI.UpdateGachaButtonInteractable(tutorialFinished: true);
        foreach (var name in "build challenge shop gacha collection event news coupon option".Split(' '))
        {
            Player.Tap<MapUI>("mp_" + name);
            Assert.NotEmpty(Player.SettleInTown());
        }

        Player.Tap<MapUI>("mp_hide");
        Assert.True(Player.See<MapUI>().IsHidden);
        Host.Tap(Middle);
        Assert.False(MainUI.IsHidden);

        Player.PressBack();
        Player.Accept();
        Player.See<TitleView>();
    }

    [Fact]
    public void Dragging_comes_back_when_one_centring_replaces_another()
    {
        Player.Tap<MapUI>("mp_build");
        Player.Tap<BuildFacility>("bu_collect");
        Assert.NotNull(Town.Spots[TeaRoom].Node.FindInChildren<MapSpotArrow>());
        Town.Centering(Vector2.Zero, duration: 0.5f);
        // One second outlasts the 0.5 seconds of the second centring, so the drag starts with the
        // camera at rest at zero.
        Host.StepSeconds(1);

        Host.Drag(Middle, Middle + new Vector2(200, 0));
        // Dragging 200 to the right pulls the map along, so the camera moves left, to a negative
        // X.
        Assert.True(Camera.Main!.Node.Position.X < -1);
    }

    [Fact]
    public void The_wheel_counts_as_the_first_pinch()
    {
        // Two idle seconds show that arriving in the town does not itself count as a pinch.
        Host.StepSeconds(2);
        Assert.False(User.Log.MapPinchOut);
        Host.Wheel(Middle, notches: 3);
        Player.WaitFor("the pinch to count", () => User.Log.MapPinchOut);
    }

    [Fact]
    public void The_sync_sends_only_what_is_due_and_tries_a_failed_backup_again()
    {
        Assert.Equal(["home"], CallsOfNextVisit());

        User.Resident.GetResident(Peter)!.PassPresent(3);
        // Moves the last backup a day into the past, which makes a new one due.
        User.LastBackupTime -= TimeSpan.SecondsPerDay;
        // The prepared answer survives the Forget in Revisit and serves one request, so the backup
        // of the visit after it succeeds.
        Player.Wire.Answer("backup", "", HttpStatusCode.InternalServerError);
        Assert.Equal(["home", "resident/update", "backup"], CallsOfNextVisit());
        // The resident's update went through and is not repeated, while the failed backup is.
        Assert.Equal(["home", "backup"], CallsOfNextVisit());
        Assert.Equal(["home"], CallsOfNextVisit());
    }

    [Fact]
    public void An_achieved_campaign_and_the_profile_are_reported_until_the_server_has_them()
    {
        User.CampaignData.Achieve(MasterData.Instance.Campaign.First!.id);
        User.UpdateProfileFinished = false;
        Player.Wire.Answer("campaign/achieve", "", HttpStatusCode.InternalServerError);
        Assert.Equal(["home", "campaign/achieve", "profile/update"], CallsOfNextVisit());

        // The profile was accepted on the first visit and drops out; the campaign is sent once
        // more and, now accepted, is gone from the third.
        Player.Wire.Answer("campaign/achieve", "{}");
        Assert.Equal(["home", "campaign/achieve"], CallsOfNextVisit());
        Assert.Equal(["home"], CallsOfNextVisit());
    }

    [Fact]
    public void A_return_after_a_day_logs_in_again_and_a_failure_leaves_the_town_open()
    {
        Assert.Empty(CallsOfReturnAfter(TimeSpan.FromHours(23)));

        Player.Wire.Answer("login", "", HttpStatusCode.InternalServerError);
        // The time counts from the last login, not from the last absence: 23 hours bring none, and
        // 2 more make 25, which is over a day.
        Assert.Equal(["login"], CallsOfReturnAfter(TimeSpan.FromHours(2)));
        AssertFreeToPlay();

        // No time passes here, so this login can only be the retry of the failed one; once it
        // succeeds, the next return sends nothing.
        Assert.Equal(["login"], CallsOfReturnAfter(TimeSpan.Zero));
        Assert.Empty(CallsOfReturnAfter(TimeSpan.Zero));
    }

    [Fact]
    public void What_the_tutorial_held_back_is_downloaded_at_the_first_visit_after_it()
    {
        var facilities = AssetBundleName.GetMapProductionFacility(1);
        // Without its record the bundle counts as not downloaded, so the town first loads with no
        // production facilities.
        UserAssetBundleData.Instance._downloadedAssets.Remove(facilities);
        User.isUserFirstDL = true;
        Revisit();
        Assert.Empty(Town.ProductionFacilities);

        Player.WaitFor("the offer", () => GlobalCanvas.UIStack.Node.FindInChildren<AssetDownload>() is not null);
        Assert.Contains(LocalizedString.Get("ad_accept"), Player.Accept());
        Player.WaitFor("the facilities", () => Town.ProductionFacilities.Count > 0);
        Assert.False(User.isUserFirstDL);
    }

    private string[] CallsOfReturnAfter(TimeSpan absence)
    {
        Player.Wire.Forget();
        Host.SetInBackground(true);
        Host.Time.Advance(absence);
        Host.SetInBackground(false);
        // Settling lets the calls that the return sets off happen before they are read.
        Player.SettleInTown();
        return Player.Wire.Calls;
    }

    private string[] CallsOfNextVisit()
    {
        Revisit();
        Player.SettleInTown();
        return Player.Wire.Calls;
    }
}
