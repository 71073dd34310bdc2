/*
 * Turns drawings and polygons into pixel regions, then combines and measures them. Painted and
 * Inside each gather a path and end in Filled, which makes the region. After and AreaAfter combine
 * regions, Area counts pixels, and Contours leads back from a region to polygons. No state is kept
 * between calls, and a region that is returned belongs to the caller, who has to dispose of it.
 */
using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>Sets of pixels, in which shapes are measured against each other.</summary>
internal static class Regions
{
    /// <summary>The alpha from which a pixel hides what is behind it.</summary>
    public const byte Solid = 128;

    /// <summary>The pixels of an area that a drawing covers with at least an alpha.</summary>
    public static SKRegion Painted(SKRectI area, byte alpha, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Puts the area's top left corner on the bitmap's first pixel, so that the drawing can use
        // the area's own coordinates. The runs below add the corner back.
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);

        using var runs = new SKPathBuilder();
        for (var y = 0; y < area.Height; y++)
        {
            // A row in memory can be longer than the area is wide, so it is cut to the pixels that
            // count.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, area.Width);
            // Each turn skips a gap and takes one run. With alpha 128, the row 0 0 200 255 0 has a
            // gap of 2 and a run of 2, which gives one rectangle at x = 2, and the search goes on
            // from 4. A run that reaches the edge leaves an empty slice, where nothing is found,
            // and the loop ends.
            for (var x = 0; row[x..].IndexOfAnyInRange(alpha, byte.MaxValue) is var gap and >= 0;)
            {
                x += gap;
                var length = row[x..].IndexOfAnyExceptInRange(alpha, byte.MaxValue) is var end and >= 0
                    ? end
                    : area.Width - x;
                runs.AddRect(SKRect.Create(area.Left + x, area.Top + y, length, 1));
                x += length;
            }
        }

        return Filled(runs);
    }

    /// <summary>
    /// The last corner need not repeat the first, since filling closes the shape.
    /// </summary>
    public static SKRegion Inside(IEnumerable<Vector2> polygon)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. polygon.Select(point => new SKPoint(point.X, point.Y))]);
        return Filled(outline);
    }

    /// <summary>
    /// Goes through the points twice and throws if there are none, because Aggregate has no seed to
    /// fall back on.
    /// </summary>
    public static Rect BoundsOf(IEnumerable<Vector2> points) =>
        Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>
    /// Rounds outwards, so that pixels covered in part are included: from 0.4 to 2.1 becomes from 0
    /// to 3.
    /// </summary>
    public static SKRectI Around(Rect area) =>
        SKRectI.Ceiling(SKRect.Create(area.X, area.Y, area.Width, area.Height), outwards: true);

    /// <summary>
    /// Matrix3x2 works on row vectors and SKMatrix on column vectors, so the terms are transposed,
    /// with the translation M31 and M32 at the ends of the rows.
    /// </summary>
    public static void Concat(this SKCanvas canvas, Matrix3x2 matrix) =>
        canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

    /// <summary>
    /// The rectangles of a region do not overlap, so the sum of their areas is its number of
    /// pixels.
    /// </summary>
    public static int Area(this SKRegion region)
    {
        var area = 0;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
            area += rect.Width * rect.Height;
        return area;
    }

    /// <summary>The area that is left after a set operation with each of some others.</summary>
    public static int AreaAfter(this SKRegion region, SKRegionOperation operation, params IEnumerable<SKRegion> others)
    {
        using var result = region.After(operation, others);
        return result.Area();
    }

    /// <summary>
    /// Works on a copy, so the region given stays as it was. The operations build on each other:
    /// each takes the result of the one before.
    /// </summary>
    public static SKRegion After(this SKRegion region, SKRegionOperation operation, params IEnumerable<SKRegion> others)
    {
        var result = new SKRegion(region);
        foreach (var other in others)
            result.Op(other, operation);
        return result;
    }

    /// <summary>The corners of each closed edge, those of holes too.</summary>
    public static List<List<Vector2>> Contours(this SKRegion region)
    {
        List<List<Vector2>> contours = [];
        using var boundary = region.GetBoundaryPath();
        using var steps = boundary.CreateRawIterator();
        var points = new SKPoint[4];
        // The boundary of a region has only straight edges, so moves and lines bring all its
        // corners. A line's points[0] is where the last step ended and is already in the list.
        while (steps.Next(points) is var verb and not SKPathVerb.Done)
        {
            if (verb == SKPathVerb.Move)
                contours.Add([new Vector2(points[0].X, points[0].Y)]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(new Vector2(points[1].X, points[1].Y));
        }

        return contours;
    }

    /// <summary>
    /// Takes the shape out of the builder. An empty path leaves the new region empty.
    /// </summary>
    private static SKRegion Filled(SKPathBuilder shape)
    {
        using var path = shape.Detach();
        var region = new SKRegion();
        if (!path.IsEmpty)
            region.SetPath(path);
        return region;
    }
}
