namespace Vantry.Engine;

/// <summary>The inside of a closed outline, which need not be convex.</summary>
public sealed class PolygonCollider : Collider
{
    [Authored]
    public Vector2[] Points { get; set; } = [];

    private protected override Rect Measure(in Matrix3x2 shapeToWorld)
    {
        var min = Vector2.Transform(Points.FirstOrDefault(), shapeToWorld);
        var max = min;
        foreach (var point in Points)
        {
            var world = Vector2.Transform(point, shapeToWorld);
            (min, max) = (Vector2.Min(min, world), Vector2.Max(max, world));
        }

        return Rect.FromCorners(min, max);
    }

    /// <summary>A ray from a point inside crosses the outline an odd number of times.</summary>
    private protected override bool Covers(Vector2 shapePoint)
    {
        var inside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var (from, to) = (Points[i] - shapePoint, Points[(i + 1) % Points.Length] - shapePoint);
            if ((from.Y > 0) != (to.Y > 0) && float.Lerp(from.X, to.X, from.Y / (from.Y - to.Y)) > 0)
                inside = !inside;
        }

        return inside;
    }
}
