using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The bobbing arrows by which the tutorial points at the one button to press.</summary>
internal static class TutorialArrow
{
    private const float Size = 130;
    private const float Reach = 28;

    /// <summary>An arrow over a widget, pointing down at it.</summary>
    public static Node Above(Component widget) => Put(widget, Anchor.Top, new Vector2(0, 1), turn: 0);

    /// <summary>An arrow to the left of a widget, pointing right at it.</summary>
    public static Node Before(Component widget) => Put(widget, Anchor.Left, new Vector2(-1, 0), turn: 90);

    private static Node Put(Component widget, Anchor side, Vector2 away, float turn)
    {
        var (axis, rest) = away.X != 0 ? (Animated.X, away.X * (Size * 0.55f)) : (Animated.Y, away.Y * (Size * 0.6f));
        var arrow = Icon("Common/arrow", Size).Named(nameof(TutorialArrow))
            .CenteredOn(side, away.X * Size * 0.55f, away.Y * Size * 0.6f)
            .Looping(new Track(
                "", axis, (0, rest), (0.4f, rest + (Reach * Math.Sign(rest)), Ease.SineOut), (0.8f, rest, Ease.SineIn)));
        arrow.Node.LocalRotation = turn;
        widget.Node.AddChild(arrow.Node);
        return arrow.Node;
    }
}
