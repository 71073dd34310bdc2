namespace Vantry.Engine;

/// <summary>Shows a sprite, or plain colour, in a rectangle. A sprite with a border is drawn in nine slices.</summary>
public sealed class Image : Graphic
{
    private Mesh? _mesh;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Material Material { get; set; }

    /// <summary>Whether the sprite keeps its proportions inside the rectangle, in place of stretching.</summary>
    [Authored]
    public bool PreserveAspect { get; set; }

    /// <summary>The share of the width that shows, from the left: 0 to 1. A sliced sprite keeps its ends.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Rounds the corners of plain colour.</summary>
    [Authored]
    public float CornerRadius { get; set; }

    public override Vector2 PreferredSize => Sprite?.NativeSize ?? Vector2.Zero;

    /// <summary>Gives the rectangle the sprite's own size, and stops it from stretching with its parent.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        var node = this.RectNode;
        node.AnchorMin = node.AnchorMax = Vector2.Lerp(node.AnchorMin, node.AnchorMax, node.Pivot);
        node.Size = Sprite.NativeSize;
    }

    protected internal override void Draw(Painter painter)
    {
        var area = this.RectNode.Rect;
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (Sprite is not { } sprite)
            painter.FillRect(area with { Width = area.Width * FillAmount }, Color, CornerRadius);
        else if (Find<IMeshModifier>() is { } modifier and Component { Enabled: true })
            painter.DrawMesh(sprite, Reshape(modifier), Color, Material);
        else if (PreserveAspect)
            painter.DrawSprite(sprite, Fit(sprite.NativeSize, area), Color, Material, FillAmount);
        else if (sprite.Border == default)
            painter.DrawSprite(sprite, area, Color, Material, FillAmount);
        else
            painter.DrawSliced(sprite, area, Color, Material, FillAmount);
    }

    private Rect Fit(Vector2 shape, Rect area)
    {
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(-this.RectNode.Pivot * size, size);
    }

    private Mesh Reshape(IMeshModifier modifier)
    {
        _mesh ??= new Mesh();
        _mesh.Clear();
        modifier.ModifyMesh(_mesh);
        return _mesh;
    }
}
