/*
 * Drives buttons and a toggle with simulated presses on a canvas and checks what is clicked and
 * what is drawn. The constructor builds a button with a red face and a listener that every button
 * test shares. That listener stores the selected node at each click, so the length of
 * _selectedAtClicks counts the clicks and its content shows what was selected by then.
 */
namespace Vantry.Engine.Tests;

public sealed class ButtonTests : CanvasFixture
{
    private readonly Button _button;
    private readonly List<Node?> _selectedAtClicks = [];

    public ButtonTests()
    {
        _button = Root.AddChild(new RectNode("button")).Add<Button>();
        _button.Face = _button.Node.AddChild(Surface("face"));
        _button.Face.Get<Image>().Color = new Color(1, 0, 0);
        _button.Clicked += () => _selectedAtClicks.Add(App.Input.Selected);
    }

    [Fact]
    public void The_face_sinks_while_held_yet_a_press_on_its_top_edge_still_clicks()
    {
        Host.Press(At(0, 48));
        Host.StepSeconds(0.2);
        // The face has moved down from under the pointer: its old top edge no longer reads red,
        // while a point below its resting place does. The release must still count, although the
        // pointer is no longer over the drawn face.
        using (var held = Host.Capture())
            Assert.Equal(".R", held.Read((0, 48), (0, -54)));

        Host.Release();
        Host.StepSeconds(0.2);
        using var released = Host.Capture();
        Assert.Equal("R.", released.Read((0, 48), (0, -54)));
        // The button is already the selected node when its listeners run.
        Assert.Equal([_button.Node], _selectedAtClicks);
    }

    [Theory]
    [InlineData("disabled", false)]
    [InlineData("not interactable", true)]
    [InlineData("in a group that is not interactable", true)]
    public void A_button_that_is_switched_off_ignores_presses(string how, bool isGrey)
    {
        // Each case switches off just one of these three; the others keep a value that lets
        // presses through.
        _button.Enabled = how != "disabled";
        _button.Interactable = how != "not interactable";
        Root.Add(new CanvasGroup { Interactable = how != "in a group that is not interactable" });

        Host.Tap(At(0, 0));

        using var screen = Host.Capture();
        // The face is pure red, so equal red and green mean that it was greyed. A disabled
        // component keeps its colour.
        Assert.Equal(isGrey, screen.At(0, 0).Red == screen.At(0, 0).Green);
        Assert.Empty(_selectedAtClicks);
    }

    [Theory]
    [InlineData("slid off")]
    [InlineData("covered")]
    [InlineData("hidden and shown again")]
    public void A_press_that_is_interrupted_is_no_click(string how)
    {
        Host.Press(At(0, 0));
        Host.MoveTo(At(how == "slid off" ? 150 : 50, 0));
        // These steps run in every case, but the popup is active only when the button is to be
        // covered, and the button is hidden only in the last case.
        Root.AddChild(Surface("popup")).SetActive(how == "covered");
        _button.Node.SetActive(how != "hidden and shown again");
        // Showing the button again before the release must not revive the press.
        _button.Node.SetActive(true);
        Host.Release();

        Assert.Empty(_selectedAtClicks);
    }

    [Fact]
    public void A_clone_has_its_own_face_and_none_of_the_listeners()
    {
        var copy = _button.CloneWithNode(Root);
        var clicks = 0;
        copy.Clicked += () => clicks++;

        Host.Tap(copy);

        // The face must hang under the copy's own node; a reference still pointing at the first
        // button's face would have another parent.
        Assert.Equal((1, copy.Node), (clicks, copy.Face!.Parent));
        Assert.Empty(_selectedAtClicks);
    }

    [Fact]
    public void A_toggle_reports_each_change_once_and_shows_its_mark()
    {
        var node = Surface("toggle");
        var toggle = node.Add(new Toggle { Mark = node.AddChild(new RectNode("mark")) });
        Root.AddChild(node);
        Assert.False(toggle.Mark!.IsActive);

        List<(bool, bool)> changes = [];
        // Storing the mark's state together with the value proves that the mark is switched before
        // the listeners run.
        toggle.Changed += isOn => changes.Add((isOn, toggle.Mark.IsActive));
        Host.Tap(toggle);
        // The tap has already turned it on, so this assignment must report nothing.
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal([(true, true), (false, false)], changes);
    }
}
