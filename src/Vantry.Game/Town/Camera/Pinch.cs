namespace Vantry.Game;

/// <summary>One frame of a two-finger gesture, in screen pixels.</summary>
/// <param name="Spread">How far apart the fingers are.</param>
/// <param name="PreviousSpread">How far apart they were a frame ago.</param>
internal readonly record struct Pinch(Vector2 Center, float Spread, float PreviousSpread)
{
    public bool IsSpreading => Spread > PreviousSpread;

    /// <summary>By how much the content should grow on the screen.</summary>
    public float Magnification => Spread / PreviousSpread;

    public static Pinch Of(Touch first, Touch second) => new(
        (first.Position + second.Position) / 2,
        Vector2.Distance(first.Position, second.Position),
        Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta));

    /// <summary>Whether two sizes differ by no more than rounding.</summary>
    public static bool IsSameZoom(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    /// <summary>The same gesture, had the fingers moved only a share of the way.</summary>
    public Pinch Damped(float share) => this with { Spread = float.Lerp(PreviousSpread, Spread, share) };
}
