namespace Vantry.Engine;

/// <summary>An area of the world that point queries find, on its node's layer, while it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>Where the shape's origin lies in the node's space.</summary>
    [Authored]
    public Vector2 Offset { get; set; }

    /// <summary>The smallest upright rectangle of the world around the shape.</summary>
    public Rect Bounds => Measure(ShapeToWorld);

    private Matrix3x2 ShapeToWorld => Matrix3x2.CreateTranslation(Offset) * Node.WorldMatrix;

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(ShapeToWorld, out var worldToShape) && Covers(Vector2.Transform(worldPoint, worldToShape));

    private protected abstract Rect Measure(in Matrix3x2 shapeToWorld);

    private protected abstract bool Covers(Vector2 shapePoint);
}
