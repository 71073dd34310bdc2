/*
 * Checks panning and zooming of the town's camera by touch, wheel and program, and the same
 * gestures on a UI widget. The constructor puts a camera of size 5 over content of 40 by 20 units
 * centred on the origin, so the view may reach x 20 and y 10. Input goes through the host, and the
 * tests compare the camera's position and size and the clicks collected in a shared list.
 */
namespace Vantry.Game.Tests;

public sealed class PanZoomTests : IDisposable
{
    private static readonly Vector2 s_middle = new(640, 360);

    private readonly HeadlessHost _host = new();
    private readonly List<Vector2> _clicks = [];
    private readonly Camera _camera;
    private readonly PanZoomBackground _background;

    public PanZoomTests()
    {
        _camera = _host.Spawn(new Node()).Add(new Camera { Size = 5 });
        var content = new Node();
        content.Add(new BoxCollider { Size = new Vector2(40, 20) });
        _background = content.Add(new PanZoomBackground { Camera = _camera, OnClicked = _clicks.Add });
        // The limits are taken from the collider's size, so the collider has to be on the node
        // first.
        _background.UpdateCornerFromCollider();
        _host.Spawn(content);
        _host.Step();
    }

    private Vector2 Position => _camera.Node.Position;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// What counts is how far the camera moved: 15 pixels still make a click though the camera
    /// shifts a little, and 60 pixels make one when dragging is switched off.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(15, true, true)]
    [InlineData(60, true, false)]
    [InlineData(60, false, true)]
    public void A_touch_that_hardly_moves_the_camera_is_a_click(float pixels, bool draggable, bool isClick)
    {
        _background.Draggable = draggable;
        var end = s_middle + new Vector2(pixels, 0);
        _host.Drag(s_middle, end);

        // A click is reported where the finger left the screen, not where it came down.
        Assert.Equal(isClick ? [end] : [], _clicks);
        Assert.Equal(draggable && pixels > 0, Position.X < 0);
    }

    [Fact]
    public void A_drag_carries_the_content_and_only_a_flick_glides_on_as_far_as_the_edge()
    {
        _host.Drag(s_middle, s_middle - new Vector2(144, 0));
        _host.StepSeconds(1);
        // Size 5 shows 10 units over 720 pixels, so 72 pixels make one unit and a drag of 144
        // moves the camera by 2, with no glide afterwards.
        Assert.Equal(2, Position.X, 0.01f);

        _host.Flick(s_middle, s_middle - new Vector2(500, 0));
        _host.StepSeconds(3);
        // The glide must stop when the right edge of the view meets the content's edge at x 20.
        Assert.Equal(20, _camera.ScreenToWorld(App.Screen.Size).X, 0.01f);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_springs_back_from_too_close()
    {
        var pointer = new Vector2(900, 500);
        var under = _camera.ScreenToWorld(pointer);
        _host.Wheel(pointer, 2);
        Assert.InRange(_camera.Size, 3.5f, 4);
        // The world point under the pointer must stay there while the size changes.
        Assert.Equal(0, Vector2.Distance(under, _camera.ScreenToWorld(pointer)), 0.01f);

        App.Input.TurnWheel(20);
        _host.Step(8);
        // The zoom may overshoot the lower limit of 3 for a moment; after 8 steps it is still
        // below, and two seconds later it has returned.
        Assert.InRange(_camera.Size, 2.5f, 2.95f);
        _host.StepSeconds(2);
        Assert.Equal(3, _camera.Size, 0.001f);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_new_screen_size_gives_the_widest_view_that_the_content_fills()
    {
        App.Screen.Resize(2000, 500, 96);
        _host.Step();

        // A screen of 2000 by 500 is four times as wide as high, so size 5 would show exactly the
        // 40 units of the content; the result stays just below that.
        Assert.Equal(4.999f, _camera.Size, 0.0001f);
    }

    [Fact]
    public void A_centring_ignores_drags_and_silences_the_one_it_replaces()
    {
        List<string> events = [];
        _background.OnDragStart = () => events.Add("drag");
        // Replaced by the next call before it ends, so its callback must not run.
        _background.StartCentering(new Vector2(-5, 0), 1, () => events.Add("first"));
        _background.StartCentering(new Vector2(4, 2), 2, () => events.Add("second"));
        _host.Drag(s_middle, s_middle + new Vector2(300, 0));
        _host.StepSeconds(2);
        Assert.Equal(new Vector2(4, 2), Position);

        // A duration of 0 takes effect within the call, so size and callback are checked without
        // another step.
        _background.StartZooming(4, s_middle, 0, () => events.Add("zoom"));
        Assert.Equal(["second", "zoom"], events);
        Assert.Equal(4, _camera.Size);
    }

    [Fact]
    public void A_widget_follows_drags_and_pinches_but_keeps_its_viewport_covered()
    {
        var content = Kit.Icon(1000);
        var viewPort = Kit.Icon(600).With(content);
        viewPort.CatchesPointer = true;
        viewPort.Having(new PanZoomUI { Content = content.RectNode, ViewPort = viewPort.RectNode });
        _host.Spawn(Kit.ScreenCanvas(viewPort).Node);

        _host.Drag(s_middle, s_middle + new Vector2(400, -40), frames: 4);
        // Vertically, 40 pixels become 60 canvas units. The 400 pixels sideways would make 600,
        // but content of 1000 in a viewport of 600 has only 200 to spare on each side.
        Assert.Equal(0, Vector2.Distance(new Vector2(200, -60), content.Node.LocalPosition), 1f);

        _host.Wheel(s_middle, 40);
        Assert.Equal(2.25f, content.Node.LocalScale.X);
    }
}
