namespace Vantry.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    public Sprite? Sprite { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is { } sprite)
            painter.DrawSprite(sprite, sprite.Bounds, Color);
    }
}
