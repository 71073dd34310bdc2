/*
 * Measures a circle's world bounds and tests points in shape space, where it stays round however
 * its node is stretched.
 */
namespace Vantry.Engine;

/// <summary>A disc centred on its offset. It stretches with its node.</summary>
public sealed class CircleCollider : Collider
{
    [Authored]
    public float Radius { get; set; } = 0.5f;

    private protected override Rect Measure(in Matrix3x2 shapeToWorld)
    {
        // The furthest a unit circle reaches along each world axis: scaled by 2 across, radius 0.5
        // gives a width of 2.
        var stretch = new Vector2(
            float.Hypot(shapeToWorld.M11, shapeToWorld.M21),
            float.Hypot(shapeToWorld.M12, shapeToWorld.M22));
        return Rect.FromCenter(shapeToWorld.Translation, 2 * Radius * stretch);
    }

    private protected override bool Covers(Vector2 shapePoint) => shapePoint.Length() <= Radius;
}
