/*
 * Plays rewarded and interstitial ads on the headless host and checks which callbacks run, in what
 * order, and that the scene is free afterwards. An ad is there to show only once LoadAds has
 * initialised the SDK and stepped a frame; a test that skips it takes the missing-ad path.
 * Callbacks append words to the shared Notes list, so its order is the evidence.
 */
namespace Vantry.Game.Tests;

public sealed class AdTests : TownTest
{
    private static AdEvents Rewarded => PlatformServices.Current.Ads.EventsOf(AdFormat.Rewarded);

    [Theory]
    [InlineData(false, "displayed reward hidden success")]
    [InlineData(true, "displayed hidden failure")]
    public void A_video_rewards_only_when_it_is_watched_to_its_end(bool closesEarly, string heard)
    {
        using var player = new RewardMoviePlayer();
        LoadAds();
        Rewarded.Displayed += _ => Notes.Add("displayed");
        Rewarded.RewardReceived += _ => Notes.Add("reward");
        Rewarded.Hidden += _ => Notes.Add("hidden");

        player.PlayMovie(Note("success"), Note("failure"));
        Settle();
        if (closesEarly)
            Host.Tap(Shown("Close"));
        Host.StepSeconds(PromotionScreen.Seconds);

        Assert.Equal(heard, string.Join(' ', Notes));
        Assert.Equal((false, true), (player.IsPlaying(), player.IsPrepared));
        AssertSceneIsFree();
    }

    [Fact]
    public void A_video_that_is_missing_fails_at_once_and_one_that_breaks_off_when_it_is_hidden()
    {
        using var player = new RewardMoviePlayer();
        player.PlayMovie(Note("success"), Note("missing"));
        Assert.Equal(["missing"], Notes);

        LoadAds();
        player.PlayMovie(Note("success"), Note("broken"));
        Settle();
        // Raising the event by hand stands for an ad that breaks off while on screen. Notes stay
        // unchanged until the Close tap, which shows that the failure callback waits for the ad to
        // be hidden.
        Rewarded.DisplayFailed!("", AdError.NothingToShow);
        Settle();
        Assert.Equal(["missing"], Notes);

        Host.Tap(Shown("Close"));
        Settle();
        Assert.Equal(["missing", "broken"], Notes);
        AssertSceneIsFree();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_interstitials_window_goes_with_its_ad_or_else_waits_for_a_tap(bool hasAd)
    {
        if (hasAd)
            LoadAds();
        Groups.PushPrefab(MapInterstitialAd.Template).ShowAd();
        // The two extra seconds let an ad that ran to its end take the window with it, so only the
        // run without an ad still has UI.
        Host.StepSeconds(PromotionScreen.Seconds + 2);
        Assert.Equal(!hasAd, Groups.HasUI);

        TapCorner();
        Settle();
        AssertSceneIsFree();
    }

    private void LoadAds()
    {
        ExternalSdk.Ad.Init();
        Host.Step();
    }
}
