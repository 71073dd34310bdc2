namespace Vantry.Engine;

/// <summary>All that a clip can reach on a node. Each gives null where the node has no such thing.</summary>
internal static class Channels
{
    public static Channel<float>? Open(Node node, Animated property) => property switch
    {
        Animated.X or Animated.Y when node is RectNode rect =>
            Axis(property - Animated.X, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value),
        Animated.X or Animated.Y =>
            Axis(property - Animated.X, () => node.LocalPosition, value => node.LocalPosition = value),
        Animated.Rotation => new(() => node.LocalRotation, value => node.LocalRotation = value),
        Animated.ScaleX or Animated.ScaleY =>
            Axis(property - Animated.ScaleX, () => node.LocalScale, value => node.LocalScale = value),
        Animated.Width or Animated.Height when node is RectNode rect =>
            Axis(property - Animated.Width, () => rect.ExtraSize, value => rect.ExtraSize = value),
        >= Animated.Red and <= Animated.Alpha when node.Find<Drawable>() is { } drawable => Tint(drawable, property),
        Animated.GroupAlpha when node.Find<CanvasGroup>() is { } group =>
            new(() => group.Alpha, value => group.Alpha = value),
        Animated.Fill when node.Find<Image>() is { } image =>
            new(() => image.FillAmount, value => image.FillAmount = value),
        Animated.Active => new(() => node.ActiveSelf ? 1 : 0, value => node.ActiveSelf = value > 0),
        _ => null,
    };

    public static Channel<Sprite?>? OpenSprite(Node node) => node.Find<Drawable>() switch
    {
        SpriteRenderer renderer => new(() => renderer.Sprite, value => renderer.Sprite = value),
        Image image => new(() => image.Sprite, value => image.Sprite = value),
        _ when node.Find<PuppetPart>() is { } part => new(() => part.Sprite, value => part.Sprite = value),
        _ => null,
    };

    private static Channel<float> Axis(int axis, Func<Vector2> read, Action<Vector2> write) =>
        new(() => read()[axis], value => write(read().WithElement(axis, value)));

    private static Channel<float> Tint(Drawable drawable, Animated channel) => channel switch
    {
        Animated.Red => new(() => drawable.Color.R, value => drawable.Color = drawable.Color with { R = value }),
        Animated.Green => new(() => drawable.Color.G, value => drawable.Color = drawable.Color with { G = value }),
        Animated.Blue => new(() => drawable.Color.B, value => drawable.Color = drawable.Color with { B = value }),
        _ => new(() => drawable.Color.A, value => drawable.Color = drawable.Color with { A = value }),
    };
}
