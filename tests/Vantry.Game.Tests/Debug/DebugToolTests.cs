/*
 * Exercises a mixed set of debug helpers: a floating button, a puzzle-only button, level capture,
 * key triggers, click marks and a countdown. Each test spawns its component on a fresh node, feeds
 * it input or time through the host and looks at the outcome. Animator results are compared by
 * state hash, usually one step after the cause, since triggers take effect when the animator
 * updates.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game.Tests;

public sealed class DebugToolTests : DebugTest
{
    /// <summary>
    /// Trigger names match state names, so setting "Jump" leads to the state Jump. The animator
    /// rests in Idle until a trigger arrives.
    /// </summary>
    private static readonly AnimatorController s_controller = AnimatorController.Triggered(
        new AnimatorState("Idle"), new AnimatorState("Jump"), new AnimatorState("Low"), new AnimatorState("Out"));

    [Fact]
    public void The_floating_button_follows_a_drag_and_spends_its_tap_allowance_meanwhile()
    {
        var button = DebugFloatingButton.Template.Build();
        OnScreen(Area().With(button));
        var from = HeadlessHost.PointOn(button.Node);
        var to = from + new Vector2(300, -120);

        // Press, move and release are separate calls so that the allowance can be read in the
        // middle of the drag: below zero while moving, back to 0.5 after release.
        Host.Press(from);
        Host.MoveTo(to, frames: 10);
        Assert.True(button.RemainClickPossibility < 0);
        Host.Release();

        Assert.Equal(0.5f, button.RemainClickPossibility);
        Assert.True(Vector2.Distance(to, ((RectNode)button.Node).ScreenRect.Center) < 2);
        Assert.Empty(Notes);
    }

    [Theory]
    [InlineData(SceneName.Puzzle, true)]
    [InlineData(SceneName.Map, false)]
    public void The_puzzle_button_shows_only_in_the_puzzle(string scene, bool shown)
    {
        App.Scenes.Load(scene);
        // The tool is built only once the scene is active, because what it shows depends on the
        // scene it finds.
        Host.StepUntil(() => App.Scenes.Active.Name == scene);

        var tool = OnScreen(DebugPuzzleButton.Template.Build());

        Assert.Equal(shown, Part(tool, "debug_button").ActiveSelf);
    }

    [Fact]
    public void Capturing_levels_puts_the_debug_canvas_away()
    {
        // The capture component gets no reference to this canvas; the canvas carries the debug
        // canvas tag instead.
        var canvas = Host.Spawn(new Node("Debug") { Tag = Constant.Tag.DebugCanvas });
        Host.Spawn(new Node("Capture")).Add<DebugCaptureLevels>();
        Host.Step();

        Assert.False(canvas.ActiveSelf);
    }

    [Fact]
    public void A_key_sets_its_trigger()
    {
        var node = new Node("Door");
        var animator = node.Add(new Animator { Controller = s_controller });
        node.Add(new AnimTrigger { MyKey = Key.Space, MyTrigger = "Jump" });
        Host.Spawn(node);

        // A key other than MyKey comes first, to show that the trigger does not answer to just any
        // key.
        Host.PressKey(Key.Enter);
        Host.Step();
        Assert.Equal(Animator.Hash("Idle"), animator.CurrentState.Hash);
        Host.PressKey(Key.Space);
        Host.Step();
        Assert.Equal(Animator.Hash("Jump"), animator.CurrentState.Hash);
    }

    [Fact]
    public void Each_press_leaves_a_mark_at_the_place_for_three_seconds()
    {
        var place = Host.Spawn(new Node("Place") { LocalPosition = new Vector2(2, 3) });
        Host.Spawn(new Node("Clicks")).Add(new mistakeClick { target = new(() => new Node("Mark")), pos = place });

        TapCorner();
        var mark = Assert.Single(App.Scenes.Active.Root.Children, node => node.Name == "Mark");
        Assert.Equal(new Vector2(2, 3), mark.Position);

        // A little over three seconds, so the check does not fall on the very frame in which the
        // mark expires.
        Host.StepSeconds(3.1);
        Assert.True(mark.IsDestroyed);
    }

    [Fact]
    public void The_timer_counts_down_and_sets_its_trigger_once_time_runs_low()
    {
        var node = new Node("Timer");
        var animator = node.Add(new Animator { Controller = s_controller });
        var text = node.AddChild(new RectNode("Text")).Add(new Label());
        // Starting one second above lowTime puts the threshold within reach. After one step
        // slightly less than 61 seconds remain, shown as 1:00 in whole seconds and not yet low. A
        // further 1.5 seconds leave about 59.5, shown as 0:59 and below 60, so MyTrigger fires.
        var countdown = node.Add(new timer { timerText = text, timeLeft = 61, lowTime = 60, MyTrigger = "Low", MyTrigger2 = "Out" });
        Host.Spawn(node);

        Host.Step();
        Assert.Equal(("1:00", false), (text.Text, countdown.triggered));
        Host.StepSeconds(1.5);
        Assert.Equal(("0:59", true), (text.Text, countdown.triggered));
        Assert.Equal(Animator.Hash("Low"), animator.CurrentState.Hash);

        // Calling this directly sets MyTrigger2, which moves the animator from Low to Out.
        countdown.setTrigger();
        Host.Step();
        Assert.Equal(Animator.Hash("Out"), animator.CurrentState.Hash);
        Assert.Contains("triggred!", Host.Log.Lines);
    }
}
