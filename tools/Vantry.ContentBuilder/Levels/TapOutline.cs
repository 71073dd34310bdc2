using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>Finds the one polygon that goes round a shape with some slack.</summary>
internal static class TapOutline
{
    private const float Tolerance = 2;

    /// <summary>The slack grows until it joins the parts of a shape, such as a bat and its ball.</summary>
    public static List<Vector2> Around(SKRegion shape, float slack)
    {
        using var edge = shape.GetBoundaryPath();
        for (; ; slack += Tolerance)
        {
            using var paint = new SKPaint
            {
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = 2 * slack,
                StrokeJoin = SKStrokeJoin.Round,
            };
            var room = SKRectI.Inflate(shape.Bounds, (int)slack + 2, (int)slack + 2);
            using var grown = Regions.Painted(room, Regions.Solid, canvas => canvas.DrawPath(edge, paint));
            var outer = grown.Contours().MaxBy(contour => Regions.BoundsOf(contour).Size.LengthSquared())!;
            using var inside = Regions.Inside(outer);
            if (inside.Contains(shape))
                return [.. Simplify([.. outer, outer[0]])];
        }
    }

    /// <summary>Keeps the corners that stand out from the line between the kept ones, but never the last.</summary>
    private static IEnumerable<Vector2> Simplify(List<Vector2> line)
    {
        var (index, distance) = line.Select(point => Distance(point, line[0], line[^1])).Index().MaxBy(it => it.Item);
        return distance <= Tolerance ? [line[0]] : Simplify(line[..(index + 1)]).Concat(Simplify(line[index..]));
    }

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(along, 0, 1)));
    }
}
