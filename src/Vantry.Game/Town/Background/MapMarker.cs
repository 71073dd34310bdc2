namespace Vantry.Game;

/// <summary>Builds the signs that bob over things in the town.</summary>
internal static class MapMarker
{
    private const int Order = Constant.SortingOrder.MapBackgroundMax - 1;

    /// <returns>The sprite, which moves within its parent. That is the root, to be placed.</returns>
    public static SpriteRenderer Build(string sprite, float height, float period)
    {
        var sign = new Node(nameof(MapMarker)).AddChild(new Node("Sign"));
        var bob = new Track("", Animated.Y, (0, 0), (period / 2, height, Ease.SineInOut), (period, 0, Ease.SineInOut));
        sign.Add(new Animator { Controller = new(new AnimatorState("Bob", new AnimationClip(bob) { Loop = true })) });
        return sign.Add(new SpriteRenderer { Sprite = App.Resources.Sprite(sprite), SortingOrder = Order });
    }
}
