namespace Vantry.Game;

/// <summary>The tweens that things on the map share. Each can be found by its node.</summary>
public static class AnimationUtil
{
    /// <summary>A squash and a stretch.</summary>
    public static Tween PlayTapAnimation(Node node, float baseScale) => Tween.Sequence()
        .Append(node.TweenScale(new Vector2(1.1f, 0.8f) * baseScale, 0.1f))
        .Append(node.TweenScale(new Vector2(0.9f, 1.05f) * baseScale, 0.1f))
        .Append(node.TweenScale(baseScale, 0.1f))
        .WithTarget(node);

    /// <summary>Shoots up from the ground while it fades in.</summary>
    public static Tween PlayBuildAnimation(SpriteRenderer renderer, float baseScale)
    {
        var node = renderer.Node;
        node.LocalScale = new Vector2(baseScale, 0);
        renderer.Color = renderer.Color with { A = 0 };
        return Tween.Sequence()
            .Append(node.TweenScale(new Vector2(0.9f, 1.15f) * baseScale, 0.3f))
            .Append(node.TweenScale(baseScale, 0.15f))
            .Insert(0, renderer.TweenAlpha(1, 0.45f))
            .WithTarget(node);
    }

    /// <summary>One unit up, and down again.</summary>
    public static Tween PlayJumpAnimation(Node node) =>
        node.TweenLocalY(node.LocalPosition.Y + 1, 0.3f).ThereAndBack(2);
}
