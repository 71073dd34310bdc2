/*
 * Builds a small puzzle level from text and SVG sources, then either plays it in a headless engine
 * or expects the build to refuse it. The constructor writes the object list, the drawings and a
 * background picture, and each test adds the layout it is about before it builds. TablesAndTexts
 * supplies the tables and texts, LevelStep makes the level and PackageStep packs it. The playing
 * test samples colours and taps at picture coordinates, while the failing tests expect exactly one
 * fault.
 */
using SkiaSharp;
using Vantry.Game;

namespace Vantry.ContentBuilder.Tests;

public sealed class LevelStepTests : IDisposable
{
    /// <summary>
    /// The folder and file name match the rows in TablesAndTexts: spot 9 has background 4, and its
    /// stage lists file 1.
    /// </summary>
    private const string Layout = "levels/4/9-1.layout";

    private readonly TestContent _content =
        new(new TablesAndTexts(), new LevelStep(), new PackageStep(GameCatalog.All));

    public LevelStepTests()
    {
        // A row gives id, name and size in picture units, so a flag of 100 with size=2 covers 200.
        // The shapeless objects do not count for Silhouette mode, and object 4 has no text for its
        // name.
        _content.Write("levels/objects.txt", """
            1 square 100 shapeless
            2 flag 100
            3 twin 60
            4 nameless 100 shapeless
            """);
        // The cloth is the top 30 of 100 units and the pole the left 20. The twin gets the same
        // drawing so that the two silhouettes clash.
        var flag = TestContent.Drawing("viewBox='0 0 100 100'", "<path d='M0 0h100v30H20v70H0z' fill='red'/>");
        _content.Write("levels/objects/flag.svg", flag);
        _content.Write("levels/objects/twin.svg", flag);
        _content.Write("levels/objects/nameless.svg", TestContent.Drawing("viewBox='0 0 9 9'", "<circle r='9'/>"));
        // The shelf takes an x from 200 to 1500, and the curtain hides whatever stands behind it
        // from x 1000 to 1300.
        _content.Write("levels/4/picture.svg", TestContent.Drawing("viewBox='0 0 2500 1400'", """
            <g id="room">
              <rect width="2500" height="1400" fill="white"/>
              <line id="shelf" data-place="stand" x1="200" y1="500" x2="1500" y2="500"/>
              <rect id="wall" data-place="cling" width="2500" height="1400"/>
            </g>
            <g id="curtain"><rect x="1000" y="300" width="300" height="300" fill="blue"/></g>
            """));
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_engine_shows_an_object_where_its_layout_says_and_finds_it_only_there()
    {
        // Mirrored and then turned, the flag has its pole along the bottom and its cloth up the right.
        _content.Write(Layout, "square shelf 980\nflag wall 600 900 flip turn=90 size=2");
        _content.Build();

        // Half the picture's 2500 x 1400, which is why At halves its coordinates.
        using var host = new HeadlessHost(new HostOptions { Width = 1250, Height = 700 });
        App.Packages.Catalog = GameCatalog.All;
        var camera = host.Spawn(new Node()).Add(new Camera { Size = 7 });
        // The result is not needed; the call has the objects' package loaded before the layout is
        // built.
        Load("level_item_4");
        host.Spawn(Load("level_background_4").Load<Template<Node>>("Background_4")!.Build());
        var level = host.Spawn(Load("level_layout_9").Load<Template<Node>>("Level9-1")!.Build()).Get<PuzzleLevel>();
        host.Step();

        Assert.Equal(
            [(1, false), (2, true)],
            level.PuzzleItems.Select(it => (it.ItemId, it.IsSuitable(PuzzleMode.Silhouette))));
        // The square spans x 930 to 1030, so it shows at 960 but is behind the curtain at 1020.
        Assert.Equal((SKColors.Lime, 1), At(960, 450));
        Assert.Equal(SKColors.Blue, At(1020, 450).Color);
        // The flag spans 500 to 700 across and 800 to 1000 down. The first point is on its pole
        // and the second on its cloth; the third lies in the empty corner, where a tap must find
        // nothing.
        Assert.Equal((SKColors.Red, 2), At(520, 980));
        Assert.Equal((SKColors.Red, 2), At(680, 820));
        Assert.Equal((SKColors.White, 0), At(540, 840));
        // Six units left of the square's edge the picture is white, yet a tap still finds it: the
        // touch area is larger than the drawing.
        Assert.Equal((SKColors.White, 1), At(924, 430));
        Assert.NotEqual(SKColors.White, At(970, 503).Color);

        level.PuzzleItems[0].OnClicked();
        // No step comes between the click and the capture, so the square and what it draws below
        // the shelf must vanish at once.
        Assert.Equal((SKColors.White, SKColors.White), (At(960, 450).Color, At(970, 503).Color));

        (SKColor Color, int Id) At(int x, int y)
        {
            using var screen = host.Capture();
            // Pixel rows count down from the top but screen points count up from the bottom: (960,
            // 450) is pixel (480, 225) and screen point (480, 475). An id of 0 means that the tap
            // hit nothing.
            var world = camera.ScreenToWorld(new(x / 2f, (1400 - y) / 2f));
            var hit = Physics.FindAt(world, Constant.LayerMask.PuzzleItem);
            return (screen.GetPixel(x / 2, y / 2), hit?.Get<PuzzleItem>().ItemId ?? 0);
        }
    }

    [Theory]
    [InlineData("square shelf 1000", "of 'square' shows")]
    [InlineData("square wall 1800 1300", "from under the HUD")]
    [InlineData("square wall 1800 1290", "HUD in 9-1.layout as it opens in Normal mode on 1920 x 1080")]
    [InlineData("square wall 1800 1230", "too near the edge")]
    [InlineData("square wall 330 800 size=.5", "A tap finds 'square' on only")]
    [InlineData("twin shelf 700", "'flag' and 'twin' have much the same silhouette")]
    [InlineData("square shelf 1600", "takes an x from 200 to 1500")]
    [InlineData("square table 700", "no place 'table'")]
    [InlineData("square shelf 700 trun=5", "'trun=5' means nothing")]
    [InlineData("flag shelf 700", "already in this layout")]
    [InlineData("nameless shelf 700", "needs the text 'pz_item_name_4'")]
    public void An_unfair_or_mistaken_line_fails_the_build(string line, string reason)
    {
        // The flag is a fair object that suits Silhouette mode. Without it, the lines with a
        // shapeless object would raise a second fault and Assert.Single would fail.
        _content.Write(Layout, "flag wall 300 876\n" + line);

        Assert.Contains(reason, Assert.Single(_content.TryBuild().Faults).Reason);
    }

    [Theory]
    [InlineData(Layout, "only 0 objects suit Silhouette mode")]
    [InlineData("levels/4/9-2.layout", "played on the layout 9-1")]
    public void A_stage_needs_its_layout_with_enough_objects_for_each_mode(string file, string reason)
    {
        // The square is shapeless, so in the first case no object suits Silhouette. In the second
        // case the file is 9-2, which leaves the stage without its 9-1.
        _content.Write(file, "square shelf 700");

        Assert.Contains(reason, Assert.Single(_content.TryBuild().Faults).Reason);
    }

    private AssetBundle Load(string name) => App.Packages.Load(name, _content.Read(
        _content.Folder.Files(ContentFolder.Served + "assets", name + "-*").Single(file => !Path.HasExtension(file))));

    private sealed class TablesAndTexts : IContentStep
    {
        public IEnumerable<Job> Plan(ContentFolder folder) => [new Job("tables and texts", Write)];

        private static void Write(JobContext job)
        {
            job.Write(ContentFolder.Served + "tables/spot.json", """[{"id":9,"background_id":4}]""");
            job.Write(
                ContentFolder.Served + "tables/stage.json", """[{"spot_id":9,"file_ids":[1],"target_count":1}]""");
            job.Write(
                ContentFolder.Served + "texts/en.json",
                """{"pz_item_name_1":"Square","pz_item_name_2":"Flag","pz_item_name_3":"Twin"}""");
        }
    }
}
