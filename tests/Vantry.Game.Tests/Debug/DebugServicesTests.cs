/*
 * Covers three small service panels: the rewarded video test, the game services test and the save
 * test. Each test builds its own panel and compares the popup, status text or save count before
 * and after the service is initialised or used. The video test reuses one panel throughout, and
 * since that panel hides itself on each play, local helpers bring it back.
 */
namespace Vantry.Game.Tests;

public sealed class DebugServicesTests : DebugTest
{
    [Fact]
    public void The_video_test_reports_each_outcome_and_refuses_a_second_play()
    {
        var panel = OnScreen(DebugRewardMovie.Template.Build());
        var holder = panel.Node.Parent!;
        // The ad service is not initialised yet, so the request fails at once. The panel and its
        // parent are both hidden even then.
        Tap(panel, "debug_play_movie");
        Assert.Equal(("Play Movie failed", ""), (TopPopup.Title, TopPopup.Body));
        Assert.False(panel.Node.IsActive || holder.ActiveSelf);
        Answer(TopPopup.OkButton);

        ExternalSdk.Ad.Init();
        Host.Step();
        Play();
        Settle();
        // Lets the promotion run its full length, since success is reported only after it has
        // ended.
        Host.StepSeconds(PromotionScreen.Seconds);
        Settle();
        Assert.Equal("Play Movie succeded", TopPopup.Title);
        Answer(TopPopup.OkButton);

        // The video covers the screen, so a second request can only come from code.
        Play();
        Settle();
        Reopen();
        // Calls the button's handlers directly, press before click, because a tap through the host
        // would land on the video. The single title below shows that the refusal is the only popup
        // present.
        IPressHandler button = Part(panel, "debug_play_movie").Get<Button>();
        button.OnPointerDown(default);
        button.OnPointerClick(default);
        Assert.Equal(
            ["cannot play movie"], Groups.Node.FindAllInChildren<CommonPopup>().Select(popup => popup.Title));

        void Play()
        {
            Reopen();
            Tap(panel, "debug_play_movie");
        }

        // Both nodes must be switched on, as a play hides the parent as well as the panel and a
        // node under an inactive parent stays inactive.
        void Reopen()
        {
            holder.SetActive(true);
            panel.Node.SetActive(true);
            Host.Step();
        }
    }

    [Fact]
    public void The_services_test_offers_what_the_sign_in_state_allows_and_tells_the_last_result()
    {
        var panel = OnScreen(DebugGameServices.Template.Build());
        Assert.Equal("Enabled: True\nAuthenticated: False \n--- \nInit", Status());
        Assert.Equal((true, false, false), Usable());

        ExternalSdk.PlayGames.Init();
        Tap(panel, "debug_sign_in");
        // The sign-in result is read one frame after the tap.
        Host.Step();
        Assert.Equal("Enabled: True\nAuthenticated: True \n--- \nSign in:True", Status());
        Assert.Equal((false, true, true), Usable());

        Tap(panel, "debug_unlock_achievement");
        Assert.EndsWith("\nUnlock Level 10", Status());
        Tap(panel, "debug_refresh");
        Assert.EndsWith("\nRefresh view.", Status());

        // The last line of the text is the latest result, which is why later checks look only at
        // its end.
        string Status() => Part(panel, "Status").Get<Label>().Text;

        (bool, bool, bool) Usable() => (
            Part(panel, "debug_sign_in").Get<Button>().Interactable,
            Part(panel, "debug_show_achievements").Get<Button>().Interactable,
            Part(panel, "debug_unlock_achievement").Get<Button>().Interactable);
    }

    [Fact]
    public void The_save_button_writes_the_save_and_restore_does_nothing()
    {
        var panel = OnScreen(DebugSave.Template.Build());
        Tap(panel, "debug_restore");
        Assert.Equal(0, Saves);

        Tap(panel, "debug_save");
        Assert.Equal(1, Saves);
        Tap(panel, "Close");
        Assert.False(panel.Node.IsActive);
    }
}
