/*
 * Checks the game's links to outside services: tracking, achievements, the offerwall and ad
 * loading. Tracking calls end up as text lines that begin with their destination (analytics,
 * attribution or offerwall), and TakeEvents hands these lines to the assertions in the order they
 * were written. The ad and offerwall tests call Init first and then step the host, because results
 * arrive in later frames and not inside the call.
 */
using static Vantry.Game.ExternalSdk;
using Flag = Vantry.Game.ExternalSdk.Ad.RequestFlag;

namespace Vantry.Game.Tests;

public sealed class ExternalSdkTests : TownTest
{
    /// <summary>
    /// The cohort depends on the sum of free and paid gems: 3 + 2 = 5 still falls in 1~5, while 3 +
    /// 3 = 6 starts 6~20. Zero has a label of its own.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(1, 0, "1~5")]
    [InlineData(3, 2, "1~5")]
    [InlineData(3, 3, "6~20")]
    [InlineData(0, 100, "61~100")]
    [InlineData(50, 51, "101~")]
    public void The_gem_balance_puts_the_player_in_a_cohort(int free, int paid, string label)
    {
        Tracking.TrackGem(free, paid);

        Assert.Equal(
            [
                $"analytics gem free={free} paid={paid} total={free + paid}",
                $"offerwall cohort variable=1 label={label}",
            ],
            TakeEvents());
    }

    [Fact]
    public void Gems_are_reported_by_their_free_and_paid_parts()
    {
        GameFixture.SetTable(new CurrencyData { id = 1, product_id = "pack", paid = 5 });

        // Free gems are spent first. With 10 free before a use of 30, the report splits into 10
        // Free and 20 Paid; with 50 free the whole 30 is Free and no Paid line is written.
        Tracking.TrackGemUsage(VirtualCurrencyDecrementType.Gacha, 30, freeBeforeUse: 10);
        Tracking.TrackGemUsage(VirtualCurrencyDecrementType.BoosterLoupe, 30, freeBeforeUse: 50);
        Tracking.TrackPurchase(1.5m, "gems", "pack", "EUR", 1);

        Assert.Equal(
            [
                "analytics gem_usage_8 amount=30",
                "offerwall UseGem category=Gem parameter1=Gacha parameter2=Free value=10",
                "offerwall UseGem category=Gem parameter1=Gacha parameter2=Paid value=20",
                "analytics gem_usage_2 amount=30",
                "offerwall UseGem category=Gem parameter1=Hint parameter2=Free value=30",
                "attribution af_purchase af_currency=EUR af_revenue=1.5 af_content_type=gems "
                    + "af_content_id=pack af_quantity=1",
                "offerwall purchase product=pack currency=EUR price=1.5",
                "offerwall EarnGem category=Gem parameter1=GooglePlayStore parameter2=Paid value=5",
            ],
            TakeEvents());
    }

    [Fact]
    public void Only_milestones_reach_attribution_and_only_a_level_code_is_sent_of_a_layouts_name()
    {
        Tracking.TrackUserLevel(30);
        Tracking.TrackUserLevel(31);
        // Only the code 3-2 is taken from the name, without the clone suffix. The plain "Level3"
        // below has no such code, so its line leaves out parameter2.
        Tracking.TrackStageClear(301, "Level3-2(Clone)", playTime: 42);
        Tracking.TrackStagePlay(301, "Level3");

        Assert.Equal(
            [
                "analytics user_level level=30",
                "attribution af_level_achieved af_level=30",
                "offerwall user_level level=30",
                "analytics user_level level=31",
                "offerwall user_level level=31",
                "offerwall ClearStage category=Play parameter1=301 parameter2=3-2 value=42",
                "offerwall PlayStage category=Play parameter1=301 value=1",
            ],
            TakeEvents());
    }

