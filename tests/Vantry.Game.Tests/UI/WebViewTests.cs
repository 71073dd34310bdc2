/*
 * Drives the in-game web view against a small in-memory site, from opening a page to following
 * links, retrying and leaving. The constructor routes network requests to a table of pages and
 * makes the test class itself the platform's browser, so a test can tell what was fetched from
 * what was handed outside. Tests open a page, tap labels or buttons, let the host settle, and then
 * read the top group's texts. The last test skips the view and feeds markup straight to the page
 * reader.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Vantry.Game.Tests;

public sealed class WebViewTests : TownTest, IBrowser
{
    private const string Root = "https://game.example/production/";

    private readonly ConcurrentDictionary<string, string> _pages = new()
    {
        [Root + "a"] = """<h1>A</h1><p><a href="b">to b</a></p><p><a href="c">to c</a></p>""",
        [Root + "b"] = "<h1>B</h1>" + string.Concat(Enumerable.Repeat("<p>line</p>", 40)) + """<a href="a">end</a>""",
    };

    /// <summary>
    /// Holds the requested addresses in order, including those answered with 404, so a test can
    /// prove that an address was not requested.
    /// </summary>
    private readonly ConcurrentQueue<string> _fetched = [];

    public WebViewTests()
    {
        PlatformServices.Current = PlatformServices.Current with { Browser = this };
        Host.Network.Intercept = (request, _, _) =>
        {
            // An address missing from the table gets a 404, which is how page "c" fails until a
            // test adds it.
            var url = request.RequestUri!.AbsoluteUri;
            _fetched.Enqueue(url);
            return Task.FromResult(_pages.TryGetValue(url, out var page)
                ? new HttpResponseMessage { Content = new StringContent(page) }
                : new HttpResponseMessage(HttpStatusCode.NotFound));
        };
    }

    /// <summary>
    /// The first text of the top group serves as the title, so on a failed page this is the failure
    /// message's heading.
    /// </summary>
    private static string Title => TextsOf(Groups.Top)[0];

    bool IBrowser.Open(string url)
    {
        Notes.Add(url);
        return true;
    }

    [Fact]
    public void Links_and_buttons_walk_the_history_and_the_back_key_closes()
    {
        Open("a");
        Assert.False(Shown("Back").Get<Button>().Interactable);

        Follow("to b");
        Assert.Equal("B", Title);
        Press("Back");
        Assert.Equal("A", Title);
        Press("Forward");
        // Page b has forty lines before its link, so the view is scrolled far down first; the
        // check after the link then shows that a new page starts at the top.
        Host.Wheel(App.Screen.Size / 2, notches: -40);
        Settle();
        Follow("end");
        Assert.Equal(0, Groups.Top.Node.GetInChildren<ScrollView>().Offset);

        // A new page takes the place of those that lay ahead.
        Press("Back");
        // The history is a, b, a by now, so two steps back reach the first a with two pages ahead.
        // Following "to c" drops both, even though c itself answers 404.
        Press("Back");
        Follow("to c");
        Assert.False(Shown("Forward").Get<Button>().Interactable);

        Host.PressBack();
        AssertSceneIsFree();
    }

    [Fact]
    public void A_failed_page_says_so_and_can_be_tried_again()
    {
        Open("c");
        Assert.Equal(LocalizedString.Get("web_failed_title"), Title);

        _pages[Root + "c"] = "<h1>C</h1>";
        Follow(LocalizedString.Get("web_retry"));

        Assert.Equal("C", Title);
        // The retry reloads the failed entry in place: had it added one, Back would be enabled.
        Assert.False(Shown("Back").Get<Button>().Interactable);
    }

    /// <summary>
    /// The addresses differ from the root's host in three ways: another host, a longer host that
    /// begins with the root's, and the root's host as user info before the @, where the real host
    /// follows.
    /// </summary>
    [Theory]
    [InlineData("https://elsewhere.example/")]
    [InlineData("https://game.example.elsewhere.example/production/a")]
    [InlineData("https://game.example@elsewhere.example/")]
    public void A_foreign_link_closes_the_view_and_goes_to_the_browser_unfetched(string url)
    {
        _pages[Root + "c"] = $"""<p><a href="{url}">away</a> and some words that are no link</p>""";
        Open("c");
        // The label's centre falls on the plain words after the link, so this tap must leave the
        // view open.
        Host.Tap(Groups.Top.Node.GetInChildren<Label>().RectNode.ScreenRect.Center);
        Assert.True(Groups.HasUI);

        Follow("away and some words that are no link");

        Assert.Equal([url], Notes);
        Assert.Equal([Root + "c"], _fetched);
        AssertSceneIsFree();
    }

    [Fact]
    public void A_page_is_read_as_blocks_of_text_and_nothing_else()
    {
        // The unclosed divs must add no block to the result, however deep they nest.
        var deep = string.Concat(Enumerable.Repeat("<div>", 2000));
        var blocks = PageReader.Read(
            $"""
            <h2>Fish &amp;
               <b>chips</b></h2><script>alert(1)</script>
            <ol><li>one<ul><li><p>see <a href="../x">this </a></p></ul><li>two<br>lines</ol><a name="top">end</a>{deep}
            """,
            new Uri(Root + "en/"));

        Assert.Equal(
            [
                "Heading 0  Fish & chips",
                "Paragraph 1 1. one",
                "Paragraph 2 • see this",
                "Paragraph 1 2. two\nlines",
                "Paragraph 0  end",
            ],
            blocks.Select(block => $"{block.Kind} {block.Depth} {block.Marker} {block.Text}"));
        // In "see this" the link covers positions 4 up to, but not including, 8; its trailing
        // space is trimmed. "../x" resolved against "en/" gives the root plus "x", and the anchor
        // without an href yields no link.
        Assert.Equal([new PageLink(4, 8, Root + "x")], blocks.SelectMany(block => block.Links));
    }

    private void Open(string page)
    {
        Groups.PushPrefab(WebView.Template).Open(Root + page);
        Settle();
    }

    private void Press(string button)
    {
        Host.Tap(Shown(button));
        Settle();
    }

    /// <summary>Taps the first letters of a text.</summary>
    private void Follow(string text)
    {
        // Exactly one label may carry the text, or Single throws. The tap lands 10 units from the
        // left edge, so a link is hit only if it begins the text.
        var area = Groups.Top.Node.FindAllInChildren<Label>().Single(label => label.Text == text).RectNode.ScreenRect;
        Host.Tap(area.Center with { X = area.X + 10 });
        Settle();
    }
}
