/*
 * Turns a node and a property into a Channel whose delegates read and write the live object. Open
 * and OpenSprite look components up once, and the delegates keep hold of what was found; passing
 * the component along lets the channel turn stale when it is destroyed. Rig caches the results.
 */
namespace Vantry.Engine;

/// <summary>All that a clip can reach on a node. Each gives null where the node has no such thing.</summary>
internal static class Channels
{
    /// <summary>
    /// Order matters: a RectNode must match before the general X and Y arm, or its LocalPosition
    /// would be driven instead of AnchoredPosition. Width and Height on any other node fall through
    /// to null.
    /// </summary>
    public static Channel<float>? Open(Node node, Animated property) => property switch
    {
        Animated.X or Animated.Y when node is RectNode rect =>
            Axis(node, property - Animated.X, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value),
        Animated.X or Animated.Y =>
            Axis(node, property - Animated.X, () => node.LocalPosition, value => node.LocalPosition = value),
        Animated.Rotation => new(() => node.LocalRotation, value => node.LocalRotation = value, node),
        Animated.ScaleX or Animated.ScaleY =>
            Axis(node, property - Animated.ScaleX, () => node.LocalScale, value => node.LocalScale = value),
        Animated.Width or Animated.Height when node is RectNode rect =>
            Axis(node, property - Animated.Width, () => rect.ExtraSize, value => rect.ExtraSize = value),
        >= Animated.Red and <= Animated.Alpha when node.Find<Drawable>() is { } drawable => Tint(drawable, property),
        Animated.GroupAlpha when node.Find<CanvasGroup>() is { } group =>
            new(() => group.Alpha, value => group.Alpha = value, node, group),
        Animated.Fill when node.Find<Image>() is { } image =>
            new(() => image.FillAmount, value => image.FillAmount = value, node, image),
        Animated.Active => new(() => node.ActiveSelf ? 1 : 0, value => node.ActiveSelf = value > 0, node),
        _ => null,
    };

    /// <summary>
    /// A drawable of another kind, or none, still reaches the PuppetPart lookup.
    /// </summary>
    public static Channel<Sprite?>? OpenSprite(Node node) => node.Find<Drawable>() switch
    {
        SpriteRenderer renderer => new(() => renderer.Sprite, value => renderer.Sprite = value, node, renderer),
        Image image => new(() => image.Sprite, value => image.Sprite = value, node, image),
        _ when node.Find<PuppetPart>() is { } part => new(() => part.Sprite, value => part.Sprite = value, node, part),
        _ => null,
    };

    /// <summary>
    /// The axis is an enum difference, so X and Y must stay adjacent, as must the other pairs. Each
    /// write rereads the vector to keep the other element: (3, 4) with axis 0 and value 7 becomes
    /// (7, 4).
    /// </summary>
    private static Channel<float> Axis(Node node, int axis, Func<Vector2> read, Action<Vector2> write) =>
        new(() => read()[axis], value => write(read().WithElement(axis, value)), node);

    /// <summary>
    /// Open admits only Red to Alpha, so the last arm is alpha.
    /// </summary>
    private static Channel<float> Tint(Drawable drawable, Animated channel) => channel switch
    {
        Animated.Red => Tinted(drawable, () => drawable.Color.R, value => drawable.Color with { R = value }),
        Animated.Green => Tinted(drawable, () => drawable.Color.G, value => drawable.Color with { G = value }),
        Animated.Blue => Tinted(drawable, () => drawable.Color.B, value => drawable.Color with { B = value }),
        _ => Tinted(drawable, () => drawable.Color.A, value => drawable.Color with { A = value }),
    };

    /// <summary>
    /// The colour is built at write time, so channels driving red and green in one frame keep each
    /// other's result.
    /// </summary>
    private static Channel<float> Tinted(Drawable drawable, Func<float> read, Func<float, Color> tinted) =>
        new(read, value => drawable.Color = tinted(value), drawable.Node, drawable);
}
