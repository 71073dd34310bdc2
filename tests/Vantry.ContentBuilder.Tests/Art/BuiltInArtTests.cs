/*
 * Runs BuiltInArtStep on small drawings and checks what comes out. Each test writes its sources
 * into a TestContent of its own, builds, and then looks at the result in one of three ways: as
 * sprites loaded by a headless host, as pixels of the built PNG, or as the fault that TryBuild
 * returns.
 */
using SkiaSharp;
using static Vantry.ContentBuilder.Tests.TestContent;

namespace Vantry.ContentBuilder.Tests;

public sealed class BuiltInArtTests : IDisposable
{
    private const string Panel = "art/builtin/Widgets/panel.svg";

    private readonly TestContent _content = new(new BuiltInArtStep());

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Drawings_and_listed_icons_become_built_in_sprites()
    {
        _content.Write(Panel, Drawing("viewBox='0 0 40 20' data-pivot='0.5 0' data-border='1 2 3 4'"));
        _content.Write("art/builtin/Icons/all.icons", "# A comment.\ngo square 48");
        _content.Build();

        var resources = _content.Folder.FullPath(ContentFolder.BuiltIn);
        // App.Resources is used through this host, so it must exist before the first sprite is
        // asked for and last until the final check.
        using var host = new HeadlessHost(new() { ResourceDirectory = resources });
        var panel = App.Resources.Sprite("Widgets/panel");
        // Without a data-density the texture has two pixels to a unit, so 40 units give 80. The
        // pixel tests below set it to 1 to make units and pixels the same.
        Assert.Equal((80, new Vector2(40, 20)), (panel.Texture.Width, panel.NativeSize));
        Assert.Equal((new Vector2(0.5f, 0), new Insets(1, 2, 3, 4)), (panel.Pivot, panel.Border));
        Assert.Same(panel, App.Resources.Sprite("Widgets/panel"));
        Assert.Equal(new Vector2(48), App.Resources.Sprite("Icons/go").NativeSize);
    }

    [Fact]
    public void Icons_and_included_files_are_placed_with_ids_of_their_own_and_followed_when_they_change()
    {
        // Both files call their gradient "a" on purpose: if the ids were not kept apart, one
        // colour would show up in the other's place.
        static string Paint(string color) => $"<linearGradient id='a'><stop stop-color='{color}'/></linearGradient>";
        // The view box starts at 5 and is 2 wide, so the tile lands in its cell only if it is both
        // moved and scaled, here by 5 to a height of 10.
        static string Tile(string color) =>
            Drawing("viewBox='5 5 2 2'", Paint(color) + "<rect x='5' y='5' width='2' height='2' fill='url(#a)'/>");

        _content.Write("art/builtin/_tile.svg", Tile("yellow"));
        _content.Write(Panel, Drawing("width='50' height='10' data-density='1'", Paint("red") + """
            <rect width="10" height="10" fill="url(#a)"/>
            <use href="icon:square" x="10" width="10"/>
            <use href="../_tile.svg" height="10" transform="translate(30 0)"/>
            <rect x="40" width="10" height="10" fill="url(/art/builtin/_tile.svg#a)"/>
            """));
        _content.Build();
        _content.Write("art/builtin/_tile.svg", Tile("blue"));
        // Only the included file has changed, yet the panel that uses it is built again.
        Assert.Equal([Panel], _content.Build());

        using var picture = SKBitmap.Decode(_content.Read("bin/builtin/Widgets/panel.png"));
        // Samples x at 8, 18, 28, 38 and 48, near the far corner of each cell, which a tile left
        // at its size of 2 would not reach. Nothing is drawn from 20 to 30, and the last two cells
        // are blue only after the second build.
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Empty, SKColors.Blue, SKColors.Blue],
            Enumerable.Range(0, 5).Select(cell => picture.GetPixel((cell * 10) + 8, 8)));
    }

    [Fact]
    public void A_named_use_can_itself_be_used_more_than_once()
    {
        // The rectangle has no fill and takes red from the use around it. The two uses cover 0 to
        // 10 and 10 to 20, so a lost one leaves pixels that are not red.
        _content.Write("art/builtin/_pair.svg", Drawing("viewBox='0 0 20 10'", """
            <defs><rect id="tile" width="10" height="10"/><use id="red" href="#tile" fill="red"/></defs>
            <use href="#red"/><use href="#red" x="10"/>
            """));
        _content.Write(Panel, Drawing("width='20' height='10' data-density='1'", "<use href='../_pair.svg'/>"));
        _content.Build();

        using var picture = SKBitmap.Decode(_content.Read("bin/builtin/Widgets/panel.png"));
        Assert.All(picture.Pixels, pixel => Assert.Equal(SKColors.Red, pixel));
    }

    /// <summary>
    /// The expected line is 1 for a fault in the drawing's attributes and 2 for one in its body.
    /// </summary>
    [Theory]
    [InlineData("viewBox='0 0 9 9'", "<g>", 2, "start tag")]
    [InlineData("viewBox='0 0 9 9'", "<use href='icon:absent'/>", 2, "no 'icon:absent'")]
    [InlineData("viewBox='0 0 9 9'", "<use href='panel.svg'/>", 2, "includes itself")]
    [InlineData("viewBox='0 0 9 9'", "<rect fill='url(#absent)'/>", 2, "no element")]
    [InlineData("viewBox='0 0 9 9'", "<image href='https://host.test/a.png'/>", 2, "names no element")]
    [InlineData("viewBox='0 0 9 9' data-pivot='left'", "", 1, "data-pivot")]
    [InlineData("viewBox='0 0 9000 9'", "", 1, "each side")]
    [InlineData("", "", 1, "needs a viewBox")]
    public void A_fault_in_a_drawing_is_laid_to_its_line(string attributes, string body, int line, string reason)
    {
        _content.Write(Panel, Drawing(attributes, body));

        // Demands exactly one fault, so a mistake must not bring others in its wake.
        var fault = Assert.Single(_content.TryBuild().Faults);
        Assert.Equal((Panel, line), (fault.File, fault.Line));
        Assert.Contains(reason, fault.Reason);
    }
}
