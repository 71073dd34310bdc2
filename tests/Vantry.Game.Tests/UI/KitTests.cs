/*
 * Builds widgets with the Kit factory methods and drives them through a headless host. A test
 * composes a widget, puts it on a screen canvas with Show, steps time forward and then reads node
 * state or the clicks its taps caused. Popups come out of NewDialog unseen, so a test that needs
 * one visible must set the Show trigger on its animator. The fixture belongs to one test case, as
 * xUnit creates the class anew for each and disposes it afterwards.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly GameFixture _game = new();

    /// <summary>
    /// Field initializers run before this body, so the fixture already exists when the audio
    /// manager is instantiated.
    /// </summary>
    public KitTests() => AudioManager.Template.Instantiate();

    private HeadlessHost Host => _game.Host;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_popup_is_unseen_until_shown_then_rests_and_blocks_what_is_behind_it()
    {
        var behind = PrimaryButton("behind").Anchored(Anchor.BottomLeft);
        var popup = NewDialog();
        Show(behind, popup);
        List<string> clicks = [];
        behind.Clicked += () => clicks.Add("behind");
        popup.Ok.Clicked += () => clicks.Add("ok");
        popup.Close.Clicked += () => clicks.Add("close");
        Assert.Equal([0, 0], Opacities(popup));

        popup.Get<Animator>().SetTrigger("Show");
        Host.StepSeconds(2);
        // Tapped by its point on the screen, not as a widget: the popup now covers the screen, and
        // the tap must leave no "behind" in the list.
        Host.Tap(behind.RectNode.ScreenRect.Center);
        Host.Tap(popup.Ok);
        Host.Tap(popup.Close);

        Assert.Equal([1, 1], Opacities(popup));
        // A normalized time of 1 or more means the state has played to its end, so the popup is at
        // rest.
        Assert.True(popup.Get<Animator>().CurrentState.NormalizedTime >= 1);
        Assert.Equal(["ok", "close"], clicks);
    }

    [Fact]
    public void Hide_interrupts_show()
    {
        var popup = NewDialog();
        Show(popup);
        popup.Get<Animator>().SetTrigger("Show");
        // Two frames start the show but do not finish it, so the hide has to take over halfway.
        Host.Step(2);

        popup.Get<Animator>().SetTrigger("Hide");
        Host.StepSeconds(0.25);

        Assert.Equal([0, 0], Opacities(popup));
    }

    [Fact]
    public void Long_translations_stay_inside_the_panel_and_clear_of_the_close_button()
    {
        // The body is a sentence of 10 characters taken 10 times: 100 characters without a space
        // to break at.
        GameFixture.SetTexts(
            ("title", "Você está sem corações"),
            ("body", string.Concat(Enumerable.Repeat("ハートが足りません。", 10))),
            ("ok", "Ir para a loja agora"),
            ("cancel", "Talvez mais tarde"));
        var popup = NewDialog();

        Show(popup);

        var panel = ((RectNode)popup.Close.Node.Parent!).ScreenRect;
        var labels = popup.Node.FindAllInChildren<Label>();
        Assert.Equal("Você está sem corações", labels[0].Text);
        Assert.All(labels, label =>
        {
            var area = label.RectNode.ScreenRect;
            Assert.False(label.Overflows, label.Text);
            // The comparisons are strict, so a label that only touches the panel's edge fails too.
            Assert.True(area.X > panel.X && area.Max.X < panel.Max.X && area.Y > panel.Y, label.Text);
            Assert.False(area.Overlaps(popup.Close.RectNode.ScreenRect), label.Text);
        });
    }

    [Fact]
    public void The_knob_of_a_switch_follows_clicks_and_survives_hiding()
    {
        var toggle = Switch();
        Show(toggle);
        var knob = (RectNode)toggle.Node.FindChild("Knob")!;
        var off = knob.AnchoredPosition.X;

        Host.Tap(toggle);
        Host.StepSeconds(0.5);
        Assert.True(off < 0);
        // The two positions mirror each other about the centre: a knob at -20 when off must stand
        // at 20 when on.
        Assert.Equal(-off, knob.AnchoredPosition.X);

        toggle.Node.SetActive(false);
        toggle.Node.SetActive(true);
        // One frame after waking, an animator that had fallen back to its first state would have
        // moved the knob to the off side.
        Host.Step();
        Assert.Equal(-off, knob.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void A_scroller_brings_its_last_item_into_reach(Axis axis)
    {
        Component[] items = [.. Enumerable.Range(0, 30).Select(_ => RoundButton(Tick()))];
        var view = Scroller(axis == Axis.Vertical ? Grid(144, 152, items) : Row(items), axis).Size(700, 400);
        Show(view);
        var clicked = false;
        ((Button)items[^1]).Clicked += () => clicked = true;

        Host.Wheel(view.RectNode.ScreenRect.Center, notches: -100);
        Host.StepSeconds(2);
        // The tap lands only if scrolling has brought the last item inside the view.
        Host.Tap(items[^1]);

        Assert.True(view.Scrollbar!.Node.IsActive);
        Assert.True(clicked);
    }

    /// <summary>
    /// Ok and Close are assigned while the column is being composed, so both are set once the popup
    /// is built.
    /// </summary>
    private static Dialog NewDialog() => Popup<Dialog>(width: 860, popup => Column(
        Ribbon("title"),
        Body("body"),
        Row(SecondaryButton("cancel"), popup.Ok = PrimaryButton("ok")),
        popup.Close = CloseButton()));

    /// <summary>
    /// Gives one alpha for each canvas group in the popup; the tests expect exactly two.
    /// </summary>
    private static IEnumerable<float> Opacities(Dialog popup) =>
        popup.Node.FindAllInChildren<CanvasGroup>().Select(group => group.Alpha);

    /// <summary>
    /// The step after spawning lets a frame pass before a test reads rectangles or taps.
    /// </summary>
    private void Show(params Component[] widgets)
    {
        Host.Spawn(ScreenCanvas(widgets).Node);
        Host.Step();
    }

    private sealed class Dialog : Component
    {
        public Button Ok = null!;
        public Button Close = null!;
    }
}
