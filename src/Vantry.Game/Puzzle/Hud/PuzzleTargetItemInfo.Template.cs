/*
 * Composes a target slot and the animation that turns its card over. Replace, in the other half of
 * the class, triggers Found, plays Hide after a delay and then has the content swapped. Hide leads
 * on to Return, which unfolds the card and goes back to Asking.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class PuzzleTargetItemInfo
{
    /// <summary>
    /// Sparkles and the hint button are siblings of the card, not children, so folding or
    /// deactivating the card leaves them alone. Label and image share the card, and Present
    /// activates one of them at a time.
    /// </summary>
    public static readonly Template<PuzzleTargetItemInfo> Template = new(() => Compose<PuzzleTargetItemInfo>(slot =>
        Spacer().FillWidth().FillHeight()
            .With(
                Slab(Theme.Dim, cornerRadius: 24).Stretched(),
                Card(Stack()).Named("Card").Stretched().KeepNode(out slot._card).With(
                    Slab(Theme.Grass with { A = 0 }, cornerRadius: 22).Named("Glow").Stretched(new Insets(2, 7, 2, 2)),
                    slot._label = Heading().Stretched(new Insets(20, 8, 20, 4)),
                    slot._image = Icon(0).AsSilhouette().Stretched(new Insets(24, 16, 24, 10)).Hidden(),
                    Badge(Symbol.Check, Tone.Go, size: 64).Named("Tick").Hidden()),
                Sparkles(new Vector2(150, 20)).Named("Sparkles").Hidden(),
                slot.HintButton = RoundButton("Puzzle/bulb", size: 76).Named("HintItem").Silent()
                    .Having(new HintItemId()).CenteredOn(Anchor.TopLeft, 34, -14).Hidden())
            .Having(new Animator { Controller = s_controller })));

    /// <summary>
    /// Hide ends and Return begins with the card at zero height, which is where new content can
    /// slip in unseen. The card is open again after 0.25 s, but the second Sparkles key stretches
    /// Return to 0.7 s. Paths such as "Card/Tick" must match the node names in the template.
    /// </summary>
    private static readonly AnimatorController s_controller = AnimatorController.Triggered(
        new AnimatorState("Asking"),
        new AnimatorState("Found", new AnimationClip(
            new Track("Card/Glow", Animated.Alpha, (0, 0), (0.15f, 0.7f)),
            new Track("Card/Tick", Animated.Active, (0, 1)),
            new Track("Card/Tick", Animated.Scale, (0, 0), (0.3f, 1, Ease.BackOut)))),
        new AnimatorState("Hide", new AnimationClip(
            new Track("Sparkles", Animated.Active, (0, 1)),
            new Track("Card", Animated.ScaleY, (0, 1), (0.12f, 0, Ease.QuadraticIn))))
        { KeepsPose = true, Next = "Return" },
        new AnimatorState("Return", new AnimationClip(
            new Track("Sparkles", Animated.Active, (0, 1), (0.7f, 1)),
            new Track("Card", Animated.ScaleY, (0, 0), (0.25f, 1, Ease.BackOut))))
        { Next = "Asking" });
}
