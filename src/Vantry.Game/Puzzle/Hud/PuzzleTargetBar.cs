/*
 * Draws a gauge that fills as targets are found. Initialize empties it and lays out the notches
 * for a play, and Advance then moves the fill.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shows how many of a play's targets have been found, with a notch between each two.</summary>
public sealed class PuzzleTargetBar : Component
{
    public static readonly Template<PuzzleTargetBar> Template = new(() => Compose<PuzzleTargetBar>(bar =>
        Pill(Stack(Gauge(bar._fill = GaugeFill(Tone.Gold)).Height(28)
            .With(Spacer().Stretched(new Insets(5)).KeepNode(out bar._scale)))).Padded(9, 0).Size(900, 44)));

    private const float FillSeconds = 0.4f;

    [Authored]
    private Image _fill = null!;

    [Authored]
    private Node _scale = null!;

    public void Initialize(int totalTargets)
    {
        _fill.FillAmount = 0;
        _scale.DestroyImmediateAllChildren();
        // Starts at 1 and stops short of the total, so the ends get no notch: 4 targets give
        // notches at 0.25, 0.5 and 0.75, and 0 or 1 target gives none.
        for (var found = 1; found < totalTargets; found++)
        {
            var notch = _scale.AddChild(Slab(Theme.Paper).Size(4, 26).RectNode);
            notch.AnchorMin = notch.AnchorMax = new Vector2(found / (float)totalTargets, 0.5f);
        }
    }

    /// <summary>
    /// Takes the share found, from 0 to 1, not a count. An unfinished fill is killed first, so that
    /// two tweens never pull at the same image.
    /// </summary>
    public void Advance(float rate)
    {
        Tween.KillAll(_fill);
        _fill.TweenFill(rate, FillSeconds);
    }
}
