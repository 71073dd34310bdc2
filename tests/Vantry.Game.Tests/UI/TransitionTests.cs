/*
 * Tests changing scenes through GlobalCanvas. A transition clears the group stack and fades in a
 * loading view, loads the scene behind it, calls back, and leaves the view up until HideLoading is
 * called. The tests pick the phase to disturb by how long they step the host before the next call.
 * Most of them end in AssertUncovered, which demands that no loading view and no block on the
 * scene is left.
 */
namespace Vantry.Game.Tests;

public sealed class TransitionTests : CanvasTest
{
    /// <summary>
    /// Searches the persistent scene, as the view has to outlive the change of the active one.
    /// Hidden views are included so that one left behind switched off is found too.
    /// </summary>
    private static List<LoadingView> LoadingViews =>
        App.Scenes.Persistent.Root.FindAllInChildren<LoadingView>(includeHidden: true);

    [Fact]
    public void A_transition_drops_the_stack_and_covers_the_screen_until_the_new_scene_is_ready()
    {
        // Neither note is expected later: the transition drops the message without telling it.
        GlobalCanvas.OpenMessage("", "text", Note("ok")).OnPoppedFromStack = Note("popped");
        GlobalCanvas.RegisterOnBackHandler(Note("old back"));
        GlobalCanvas.RegisterOnTransitionActioon(Note("before"));
        Settle();

        GlobalCanvas.Transition("Next", Note("finished"));
        TapCorner();
        Host.PressBack();
        Host.StepSeconds(0.5);
        // After half a second the change is under way but the old scene is still the active one.
        Assert.Equal((true, true), (GlobalCanvas.IsTransitioning, GlobalCanvas.IsCurrentScene(FirstScene)));
        Settle();
        // The transition is over but the view is still up, so taps and the back key must go on
        // having no effect.
        TapCorner();
        Host.PressBack();
        Assert.Equal((false, true), (GlobalCanvas.IsTransitioning, GlobalCanvas.IsCurrentScene("Next")));

        GlobalCanvas.HideLoading(Note("uncovered"));
        Settle();
        // With no view left to hide, the callback runs within the call; nothing is stepped before
        // the check.
        GlobalCanvas.HideLoading(Note("at once"));

        Assert.Equal(["before", "finished", "uncovered", "at once"], Notes);
        AssertUncovered();
    }

    // While the first view fades in, while its scene loads, and when it waits to be hidden.
    [Theory]
    [InlineData(0.1, "second")]
    [InlineData(0.5, "second")]
    [InlineData(2.0, "first second")]
    public void A_second_transition_replaces_the_first_and_its_loading_view(double after, string finished)
    {
        GlobalCanvas.Transition("A", Note("first"));
        Host.StepSeconds(after);

        // After 0.1 or 0.5 seconds the first transition is cut off and its callback never runs.
        // After 2 seconds it has already finished, so both notes appear.
        GlobalCanvas.Transition("B", Note("second"));
        Host.StepSeconds(2);
        GlobalCanvas.HideLoading();
        Settle();

        Assert.Equal((finished, "B"), (string.Join(' ', Notes), App.Scenes.Active.Name));
        AssertUncovered();
    }

    [Fact]
    public void A_view_that_finishes_hiding_late_leaves_the_next_one_to_be_hidden()
    {
        GlobalCanvas.Transition("A");
        Host.StepSeconds(2);
        GlobalCanvas.HideLoading();
        // Long enough to start the fade out of A's view, too short to end it before B begins.
        Host.StepSeconds(0.1);

        GlobalCanvas.Transition("B");
        Host.StepSeconds(2);
        // The end of A's fade must not make the canvas forget B's view, or the next HideLoading
        // would have nothing to hide.
        Assert.True(GlobalCanvas.ExistLoading());
        GlobalCanvas.HideLoading();
        Settle();

        AssertUncovered();
    }

    [Fact]
    public void A_transition_can_start_the_next_when_it_finishes()
    {
        GlobalCanvas.Transition("A", () => GlobalCanvas.Transition("B", () => GlobalCanvas.HideLoading()));

        // Stops at the first frame without a transition. As that must find scene B, no such frame
        // may come between the two.
        Host.StepUntil(() => !GlobalCanvas.IsTransitioning);
        Assert.True(GlobalCanvas.IsCurrentScene("B"));
        Settle();

        AssertUncovered();
    }

    [Fact]
    public void A_loading_view_that_is_hidden_too_early_does_not_hold_the_transition_up()
    {
        GlobalCanvas.Transition("A");
        Host.Step(2);

        // Comes after two frames, while the view is still fading in. It is the only call to hide,
        // so the request has to be remembered or carried out without stopping the load.
        GlobalCanvas.HideLoading();
        Host.StepSeconds(2);

        Assert.True(GlobalCanvas.IsCurrentScene("A"));
        AssertUncovered();
    }

    // Drawn as a still picture while it fades in, it would otherwise jump to where its motion had gone meanwhile.
    [Fact]
    public void What_moves_on_the_loading_view_waits_until_it_has_faded_in()
    {
        GlobalCanvas.Transition("A");
        Host.Step();
        // The view's own animator is left out, so only the parts that move within the view are
        // compared.
        var moving = LoadingViews.Single().Node.FindAllInChildren<Animator>().Select(animator => animator.Node)
            .Where(node => node != LoadingViews.Single().Node).ToList();
        var start = moving.Select(node => node.LocalPosition).ToList();

        Host.StepSeconds(0.2);
        // An alpha strictly between 0 and 1 proves that the check falls in the middle of the fade.
        Assert.True(LoadingViews.Single().Get<CanvasGroup>() is { Alpha: > 0 and < 1, IsStillWhileFading: true });
        Assert.Equal(start, moving.Select(node => node.LocalPosition));

        Host.StepSeconds(1);
        Assert.NotEqual(start, moving.Select(node => node.LocalPosition));
    }

    [Fact]
    public void The_tip_is_one_of_those_of_the_players_level()
    {
        // The row for the player's current level offers tip 7 alone, so the choice has one
        // possible result, the text tips_7.
        GameFixture.SetTable(new PlayerLevelData { id = UserData.Instance.Level.CurrentValue, tips_ids = [7] });
        GameFixture.SetTexts(("tips_7", "Look closely."));

        GlobalCanvas.Transition("A");

        Assert.Contains(LoadingViews.Single().Node.FindAllInChildren<Label>(), label => label.Text == "Look closely.");
    }

    [Fact]
    public void Entering_a_puzzle_notes_the_stage_and_uses_up_the_action_before_transitions()
    {
        GlobalCanvas.RegisterOnTransitionActioon(Note("before"));

        GlobalCanvas.TransitionToPuzzle(stageId: 12, eventId: 3);
        Assert.Equal(["before"], Notes);
        // The action was used up by the puzzle transition, so this one adds no second "before".
        GlobalCanvas.Transition("A");

        Assert.Equal(["before"], Notes);
        Assert.Equal((12, 3), (UserData.Instance.PlayingStageDataId, UserData.Instance.PlayingEventId));
    }

    /// <summary>
    /// Looks for the views themselves as well as the canvas's own account of them, since either
    /// could be left over without the other.
    /// </summary>
    private void AssertUncovered()
    {
        Assert.Empty(LoadingViews);
        Assert.False(GlobalCanvas.ExistLoading());
        AssertSceneIsFree();
    }
}
