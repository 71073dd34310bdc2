/*
 * Tests points against an upright box in the shape's own space; Collider.Contains has already
 * undone the node's rotation and scale.
 */
namespace Vantry.Engine;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    private Rect Box => Rect.FromCenter(Vector2.Zero, Size);

    private protected override Rect Measure(in Matrix3x2 shapeToWorld) => Box.Transform(shapeToWorld);

    private protected override bool Covers(Vector2 shapePoint) => Box.Contains(shapePoint);
}
