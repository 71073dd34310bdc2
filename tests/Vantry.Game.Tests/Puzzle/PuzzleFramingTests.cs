/*
 * Holds the puzzle camera against the layouts under content/levels, so that no object stays stuck
 * behind the HUD. The constructor builds the puzzle scene for each test; EveryLayout then puts one
 * level at a time into it, and ComesClear or ClearShare measures its objects on screen against
 * Clear, the view port's rectangle. Other tests compare the camera's real opening view with
 * PuzzleScene.OpeningView, also after a resize. Levels are destroyed as the enumeration moves on,
 * so measuring has to happen inside it.
 */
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

    /// <summary>
    /// Read afresh on each use, because a resize can change the view port's place on the screen.
    /// </summary>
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

        // Shrunk by half a pixel, so that a cover which only touches the edge does not count as
        // overlapping.
        Assert.All(covers, cover => Assert.False(cover.ScreenRect.Overlaps(Clear.Expand(-0.5f)), cover.Name));
        Assert.Equal(App.Screen.Width, Clear.Width);
    }

    /// <summary>
    /// The inner query runs while its layout is still in place; listing the layouts first would
    /// leave destroyed levels to measure.
    /// </summary>
    [Fact]
    public void Every_object_of_every_layout_comes_clear_at_the_widest_and_the_closest_zoom() =>
        Assert.Empty(EveryLayout().SelectMany(layout => layout.Level.PuzzleItems.Where(item => !ComesClear(item))
            .Select(item => $"{layout.Name} {item.ItemId}")));

    [Fact]
    public void Every_object_of_every_layout_is_clear_when_a_play_opens_on_each_common_window_shape()
    {
        List<string> hidden = [];
        foreach (var (level, name) in EveryLayout())
        {
            foreach (var screen in PuzzleScene.CommonScreens)
            {
                App.Screen.Resize((int)screen.X, (int)screen.Y, 96);
                Host.Step();
                _view.InitializeBackground();
                // AddRange runs the query at once, against this window shape. Six tenths of an
                // object's box in the clear is enough here, while ComesClear asks for the whole
                // box.
                hidden.AddRange(level.PuzzleItems.Where(item => ClearShare(item) < 0.6f)
                    .Select(item => $"{name} {item.ItemId} on {screen}"));
            }
        }

        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData(1920, 1080, PuzzleMode.Normal)]
    [InlineData(1440, 1080, PuzzleMode.Normal)]
    [InlineData(2560, 1080, PuzzleMode.Silhouette)]
    [InlineData(1280, 1024, PuzzleMode.Silhouette)]
    public void The_opening_view_that_layouts_are_held_to_is_the_one_that_a_play_opens_on(
        int width, int height, PuzzleMode mode)
    {
        App.Screen.Resize(width, height, 96);
        Host.Step();
        _view.InitializeMode(mode);
        _view.InitializeBackground();

        var opening = PuzzleScene.OpeningView(new(width, height), mode);
        // Turning the view port's corners into world points gives the rectangle that is really
        // seen through it.
        var seen = Rect.FromCorners(Camera.ScreenToWorld(Clear.Min), Camera.ScreenToWorld(Clear.Max));
        Assert.Equal(opening.Min.X, seen.Min.X, 0.001f);
        Assert.Equal(opening.Min.Y, seen.Min.Y, 0.001f);
        Assert.Equal(opening.Max.X, seen.Max.X, 0.001f);
        Assert.Equal(opening.Max.Y, seen.Max.Y, 0.001f);
        // But for the margin that keeps rounding from showing what lies beyond the picture.
        var (area, widened) = (PuzzleLevel.FindableArea, opening.Expand(0.01f));
        Assert.True(widened.Contains(area.Min) && widened.Contains(area.Max));
    }

    [Theory]
    [InlineData(1920, 1080, 2560, 1080)]
    [InlineData(2560, 1080, 1920, 1080)]
    [InlineData(2560, 1080, 1440, 1080)]
    public void A_play_shown_on_one_window_shape_opens_anew_when_the_window_takes_another(
        int width, int height, int newWidth, int newHeight)
    {
        App.Screen.Resize(width, height, 96);
        Host.Step();
        _view.Node.SetActive(true);
        _view.InitializeBackground();
        Host.Step();

        App.Screen.Resize(newWidth, newHeight, 96);
        // InitializeBackground is not called again here: the view has two steps to take up the new
        // shape by itself.
        Host.Step();
        Host.Step();

        var opening = PuzzleScene.OpeningView(new(newWidth, newHeight), PuzzleMode.Normal);
        var seen = Rect.FromCorners(Camera.ScreenToWorld(Clear.Min), Camera.ScreenToWorld(Clear.Max));
        Assert.Equal(opening.Min.X, seen.Min.X, 0.001f);
        Assert.Equal(opening.Min.Y, seen.Min.Y, 0.001f);
        Assert.Equal(opening.Max.X, seen.Max.X, 0.001f);
        Assert.Equal(opening.Max.Y, seen.Max.Y, 0.001f);
    }

    // Each shipped layout in turn, in place until the next one is asked for.
    private IEnumerable<(PuzzleLevel Level, string Name)> EveryLayout()
    {
        // A file named 12-3.layout gives spot 12 and file 3.
        var layouts = LayoutFiles().Select(file => Path.GetFileNameWithoutExtension(file).Split('-').Select(int.Parse))
            .Select(ids => (Spot: ids.First(), File: ids.Last())).ToList();
        // Without this, a search that finds no files would let the tests pass on nothing.
        Assert.NotEmpty(layouts);
        foreach (var spotLayouts in layouts.GroupBy(layout => layout.Spot))
        {
            var spot = MasterData.Instance.Spot.Array.Single(row => row.id == spotLayouts.Key);
            // The spot's packages are added before its level bundle is asked for from the cache.
            foreach (var name in PuzzlePackages.NamesOf(spot))
                AddPackage(name);
            var package = AssetBundleCache.Instance.GetSharedReference(AssetBundleName.GetPuzzleLevel(spot.id))!.Value!;
            foreach (var (_, file) in spotLayouts)
            {
                var level = _view.AddLevel(package.Load<Template<PuzzleLevel>>($"Level{spot.id}-{file}")!);
                yield return (level, $"{spot.id}-{file}");
                level.Node.Destroy();
            }
        }
    }

    private static string[] LayoutFiles()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output to the folder that holds Vantry.slnx, so the tests have to
        // run from somewhere below it.
        while (!File.Exists(Path.Combine(root.FullName, "Vantry.slnx")))
            root = root.Parent!;
        return Directory.GetFiles(Path.Combine(root.FullName, "content", "levels"), "*.layout", SearchOption.AllDirectories);
    }

    // The share of the object's drawn box that lies in the clear part of the screen.
    private float ClearShare(PuzzleItem item)
    {
        var drawn = item.Get<SpriteRenderer>().Bounds;
        var box = Rect.FromCorners(Camera.WorldToScreen(drawn.Min), Camera.WorldToScreen(drawn.Max));
        // Clamped to zero on both axes, as two negative overlaps would multiply to a positive
        // area. A 100 x 100 box with 70 x 100 in the clear gives 0.7.
        var overlap = Vector2.Max(Vector2.Min(box.Max, Clear.Max) - Vector2.Max(box.Min, Clear.Min), Vector2.Zero);
        return overlap.X * overlap.Y / (box.Width * box.Height);
    }

    // As the hint booster does it: the camera centres on the object, as far as the picture lets it.
    private bool ComesClear(PuzzleItem item)
    {
        var fits = true;
        foreach (var zoom in new[] { _background.MaxZoomSize, _background.MinZoomSize })
        {
            // Zoom comes first, because how far the camera can centre depends on how much of the
            // picture it already shows. The duration is 0 so that the camera can be measured
            // straight away.
            _background.StartZooming(zoom, Clear.Center, 0);
            _background.StartCentering(item.Node.Position, 0);
            var drawn = item.Get<SpriteRenderer>().Bounds;
            fits &= Clear.Contains(Camera.WorldToScreen(drawn.Min)) && Clear.Contains(Camera.WorldToScreen(drawn.Max));
        }

        return fits;
    }
}
