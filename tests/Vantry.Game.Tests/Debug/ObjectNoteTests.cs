/*
 * Checks the notes that can be attached to objects. The in-game kind draws its label and picture
 * on a separate "<name> note" node under the scene root, so the test compares screen positions
 * with the object's world position and confirms that both disappear together. The plain kind is
 * tested for its text colour and for how it converts an old height setting.
 */
namespace Vantry.Game.Tests;

public sealed class ObjectNoteTests : DebugTest
{
    [Fact]
    public void A_note_hangs_its_label_under_the_object_and_centres_its_picture_on_it()
    {
        var sprite = App.Resources.Sprite("Widgets/check");
        var node = new Node("Well") { LocalPosition = new Vector2(1, 1) };
        var note = node.Add(new ObjectNoteInGame { Color = Theme.Ink, Image = sprite });
        note.NoteText = "Deep enough?";
        Host.Spawn(node);
        Host.Step();

        var label = App.Scenes.Active.Root.FindChild("Well note")!.FindInChildren<Label>()!;
        var box = ((RectNode)label.Node.Parent!).ScreenRect;
        // The object stands at (1, 1) and the label box begins 0.6 units lower, with its left edge
        // at the object's x. One pixel of tolerance absorbs rounding.
        var corner = View.Main.ToScreen(new Vector2(1, 0.4f));
        Assert.Equal(("Deep enough?", Color.White), (label.Text, label.Color));
        Assert.True(Vector2.Distance(corner, new Vector2(box.X, box.Max.Y)) < 1);
        // A size larger than the padding alone shows that the text itself was measured.
        Assert.True(note.Size.X > note.Style.Padding.Size.X && note.Size.Y > note.Style.Padding.Size.Y);

        var picture = (RectNode)App.Scenes.Active.Root.FindChild("Well note")!.Walk().First(part => part.Name == "Picture");
        Assert.Equal(sprite, picture.Get<Image>().Sprite);
        Assert.True(Vector2.Distance(View.Main.ToScreen(new Vector2(1, 1)), picture.ScreenRect.Center) < 1);

        node.Destroy();
        Host.Step();
        Assert.Null(App.Scenes.Active.Root.FindChild("Well note"));
    }

    /// <summary>
    /// The strongest channel cannot be what decides: 0.6 in the first row gives white text, 0.5 in
    /// the second gives black.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.6f, 0.6f, "White")]
    [InlineData(0.5f, 0.5f, 0.5f, "Black")]
    public void The_text_is_white_only_on_a_dark_background(float r, float g, float b, string text)
    {
        var note = new ObjectNote { Color = new Color(r, g, b, 1) };
        note.SetStyle();

        Assert.Equal(text == "White" ? Color.White : Color.Black, note.Style.TextColor);
    }

    [Fact]
    public void A_note_of_the_older_kind_moves_its_height_into_the_anchor()
    {
        var note = Host.Spawn(new Node("Old")).Add(new ObjectNote { Offset = 1.5f });

        // The height is moved, not copied: Offset reads 0 afterwards, so it is not counted twice.
        Assert.Equal((new Vector2(0, 1.5f), 0f), (note.AnchorOffset, note.Offset));
    }
}
