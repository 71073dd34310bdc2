/*
 * Builds the two balloons between which Display switches, one for the finished product and one for
 * the countdown. A derived class passes the contents to BuildBalloons, with BuildClock among them,
 * since WaitForProduct writes to the labels that it creates. The canvas animates the opening of
 * the countdown, while the product's balloon has an animator of its own.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public abstract partial class MapProducePopup
{
    /// <summary>
    /// Both the node's name and the track's path, which must match for the animation to find the
    /// balloon.
    /// </summary>
    private const string CountdownName = "Countdown";
    private const float TailRoom = 28;

    private static readonly AnimatorController s_animator = AnimatorController.Triggered(
        new AnimatorState("AsBuilt"),
        new AnimatorState("Show", new AnimationClip(
            new Track(CountdownName, Animated.Scale, (0, 0.5f), (0.22f, 1, Ease.BackOut)))));

    /// <summary>
    /// Appear plays once and leads into the endless Bob, whose relative track adds up to 12 to the
    /// balloon's resting height instead of replacing it.
    /// </summary>
    private static readonly AnimatorController s_productAnimator = new(
        new AnimatorState("Appear", new AnimationClip(
            new Track("", Animated.Scale, (0, 0), (0.35f, 1, Ease.BackOut))))
        { Next = "Bob" },
        new AnimatorState("Bob", new AnimationClip(
            new Track("", Animated.Y, (0, 0), (0.7f, 12, Ease.SineInOut), (1.4f, 0, Ease.SineInOut))
            { Relative = true })
        { Loop = true }));

    /// <summary>Both balloons, hidden.</summary>
    /// <param name="product">What the balloon shows when the time has come.</param>
    /// <param name="tapArea">Goes on that balloon, so that nothing unseen takes a tap.</param>
    /// <param name="countdown">What stands in the other balloon, <see cref="BuildClock"/> among it.</param>
    protected Canvas BuildBalloons(
        Component product, MapPopupCollider tapArea, params ReadOnlySpan<Component> countdown)
    {
        // Collider and tap area share this node because EnableCollider looks the collider up
        // beside itself. The box reaches from 25 below the node's origin to 115 above it.
        var ready = Balloon(Stack(product)).Padded(18, 14).Anchored(Anchor.Bottom, y: TailRoom)
            .Having(new Animator { Controller = s_productAnimator })
            .Having(new BoxCollider { Size = new Vector2(130, 140), Offset = new Vector2(0, 45), Enabled = false })
            .Having(tapArea);
        ready.Node.Layer = Constant.Layer.MapClickable;

        // Its own canvas takes the countdown out of the outer canvas's order and sorts it 20 above
        // the map's background.
        var waiting = Balloon(Row(countdown)).Gap(Theme.SmallGap).Padded(24, 16).Anchored(Anchor.Bottom, y: TailRoom)
            .Having(new Canvas
            {
                OverrideSorting = true,
                SortingLayer = SortingLayer.Default,
                SortingOrder = Constant.SortingOrder.MapBackgroundMax + 20,
            });
        return WorldCanvas(
                order: 10,
                ready.Hidden().KeepNode(out _producedRoot),
                waiting.Named(CountdownName).Hidden().KeepNode(out _producingRoot))
            .Having(new Animator { Controller = s_animator });
    }

    /// <summary>The name over the time that is left.</summary>
    protected ColumnLayout BuildClock()
    {
        (_name = Caption()).Wraps = false;
        // The fixed width keeps the balloon from resizing as the time is rewritten, every quarter
        // of a second while shown.
        _remainTime = Heading().Width(190);
        _remainTime.IsLive = true;
        return Column(_name, _remainTime).Gap(0);
    }
}
