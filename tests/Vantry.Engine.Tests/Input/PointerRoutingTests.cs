/*
 * Checks how presses, drags and wheel turns find their way to components on a canvas. Most tests
 * put one or more probes on the canvas root, steer the pointer through the host, then compare the
 * probe's trace, whose entries pair an event with the number of touches at that moment. Input set
 * through `App.Input` is only queued in these tests until the host steps. Since equal neighbours
 * in a trace are merged, a trace proves the order of events but not how many drags there were.
 */
namespace Vantry.Engine.Tests;

public sealed class PointerRoutingTests : CanvasFixture
{
    /// <summary>
    /// One press from start to finish; the touch is still counted at `up` and `click`, so it ends
    /// only after both have been delivered.
    /// </summary>
    private const string WholeClick = "down:1 prepare:1 up:1 click:1";

    /// <summary>
    /// Each probe is added in the middle of the canvas, over those added before it, so the last one
    /// is on top.
    /// </summary>
    private PointerProbe AddProbe(string name = "probe") => Root.AddChild(Surface(name)).Add<PointerProbe>();

    [Fact]
    public void The_topmost_catcher_takes_a_press_and_hands_it_to_its_nearest_handler()
    {
        var (behind, front) = (AddProbe("behind"), AddProbe("front"));
        // The icon catches the pointer but has no handler, so the press climbs to `front`, its
        // parent. The decoration lies over both but catches nothing.
        front.Node.AddChild(Surface("icon"));
        Root.AddChild(Surface("decoration")).Get<Image>().CatchesPointer = false;

        Host.Tap(At(0, 0));
        Assert.Equal((WholeClick, ""), (front.Trace, behind.Trace));

        // The blocker has no handler on itself or above it, yet it still stops the press:
        // unchanged traces show that nothing falls through to the probes below.
        Root.AddChild(Surface("blocker without a handler"));
        Host.Tap(At(0, 0));
        Assert.Equal((WholeClick, ""), (front.Trace, behind.Trace));
    }

    [Fact]
    public void Clicks_within_one_frame_are_all_whole_and_the_touch_lasts_through_its_release()
    {
        var probe = AddProbe();
        App.Input.MoveMouse(At(0, 0));
        for (var i = 0; i < 2; i++)
        {
            App.Input.PressMouse();
            App.Input.ReleaseMouse();
        }

        // Moving far off the probe before the first step shows that each queued press and release
        // keeps the position it was made at.
        App.Input.MoveMouse(At(500, 0));
        List<(int, bool)> frames = [];
        for (var i = 0; i < 5; i++)
        {
            Host.Step();
            frames.Add((App.Input.Touches.Count, App.Input.PointerWentDown));
        }

        Assert.Equal($"{WholeClick} {WholeClick}", probe.Trace);
        // Two clicks queued in one frame are spread over four: down, up, down, up. The fifth frame
        // is the first without a touch.
        Assert.Equal([(1, true), (1, false), (1, true), (1, false), (0, false)], frames);
    }

    /// <summary>
    /// The threshold is 10 pixels. A drag of 10 still clicks, as the pointer is released on the
    /// probe; one of 300 ends beyond its edge, 100 pixels from the middle, and does not.
    /// </summary>
    [Theory]
    [InlineData(9, WholeClick)]
    [InlineData(10, "down:1 prepare:1 begin:1 drag:1 up:1 click:1 end:1")]
    [InlineData(300, "down:1 prepare:1 begin:1 drag:1 up:1 end:1")]
    public void A_drag_begins_at_the_threshold_and_ends_after_the_pointer_is_up(float distance, string expected)
    {
        var probe = AddProbe();
        Host.Drag(At(0, 0), At(distance, 0));
        Assert.Equal(expected, probe.Trace);
    }

    /// <summary>
    /// Each movement is 20 pixels in a frame of 1/60 s, which gives 1200 per second. After a rest,
    /// the same 20 pixels are divided by the longer time since: 20 / 29.3 is about 0.68 s, or some
    /// 41 frames.
    /// </summary>
    [Theory]
    [InlineData(0, 1200)]
    [InlineData(39, 29.3)]
    public void A_lifted_touch_tells_its_last_movement_and_how_long_ago_that_was(int framesAtRest, float speed)
    {
        Host.Press(At(0, 0));
        Host.MoveTo(At(100, 0), frames: 5);
        Host.Step(framesAtRest);
        App.Input.MoveMouse(At(framesAtRest == 0 ? 120 : 100, 0));
        Host.Release();

        var touch = Assert.Single(App.Input.Touches);
        Assert.Equal(speed, touch.Delta.X / touch.SecondsSinceChange, tolerance: 1);
    }

    [Fact]
    public void A_lost_window_ends_a_drag_without_a_pointer_up_or_a_speed()
    {
        var probe = AddProbe();
        Host.Press(At(0, 0));
        Host.MoveTo(At(50, 0));
        App.Input.Cancel();
        Host.Step();
        Assert.Equal(Vector2.Zero, App.Input.Touches[0].Delta);

        // The gesture is already over, so this late release must add neither an `up` nor a click.
        Host.Release();
        Assert.Equal("down:1 prepare:1 begin:1 drag:1 cancel:1 end:1", probe.Trace);
    }

