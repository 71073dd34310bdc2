/*
 * Floats a localized text with the added seconds upwards for 1.6 seconds, each time Show is
 * called.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Says how much time a booster has added.</summary>
public sealed class PuzzleExtendTimeEffect : Component
{
    /// <summary>
    /// The track finds the label by its node name, so "Text" must be the same in both places.
    /// </summary>
    public static readonly Template<PuzzleExtendTimeEffect> Template = new(() =>
        Compose<PuzzleExtendTimeEffect>(effect => Spacer()
            .With(effect._extend = Display().Outlined(Tone.Go.Lip).Named("Text").Anchored(Anchor.Center))
            .Flashing(seconds: 1.6f, new Track("Text", Animated.Y, (0, -50), (1.6f, 10, Ease.CubicOut)))));

    [Authored]
    private Label _extend = null!;

    public void Show(int extendSec)
    {
        // Activated before the trigger is set, so that the animator is live to receive it.
        Node.SetActive(true);
        _extend.Text = LocalizedString.ReplaceWithKey("pz_extend_count", "count", extendSec);
        Get<Animator>().SetTrigger(Constant.Animation.Show);
    }
}
