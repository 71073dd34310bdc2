/*
 * Types into a text field through the host's keyboard, pointer and composition input, and checks
 * the text, the caret and the end of editing. The constructor builds a field of 400 by 80 and taps
 * it, so every test begins with the field being edited. The caret is not read directly: tests type
 * a marker character and look at where it lands in the text.
 */
using R3;

namespace Vantry.Engine.Tests;

public sealed class TextFieldTests : CanvasFixture
{
    private readonly TextField _field;

    public TextFieldTests()
    {
        var node = Surface("field", 400, 80);
        _field = node.Add(new TextField
        {
            Label = node.AddChild(new RectNode().Stretch()).Add(new Label { Alignment = HorizontalAlignment.Left }),
            Placeholder = node.AddChild(new RectNode()),
        });
        Root.AddChild(node);
        Host.Tap(_field);
    }

    [Theory]
    [InlineData("abcdef", "abcd")]
    [InlineData("𠮷𠮷𠮷𠮷𠮷", "𠮷𠮷𠮷𠮷")]
    [InlineData("a\r\nb\t c", "ab c")]
    public void Typing_stops_at_the_limit_of_whole_characters_and_takes_no_line_breaks(string typed, string expected)
    {
        // The limit counts what a reader sees as characters: four 𠮷 fit although they take eight
        // UTF-16 units. Line breaks and tabs are dropped and do not use up the limit.
        _field.CharacterLimit = 4;
        Host.Type(typed);
        Host.PressKey(Key.Home);
        // A full field also refuses text at its start, and pushes nothing out at the end.
        Host.Type("x");

        Assert.Equal(expected, _field.Text);
    }

    [Theory]
    [InlineData("a𠮷|", Key.Backspace)]
    [InlineData("a|e\u0301", Key.Left, Key.Backspace)]
    [InlineData("a|e\u0301", Key.Home, Key.Right, Key.Delete)]
    [InlineData("|a𠮷e\u0301", Key.Home, Key.Left, Key.Backspace)]
    [InlineData("a𠮷e\u0301|", Key.Home, Key.End, Key.Right, Key.Delete)]
    public void Keys_move_and_delete_by_whole_characters(string expected, params Key[] keys)
    {
        // Three visible characters in five UTF-16 units: a, a surrogate pair, and an e with a
        // combining accent. One key press must pass or remove a whole one, and do nothing at
        // either end.
        Host.Type("a𠮷e\u0301");
        foreach (var key in keys)
            Host.PressKey(key);
        Host.Type("|");

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_click_places_the_caret_also_in_a_text_that_has_slid_out_of_its_box()
    {
        var text = new string('m', 40);
        Host.Type(text);
        // Forty letters are wider than the box, so the text has slid to show its end, and a tap at
        // the right edge must put the caret last.
        Host.Tap(At(198, 0));
        Host.Type(">");
        Host.PressKey(Key.Home);
        // The text is back at its start after Home. The box begins at -200, so this point lies 2
        // past the first letter, which places the caret after it.
        Host.Tap(At(-198 + _field.Label.CaretRect(1).X - _field.Label.CaretRect(0).X, 0));
        Host.Type("<");

        Assert.Equal(text.Insert(1, "<") + ">", _field.Text);
    }

    [Fact]
    public void A_clone_is_edited_apart_from_its_original()
    {
        Host.Type("Ann");
        var copy = _field.CloneWithNode(Root);
        Host.Tap(copy);
        Host.Type("a");

        // The copy starts with the same text but writes to its own label; sharing the label would
        // change both.
        Assert.Equal(("Ann", "Anna"), (_field.Label.Text, copy.Label.Text));
    }

    [Fact]
    public void A_composition_is_shown_but_becomes_text_only_when_it_is_settled()
    {
        List<string> values = [];
        // Subscribing delivers the current value at once, which is the empty first entry expected
        // below.
        using var subscription = _field.ObservedText.Subscribe(values.Add);
        Assert.True(_field.Placeholder!.IsActive);

        App.Input.Compose("にほ");
        // Enter belongs to the composition while one is open, so it must not end editing; the
        // typing below still has to arrive.
        Host.PressKey(Key.Enter);
        Assert.Equal(("にほ", false), (_field.Label.Text, _field.Placeholder.IsActive));

        Host.Type("日本");
        App.Input.Compose("ご");
        // Back drops only the open composition and leaves the settled text as it was.
        Host.PressBack();

        Assert.Equal(["", "日本"], values);
        Assert.Equal("日本", _field.Label.Text);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("enter")]
    [InlineData("press elsewhere")]
    [InlineData("destroy")]
    public void Editing_ends_once_and_only_then_is_escape_the_back_key_again(string how)
    {
        List<string> ended = [];
        _field.EditEnded += ended.Add;
        Host.Type("Ann");
        Assert.Equal(_field.RectNode.ScreenRect, App.Input.TextEntryArea);

        switch (how)
        {
            case "escape": Host.PressBack(); break;
            case "enter": Host.PressKey(Key.Enter); break;
            case "press elsewhere": Host.Tap(At(0, 300)); break;
            default: _field.Node.DestroyImmediately(); break;
        }

        // The field used up the key that ended editing, so the rest of the program must not see an
        // Escape on that frame.
        Assert.False(App.Input.WentDown(Key.Escape));
        Assert.Null(App.Input.TextEntryArea);
        Host.PressBack();
        Assert.True(App.Input.WentDown(Key.Escape));
        // A single entry after the second back press shows that the end is reported once, even
        // when the field was destroyed.
        Assert.Equal(["Ann"], ended);
    }
}