    /// <summary>
    /// The probe notes an event before it raises `Received`, so the event that removes the node is
    /// the last in its trace. `behind` hears the later tap but nothing of the broken drag, although
    /// the pointer is over it.
    /// </summary>
    [Theory]
    [InlineData("down", false, "down:1")]
    [InlineData("begin", true, "down:1 prepare:1 begin:1")]
    [InlineData("up", true, "down:1 prepare:1 begin:1 drag:1 up:1")]
    public void A_node_that_goes_away_in_a_gesture_hears_no_more_of_it(string when, bool destroy, string expected)
    {
        var (behind, probe) = (AddProbe("behind"), AddProbe());
        probe.Received += name =>
        {
            if (name == when && destroy)
                probe.Node.DestroyImmediately();
            else if (name == when)
                probe.Node.SetActive(false);
        };

        Host.Drag(At(0, 0), At(50, 0));
        Host.Tap(At(0, 0));

        Assert.Equal((expected, WholeClick), (probe.Trace, behind.Trace));
    }

    [Fact]
    public void A_handler_that_fails_is_logged_and_the_gesture_goes_on()
    {
        var probe = AddProbe();
        // This throws in each of the four events of a tap, so four logged errors in order show
        // that no failure cut the gesture short.
        probe.Received += name => throw new InvalidOperationException(name);
        Host.Log.ExpectErrors = true;

        Host.Tap(At(0, 0));

        Assert.Equal(["down", "prepare", "up", "click"], Host.Log.TakeErrors().Select(error => error.Message));
    }

    [Fact]
    public void The_background_is_reached_through_other_colliders_but_not_through_widgets()
    {
        var background = Host.Spawn(new Node("background")).Add<PointerProbe>();
        background.Node.Add(new BoxCollider { Size = new Vector2(20) });
        // The house has a collider but no handler, so the tap on it goes on to the background. The
        // tap in the middle stops at the widget, which is why the background has one click and not
        // two.
        var house = Host.Spawn(new Node("house") { Position = new Vector2(3, 0) }).Add<CircleCollider>();
        var widget = AddProbe();

        Host.Tap(house);
        Host.Tap(At(0, 0));

        Assert.Equal((WholeClick, WholeClick), (background.Trace, widget.Trace));
    }

    /// <summary>
    /// Both spreads come from a factor of 1.15 for a notch: 1.15 cubed is 1.521, and its inverse is
    /// 0.658.
    /// </summary>
    [Theory]
    [InlineData(3, 1.521)]
    [InlineData(-3, 0.658)]
    public void The_wheel_is_a_smooth_pinch_about_the_pointer_and_no_click_or_flick(float notches, float spread)
    {
        var probe = AddProbe();
        List<float> steps = [];
        probe.Received += name =>
        {
            if (name != "drag" || App.Input.Touches is not [var a, var b])
                return;

            Assert.Equal(0, Vector2.Distance(At(30, 20), (a.Position + b.Position) / 2), tolerance: 0.01);
            // The distance between the two touches now, over their distance before this movement.
            // Multiplied together, these ratios give the spread of the whole pinch.
            steps.Add((a.Position - b.Position).Length() / (a.Position - a.Delta - (b.Position - b.Delta)).Length());
        };

        Host.Wheel(At(30, 20), notches);

        Assert.Equal("prepare:1 begin:2 drag:2 end:2", probe.Trace);
        Assert.Equal(spread, steps.Aggregate((total, step) => total * step), tolerance: 0.002);
        Assert.InRange(steps.Count, 5, 30);
        Assert.Empty(App.Input.Touches);
    }

    [Fact]
    public void A_press_ends_a_pinch_and_the_wheel_waits_for_its_release()
    {
        var probe = AddProbe();
        App.Input.MoveMouse(At(0, 0));
        App.Input.TurnWheel(5);
        Host.Step(2);

        Host.Press(At(0, 0));
        // Turned while the button is held, the wheel leaves no second pinch in the trace, not even
        // in the second that follows the release.
        Host.Wheel(At(0, 0), 5);
        Host.Release();
        Host.StepSeconds(1);

        Assert.Equal($"prepare:1 begin:2 drag:2 end:2 {WholeClick}", probe.Trace);
    }

    [Fact]
    public void A_test_cannot_tap_what_a_player_could_not()
    {
        var target = AddProbe().RectNode;
        string Refusal() => Assert.Throws<InvalidOperationException>(() => Host.Tap(target)).Message;

        // Each step leaves the earlier obstacle in place, so the messages also show which is told
        // first: at the end the target is both off the screen and hidden, and `hidden` is named.
        Root.AddChild(Surface("popup", 400, 400));
        Assert.Contains("popup", Refusal());
        target.AnchoredPosition = new Vector2(2000, 0);
        Assert.Contains("off the screen", Refusal());
        target.SetActive(false);
        Assert.Contains("hidden", Refusal());
    }
}