    [Fact]
    public void The_log_keeps_the_newest_events_within_its_size_and_cannot_stop_the_game()
    {
        // An é takes two bytes in UTF-8 and FileInfo.Length counts bytes, so a limit kept in
        // characters could be overshot. The running number at the end shows which event survived
        // as the newest.
        for (var i = 0; i < 600; i++)
            Tracking.TrackEvent(new string('é', 200) + i);

        var files = Directory.GetFiles(Host.DataDirectory, "events*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, EventLog.FileLimit));
        Assert.EndsWith("é599", TakeEvents()[^1]);

        // A directory now stands where the log file belongs, so writing must fail. The test passes
        // if the call returns without throwing.
        Directory.CreateDirectory(Game.PathOf(EventLog.FileName));
        Tracking.TrackEvent("unwritable");
    }

    [Fact]
    public void Signing_in_unlocks_the_levels_reached_and_they_show_after_a_restart()
    {
        // The experience is added before signing in, so the achievements must come from the level
        // already reached and not from a level-up event.
        User.AddXp(MasterData.Instance.PlayerLevel.ByID(12)!.required_xp);
        PlayGames.Init();
        PlayGames.SignIn(succeeded => Notes.Add($"{succeeded}"));
        Host.Step();
        // A second sign-in does not call back: Notes still hold only the first result.
        PlayGames.SignIn(_ => Notes.Add("again"));
        Host.Step();
        Assert.Equal(["True"], Notes);

        Game.Restart();
        Game.Launch();
        PlayGames.ShowAchievementsUI();

        Assert.Contains("2 of 5 unlocked", TextsOf(Groups.Top));
    }

    [Fact]
    public void The_offerwall_takes_one_request_at_a_time_and_ends_in_content_or_a_failure()
    {
        List<Flag> flags = [];
        Assert.False(Ad.RequestOfferwall(flags.Add, autoShowContent: true));

        // Before the first connection has been made, as after a registration in the first frame.
        Ad.Init();
        Ad.Init();
        Host.Step();
        Assert.True(Ad.RequestOfferwall(flags.Add, autoShowContent: true));
        // Refused because the first request is still pending. Flags are empty at this point since
        // results come in later frames.
        Assert.False(Ad.RequestOfferwall(flags.Add, autoShowContent: true));
        Assert.Empty(flags);
        Settle();
        Answer(TopPopup.OkButton);
        Assert.Equal([Flag.RequestSuccess, Flag.ContentOpened, Flag.ContentClosed], flags);

        flags.Clear();
        // Without a look the request is still accepted, and the failure is reported through the
        // callback one step later.
        ServiceLook.Current = null;
        Assert.True(Ad.RequestOfferwall(flags.Add, autoShowContent: true));
        Host.Step();
        Assert.Equal([Flag.RequestFailure], flags);

        ServiceLook.Current = new KitServiceLook();
        // With autoShowContent off, the content waits for ShowOfferwall, which returns false until
        // the request has settled. A null callback is allowed.
        Assert.True(Ad.RequestOfferwall(onResult: null, autoShowContent: false));
        Assert.False(Ad.ShowOfferwall());
        Settle();
        Assert.False(Groups.HasUI);
        Assert.True(Ad.ShowOfferwall());
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    public void An_ad_is_loaded_again_at_once_after_a_showing_and_three_seconds_after_a_failed_load(AdFormat format)
    {
        var events = PlatformServices.Current.Ads.EventsOf(format);
        Ad.Init();
        // Init runs twice on purpose: if it subscribed to the events again, the load counts below
        // would come out too high.
        Ad.Init();
        Host.Step();
        // Counting starts after the first step, so the loads that Init itself caused are left out.
        var loads = 0;
        events.Loaded += _ => loads++;

        // Hidden and DisplayFailed each cause one load at once, which makes 2. LoadFailed waits
        // three seconds: nothing more at 2.9, and the third load by 3.2.
        events.Hidden!("");
        events.DisplayFailed!("", AdError.NotLoaded);
        events.LoadFailed!("", AdError.NotStarted);
        Host.StepSeconds(2.9);
        Assert.Equal(2, loads);

        Host.StepSeconds(0.3);
        Assert.Equal(3, loads);
    }
}
