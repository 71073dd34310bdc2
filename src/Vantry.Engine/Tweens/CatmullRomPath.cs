/*
 * Draws a curve through the given points and, when built, tables its running length at ten steps
 * per leg. At turns a share of that length into a step by searching the table, and AtStep
 * evaluates the cubic there. The table is filled once, so the points must not change afterwards.
 */
namespace Vantry.Engine;

/// <summary>A smooth line through points, measured so that it can be travelled at an even speed.</summary>
public sealed class CatmullRomPath
{
    private const int StepsPerLeg = 10;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public CatmullRomPath(Vector2[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        _points = points;
        // Three points make two legs and 21 entries; the first stays 0.
        _distances = new float[((points.Length - 1) * StepsPerLeg) + 1];
        for (var step = 1; step < _distances.Length; step++)
            _distances[step] = _distances[step - 1] + Vector2.Distance(AtStep(step - 1), AtStep(step));
    }

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * _distances[^1];
        var step = Array.BinarySearch(_distances, distance);
        if (step >= 0)
            return AtStep(step);

        // A miss yields the complement of the next larger entry. Exact hits have returned already,
        // so the two entries differ even where coincident points repeat a length.
        step = Math.Max(~step - 1, 0);
        return AtStep(step + ((distance - _distances[step]) / (_distances[step + 1] - _distances[step])));
    }

    private Vector2 AtStep(float step)
    {
        var leg = (int)(step / StepsPerLeg);
        var t = (step / StepsPerLeg) - leg;
        var (before, from, to, after) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        var linear = to - before;
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        var cubic = (3 * (from - to)) + after - before;
        return from + (0.5f * t * (linear + (t * (square + (t * cubic)))));
    }

    /// <summary>
    /// Clamping repeats the end points as the neighbours that the outer legs lack.
    /// </summary>
    private Vector2 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
