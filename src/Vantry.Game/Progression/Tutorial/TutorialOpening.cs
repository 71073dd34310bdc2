using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// A new player's first sight of the town: a storybook whose cover tells of it, and whose pages then swing open onto
/// the town itself. The trigger "Show" plays it once.
/// </summary>
public sealed class TutorialOpening : Component
{
    public static readonly Template<TutorialOpening> Template = new(() => Compose<TutorialOpening>(_ =>
        ScreenCanvas(
                Page(left: true),
                Page(left: false),
                Column(
                    Picture(App.Resources.Sprite("Title/logo")),
                    Body("tu_opening_1").Width(1100),
                    Body("tu_opening_2").Width(1100))
                .Gap(36).Anchored(Anchor.Center).Named(Story).Having(new CanvasGroup { Alpha = 0 }),
                PointerCatcher())
            .SortedAt(Order)
            .Having(new CanvasGroup())
            .Having(new Animator { Controller = s_controller })));

    // Over the HUD, and under every window.
    private const int Order = 990;
    private const string Story = nameof(Story);
    private const float Opening = 2.6f;
    private const float Swing = 0.9f;

    private static readonly AnimatorController s_controller = AnimatorController.Triggered(
        new AnimatorState("Closed"),
        new AnimatorState("Show", new AnimationClip(
            new Track(Story, Animated.GroupAlpha, (0.2f, 0), (0.8f, 1), (Opening - 0.3f, 1), (Opening, 0)),
            new Track(Story, Animated.Scale, (0.2f, 0.94f), (Opening, 1)),
            new Track("Left", Animated.ScaleX, (Opening, 1), (Opening + Swing, 0, Ease.CubicIn)),
            new Track("Right", Animated.ScaleX, (Opening, 1), (Opening + Swing, 0, Ease.CubicIn)),
            new Track("", Animated.GroupAlpha, (Opening + Swing - 0.2f, 1), (Opening + Swing + 0.2f, 0)))));

    /// <summary>Half of the open book: paper in a wood rim, with the spine along the middle of the screen.</summary>
    private static Image Page(bool left)
    {
        var spine = Slab(Theme.DarkWood).Stretched();
        var edge = left ? 1 : 0;
        (spine.RectNode.AnchorMin, spine.RectNode.AnchorMax) = (new Vector2(edge, 0), new Vector2(edge, 1));
        spine.RectNode.ExtraSize = new Vector2(16, 0);

        var page = Slab(Theme.Wood).Named(left ? "Left" : "Right").Stretched()
            .With(Slab(Theme.Paper).Stretched(new Insets(24)), Slab(Theme.Inset).Stretched(new Insets(60)), spine);
        var node = page.RectNode;
        var start = left ? 0 : 0.5f;
        (node.AnchorMin, node.AnchorMax, node.Pivot) =
            (new Vector2(start, 0), new Vector2(start + 0.5f, 1), new Vector2(1 - edge, 0.5f));
        return page;
    }
}
