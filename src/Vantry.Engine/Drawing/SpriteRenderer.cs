namespace Vantry.Engine;

/// <summary>Shows a sprite in the world.</summary>
public class SpriteRenderer : Renderer
{
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Material Material { get; set; }

    /// <summary>Mirrors the picture about its pivot, but not the node's children or colliders.</summary>
    [Authored]
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    [Authored]
    public bool FlipY { get; set; }

    /// <summary>
    /// Has its picture ready while out of view, for one that moves into view: its first frame there then allocates
    /// nothing. Others are only decoded once they are seen.
    /// </summary>
    [Authored]
    public bool ReadyOutOfView { get; set; }

    /// <summary>The smallest upright rectangle of the world around the picture.</summary>
    public Rect Bounds => LocalBounds.Transform(Matrix3x2.CreateScale(Mirror) * Node.WorldMatrix);

    private protected virtual Rect LocalBounds => Sprite?.Bounds ?? default;

    private Vector2 Mirror => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (FlipX || FlipY)
            painter.Canvas.Scale(Mirror.X, Mirror.Y);
        DrawPicture(painter);
    }

    private protected virtual void DrawPicture(Painter painter) => DrawSprite(painter, Sprite, Color);

    private protected void DrawSprite(Painter painter, Sprite? sprite, Color color)
    {
        if (sprite is null)
            return;
        if (ReadyOutOfView)
            painter.Prepare(sprite, sprite.Bounds);
        painter.DrawSprite(sprite, sprite.Bounds, color, Material);
    }
}
