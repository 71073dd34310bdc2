namespace Vantry.Game;

/// <summary>The pattern in which dropped items burst out of a point.</summary>
public static class PositionUtil
{
    private static ReadOnlySpan<float> DropDirections => [-67.5f, -157.5f, -22.5f, -112.5f, 22.5f, 157.5f];

    /// <summary>Successive indices take the directions in turn, and reach the larger radius after one round.</summary>
    /// <param name="randomAngle">How many degrees wide the scatter about each direction is.</param>
    public static Vector2 GetRandomPointInCircle(int index, float minRadius, float maxRadius, float randomAngle)
    {
        var direction = DropDirections[((int)App.Clock.Time + index) % DropDirections.Length];
        var angle = direction + (App.Random.Range(-0.5f, 0.5f) * randomAngle);
        var radius = float.Lerp(minRadius, maxRadius, index / (float)DropDirections.Length);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(cos, sin) * radius;
    }
}
