namespace Vantry.Engine;

/// <summary>Shows a sprite, or plain colour, in a rectangle.</summary>
public sealed class Image : Graphic
{
    [Authored]
    public Sprite? Sprite { get; set; }

    public override Vector2 PreferredSize => Sprite?.NativeSize ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is { } sprite)
            painter.DrawSprite(sprite, this.RectNode.Rect, Color);
        else
            painter.FillRect(this.RectNode.Rect, Color);
    }
}
