/*
 * Checks how the common popup is closed and that it answers exactly once. Inputs are given during
 * the show, after it and twice in a row, and callbacks write to Notes, so a lost or doubled answer
 * shows up in the list. Further tests cover a routine that waits for OK and the chain of review
 * popups, where a counting plugin replaces the platform's.
 */
namespace Vantry.Game.Tests;

public sealed class CommonPopupTests : CanvasTest
{
    /// <summary>
    /// The back key and a tap beside the panel count as cancel on a question, but as OK on a
    /// message, which has no cancel button.
    /// </summary>
    [Theory]
    [InlineData(true, "ok", "ok")]
    [InlineData(true, "cancel", "cancel")]
    [InlineData(true, "back", "cancel")]
    [InlineData(true, "beside", "cancel")]
    [InlineData(false, "back", "ok")]
    [InlineData(false, "beside", "ok")]
    public void Each_way_out_is_ignored_while_showing_and_then_answers_once_after_the_pop(
        bool isQuestion, string input, string expected)
    {
        var popup = isQuestion
            ? GlobalCanvas.OpenConfirm("title", "body", Answered("ok"), Answered("cancel"))
            : GlobalCanvas.OpenMessage("title", "body", Answered("ok"));
        // Six frames in, the popup is still showing, so the input that follows must be dropped and
        // not kept for later.
        Host.Step(6);
        Give();
        Settle();
        Assert.Empty(Notes);

        Give();
        Give();
        Settle();

        Assert.Equal([$"{expected} with 0 left"], Notes);
        AssertSceneIsFree();

        // The count is read when the callback runs, so 0 proves that the popup was popped before
        // it answered.
        Action Answered(string how) => () => Notes.Add($"{how} with {Groups.UICount} left");

        void Give()
        {
            if (input == "back")
                Host.PressBack();
            else if (input == "beside")
                TapCorner();
            else
                Host.Tap(input == "ok" ? popup.OkButton : popup.CancelButton!);
        }
    }

    [Fact]
    public void A_click_and_the_back_key_in_one_frame_give_one_answer()
    {
        var popup = GlobalCanvas.OpenConfirm("", "body", Note("ok"), Note("cancel"));
        Settle();

        Host.Press(HeadlessHost.PointOn(popup.OkButton.Node));
        // Added after the popup's own handler, so the back key arrives within the same click, just
        // after OK was taken.
        popup.OkButton.Clicked += GlobalCanvas.OnBackKeyPushed;
        Host.Release();
        Settle();

        Assert.Equal(["ok"], Notes);
    }

    [Fact]
    public void The_back_key_in_any_frame_of_the_show_leaves_a_popup_that_can_be_closed()
    {
        var popup = GlobalCanvas.OpenMessage("", "body", Note("ok"));

        // Early presses fall into the show and are ignored. They must not leave the popup stuck,
        // and those after the accepted one must not add a second answer.
        for (var frame = 0; frame < 60 && popup.IsAlive(); frame++)
        {
            GlobalCanvas.OnBackKeyPushed();
            Host.Step();
        }

        Assert.Equal(["ok"], Notes);
    }

    [Fact]
    public void Neither_a_tap_on_the_panel_nor_a_drag_beside_it_closes_a_popup()
    {
        GlobalCanvas.OpenMessage("", "body", Note("ok"));
        Settle();

        Host.Tap((App.Screen.Size / 2) + new Vector2(250, 0));
        // The drag starts and ends beside the panel, where a tap would close the popup.
        Host.Drag(new Vector2(20, 20), new Vector2(120, 20));
        Settle();

        Assert.Empty(Notes);
    }

    [Theory]
    [InlineData(true, "went on")]
    [InlineData(false, "cancelled")]
    public void A_routine_goes_on_only_after_ok(bool ok, string expected)
    {
        RoutineHost.Start(Ask());

        // TopPopup is read before Answer settles, so the popup must be open as soon as Start
        // returns.
        Answer(ok ? TopPopup.OkButton : TopPopup.CancelButton);

        Assert.Equal([expected], Notes);

        IEnumerator<Wait> Ask()
        {
            yield return new WaitPopupOK("", "body", Note("cancelled"));
            // Not reached after a cancel: the wait then calls its callback and the routine does
            // not resume.
            Notes.Add("went on");
        }
    }

    [Theory]
    [InlineData(true, true, "rvw_ok_body", 1)]
    [InlineData(true, false, "rvw_ok_body", 0)]
    [InlineData(false, true, "rvw_no_body", 0)]
    public void The_review_prompt_leads_to_the_store_only_after_two_yeses(
        bool likes, bool agrees, string next, int visits)
    {
        var plugin = new ReviewCounter();
        // Replaces just the plugin and keeps the other services. It has to happen before the
        // prompt can reach for the store.
        PlatformServices.Current = PlatformServices.Current with { NativePlugin = plugin };
        GlobalCanvas.OpenReviewPopup();

        Answer(likes ? TopPopup.OkButton : TopPopup.CancelButton);
        Assert.Equal(next, TopPopup.Body);
        // TopPopup is now the second popup, chosen by the first answer. A yes there counts as a
        // visit just when the first was a yes too.
        Answer(agrees ? TopPopup.OkButton : TopPopup.CancelButton);

        Assert.Equal(visits, plugin.Visits);
        AssertSceneIsFree();
    }

    private sealed class ReviewCounter : INativePlugin
    {
        public int Visits { get; private set; }

        public void GotoReview() => Visits++;

        public string GetBuildNumber() => "";

        public bool IsFacebookAppInstalled() => false;

        public void ShowToast(string text, bool showLong)
        {
        }
    }
}
