using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>Proves that every object of a layout can be seen, tapped, reached and told from the others.</summary>
internal static class Fairness
{
    private const float LeastVisible = 0.6f;
    private const float LeastTappable = 0.85f;
    private const float MostAlike = 0.85f;

    // What every play shows whole, clear of the HUD, as it opens.
    private static readonly Rect s_reach = Scenery.InFrame(PuzzleLevel.FindableArea);

    // What each window shape shows clear of the HUD when a play of each mode opens.
    private static readonly List<(Vector2 Screen, PuzzleMode Mode, SKRegion Clear)> s_openingViews =
    [
        .. PuzzleScene.CommonScreens.SelectMany(screen => Enum.GetValues<PuzzleMode>().Select(mode =>
            (screen, mode, new SKRegion(Regions.Around(Scenery.InFrame(PuzzleScene.OpeningView(screen, mode))))))),
    ];

    public static void Check(JobContext job, Arrangement arrangement)
    {
        // A line that another layout borrows can be unfair there alone.
        var layout = Path.GetFileName(arrangement.Layout.File);
        var objects = arrangement.BackToFront;
        List<SKRegion> shapes = [.. objects.Select(it => it.Cutout.Cover(it.Matrix))];
        List<SKRegion> colliders = [.. objects.Select(it => Regions.Inside(it.TapArea))];
        foreach (var (index, placed) in objects.Index())
        {
            var line = placed.Assignment.Line;
            var scenery = arrangement.Scenery.Pieces.Skip(placed.Depth + 1).Select(piece => piece.Cover);
            var inFront = scenery.Concat(shapes[(index + 1)..]);
            using var visible = shapes[index].After(SKRegionOperation.Difference, inFront);

            // Any of the objects in front may be a target at the same time.
            using var own = visible.After(SKRegionOperation.Intersect, colliders[index]);
            var tappable = own.AreaAfter(SKRegionOperation.Difference, colliders[(index + 1)..]);

            if (HiddenAtOpening(shapes[index], placed.Cutout.Findable) is var (clear, on))
                line.Report(job, $"Only {clear:P1} of '{placed.Name}' is out from under the HUD in {layout} {on}.");
            else if (!s_reach.Contains(placed.Bounds.Min) || !s_reach.Contains(placed.Bounds.Max))
                line.Report(job, $"'{placed.Name}' is too near the edge to be brought out from under the HUD.");
            else if ((float)visible.Area() / shapes[index].Area() is < LeastVisible and var seen)
                line.Report(job, $"Only {seen:P1} of '{placed.Name}' shows in {layout}; {LeastVisible:P0} must.");
            else if ((float)tappable / visible.Area() is < LeastTappable and var share)
                line.Report(job, $"A tap finds '{placed.Name}' on only {share:P0} of what shows in {layout}.");

            foreach (var twin in objects.Take(index).Where(other => AreAlike(placed.Cutout, other.Cutout)))
                line.Report(job, $"'{placed.Name}' and '{twin.Name}' have much the same silhouette.");
        }
    }

    /// <summary>The first opening view, of a mode in which the object may be a target, that hides much of it.</summary>
    private static (float Clear, string On)? HiddenAtOpening(SKRegion shape, Findable findable)
    {
        foreach (var (screen, mode, clear) in s_openingViews.Where(view => findable.Suits(view.Mode)))
        {
            var share = (float)shape.AreaAfter(SKRegionOperation.Intersect, clear) / shape.Area();
            if (share < LeastVisible)
                return (share, $"as it opens in {mode} mode on {screen.X} x {screen.Y}; {LeastVisible:P0} must be");
        }

        return null;
    }

    /// <summary>Two shapeless objects may be alike, as neither is ever asked for by silhouette.</summary>
    private static bool AreAlike(Cutout a, Cutout b) => (a.Findable.HasSilhouette || b.Findable.HasSilhouette)
        && a.Silhouette.AreaAfter(SKRegionOperation.Intersect, b.Silhouette)
        > MostAlike * a.Silhouette.AreaAfter(SKRegionOperation.Union, b.Silhouette);
}
