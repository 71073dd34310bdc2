namespace Vantry.Game.Tests;

/// <summary>The puzzle's camera over the shipped layouts: every object can be brought out from under the HUD.</summary>
public sealed class PuzzleFramingTests : TownTest
{
    private readonly PuzzleView _view;
    private readonly PanZoomBackground _background;

    public PuzzleFramingTests()
    {
        var scene = Host.Spawn(PuzzleScene.Build());
        Host.Step();
        _view = scene.FindInChildren<PuzzleView>(includeHidden: true)!;
        _background = scene.FindInChildren<PanZoomBackground>()!;
    }

    private Rect Clear => _background.ViewPort!.ScreenRect;

    private Camera Camera => _background.Camera;

    [Fact]
    public void The_clear_view_lies_between_the_footer_and_the_top_controls()
    {
        var footer = _view.Node.FindChild("Footer")!;
        string[] top = ["Controls/Pause", "Controls/Timer/Clock"];
        var covers = footer.FindAllInChildren<Image>().Select(image => image.Node)
            .Concat(top.Select(path => _view.Node.FindChild(path)!))
            .Select(node => (node.Name, ((RectNode)node).ScreenRect));

        Assert.All(covers, cover => Assert.False(cover.ScreenRect.Overlaps(Clear.Expand(-0.5f)), cover.Name));
        Assert.Equal(App.Screen.Width, Clear.Width);
    }

    [Fact]
    public void Every_object_of_every_layout_comes_clear_at_the_widest_and_the_closest_zoom()
    {
        List<string> hidden = [];
        var layouts = LayoutFiles().Select(file => Path.GetFileNameWithoutExtension(file).Split('-').Select(int.Parse))
            .Select(ids => (Spot: ids.First(), File: ids.Last()));
        foreach (var spotLayouts in layouts.GroupBy(layout => layout.Spot))
        {
            var spot = MasterData.Instance.Spot.Array.Single(row => row.id == spotLayouts.Key);
            foreach (var name in PuzzlePackages.NamesOf(spot))
                AddPackage(name);
            var package = AssetBundleCache.Instance.GetSharedReference(AssetBundleName.GetPuzzleLevel(spot.id))!.Value!;
            foreach (var (_, file) in spotLayouts)
            {
                var level = _view.AddLevel(package.Load<Template<PuzzleLevel>>($"Level{spot.id}-{file}")!);
                hidden.AddRange(level.PuzzleItems.Where(item => !ComesClear(item))
                    .Select(item => $"{spot.id}-{file} {item.ItemId}"));
                level.Node.Destroy();
            }
        }

        Assert.NotEmpty(layouts);
        Assert.Empty(hidden);
    }

    private static string[] LayoutFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Vantry.slnx")))
            root = root.Parent!;
        return Directory.GetFiles(Path.Combine(root.FullName, "content", "levels"), "*.layout", SearchOption.AllDirectories);
    }

    // As the hint booster does it: the camera centres on the object, as far as the picture lets it.
    private bool ComesClear(PuzzleItem item)
    {
        var fits = true;
        foreach (var zoom in new[] { _background.MaxZoomSize, _background.MinZoomSize })
        {
            _background.StartZooming(zoom, Clear.Center, 0);
            _background.StartCentering(item.Node.Position, 0);
            var drawn = item.Get<SpriteRenderer>().Bounds;
            fits &= Clear.Contains(Camera.WorldToScreen(drawn.Min)) && Clear.Contains(Camera.WorldToScreen(drawn.Max));
        }

        return fits;
    }
}
