using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shakes its head at a hasty tap, and says what that has cost.</summary>
public sealed class PuzzlePenaltyEffect : Component
{
    public static readonly Template<PuzzlePenaltyEffect> Template = new(() => Compose<PuzzlePenaltyEffect>(effect =>
        Spacer()
            .With(Badge(Symbol.Close, Tone.Coral, size: 92).Named("Sign").Anchored(Anchor.Center).With(
                effect._penalty = Display().Outlined(Tone.Coral.Lip).CenteredOn(Anchor.Bottom, y: -44)))
            .Flashing(
                seconds: 1.2f,
                new Track("Sign", Animated.X, (0, 0), (0.06f, -22), (0.14f, 18), (0.22f, -10), (0.32f, 0)))));

    // How far the sign and its text reach from the tap.
    private static readonly Vector2 s_reach = new(120, 140);

    [Authored]
    private Label _penalty = null!;

    /// <summary>Appears at a point, or as near to it as keeps it on the screen.</summary>
    public void Show(Vector2 worldPosition, int penaltySecond)
    {
        Node.SetActive(true);
        var screen = (RectNode)Node.Parent!;
        Node.LocalPosition =
            Vector2.Clamp(screen.WorldToLocal(worldPosition), screen.Rect.Min + s_reach, screen.Rect.Max - s_reach);
        _penalty.Text = LocalizedString.ReplaceWithKey("pz_penalty_count", "count", penaltySecond);
        Get<Animator>().SetTrigger(Constant.Animation.Show);
    }
}
