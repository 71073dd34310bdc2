/*
 * Scrolls content in a 400 by 400 view by drag, flick, wheel and scrollbar, and checks where it
 * comes to rest. AddView builds the view for each test; the offset runs from 0 to the content's
 * length minus 400, so to 1600 by default. Several tests put a button over the whole content to
 * show which gestures end as clicks.
 */
namespace Vantry.Engine.Tests;

public sealed class ScrollViewTests : CanvasFixture
{
    private ScrollView AddView(Axis axis = Axis.Vertical, float length = 2000)
    {
        var node = Surface("view", 400, 400);
        // The content is as wide as the view across the axis and gets the given length only along
        // it.
        var size = new Vector2(400).WithElement((int)axis, length);
        var view = node.Add(new ScrollView { Axis = axis, Content = node.AddChild(new RectNode { Size = size }) });
        Root.AddChild(node);
        return view;
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 150)]
    [InlineData(Axis.Horizontal, -150, 0)]
    public void A_drag_on_a_button_moves_the_content_with_the_pointer_and_is_no_click(Axis axis, float x, float y)
    {
        var view = AddView(axis);
        var button = view.Content.AddChild(Surface("button").Stretch()).Add<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var before = view.Content.ScreenRect.Min;

        // The drag is diagonal, but only the part along the axis may move the content. The second
        // that follows shows that a plain drag leaves no glide behind.
        Host.Drag(At(0, 0), At(-150, 150));
        Host.StepSeconds(1);
        Assert.Equal(0, Vector2.Distance(before + new Vector2(x, y), view.Content.ScreenRect.Min), tolerance: 0.01);
        Assert.Equal(0, clicks);

        // The drag must not leave the button unable to take the next tap.
        Host.Tap(At(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_flick_glides_on_until_a_touch_stops_it_or_it_settles_at_the_end()
    {
        var view = AddView(length: 1000);
        Host.Flick(At(0, -100), At(0, 100));
        Host.Step(5);
        Host.Tap(At(0, 0));
        var caught = view.Offset;
        Host.StepSeconds(1);
        // The flick itself covers 200, so at least 250 proves a glide, and at most 500 proves that
        // the tap stopped it before the end at 600.
        Assert.InRange(caught, 250, 500);
        Assert.Equal(caught, view.Offset);

        Host.Flick(At(0, -100), At(0, 100), frames: 3);
        // The glide has to run past the end first, so that the exact 600 below is the result of
        // springing back.
        Host.StepUntil(() => view.Offset > 600);
        Host.StepSeconds(1);
        Assert.Equal(600, view.Offset);
    }

    [Fact]
    public void The_tap_that_stops_a_glide_is_no_click()
    {
        var clicks = 0;
        AddView().Content.AddChild(Surface("button").Stretch()).Add<Button>().Clicked += () => clicks++;
        Host.Flick(At(0, -100), At(0, 100));
        Host.Step(5);

        // This tap lands on the button but is used up by stopping the glide; the next one finds
        // the content at rest and clicks.
        Host.Tap(At(0, 0));
        Assert.Equal(0, clicks);

        Host.Tap(At(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_end_resists_and_springs_back()
    {
        var view = AddView();
        Host.Drag(At(0, 100), At(0, -100));
        // Pulled 200 past the start, the content gives way by less than half of that.
        Assert.InRange(view.Offset, -100, -20);

        Host.StepSeconds(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_ends_and_pinches_nothing()
    {
        // Sits on an ancestor of the view, so it would record whatever the view let through.
        var around = Root.Add<PointerProbe>();
        var view = AddView();

        // One notch moves 140, downwards for negative numbers. Large turns stop exactly at 1600
        // and at 0, with no overshoot.
        foreach (var (notches, offset) in new[] { (-2, 280), (-100, 1600), (1, 1460), (100, 0) })
        {
            Host.Wheel(At(0, 0), notches);
            Assert.Equal(offset, view.Offset, tolerance: 0.01);
        }

        Assert.Empty(around.Trace);
    }

    [Fact]
    public void The_scrollbar_follows_and_leads_and_is_hidden_when_all_fits()
    {
        var view = AddView();
        var track = view.Node.AddChild(Surface("track", 20, 400));
        var handle = track.AddChild(Surface("handle", 20, 20));
        view.Scrollbar = track.Add(new Scrollbar { Handle = handle });
        Host.Step();

        // A fifth of the content is visible, so the handle is 80 long and has 320 to travel.
        // Moving it by 160 is half of that, hence an offset of 800 and a handle in the middle of
        // the track.
        Host.Drag(At(0, 190), At(0, 30));
        Assert.Equal(800, view.Offset, tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(At(0, 0), handle.ScreenRect.Center), tolerance: 0.1);

        // Content shorter than the view leaves nothing to scroll: the offset returns to 0 and the
        // track is hidden.
        view.Content.Size = new Vector2(400, 300);
        Host.Step();
        Assert.Equal((0, false), (view.Offset, track.IsActive));
    }
}
