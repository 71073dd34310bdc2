/*
 * Composes a booster's round button with two badges in the same role, a count and a plus. Build
 * leaves both active, and setting Count picks the one to show, so set it before the button is
 * seen.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A booster's button, with how many the player has, or a plus that promises the shop.</summary>
public sealed class PuzzleBoosterButton : Component
{
    [Authored]
    private Node _plusIcon = null!;

    [Authored]
    private Node _countlIcon = null!;

    [Authored]
    private Label _countLabel = null!;

    public Button Button => Get<Button>();

    public int Count
    {
        set
        {
            _countLabel.SetNumber(value);
            // The two conditions are opposites, so one badge shows for any value: 0 or less gives
            // the plus, 1 or more the number.
            _plusIcon.SetActive(value <= 0);
            _countlIcon.SetActive(value > 0);
        }
    }

    public static PuzzleBoosterButton Build(BoosterType type) => Compose<PuzzleBoosterButton>(booster =>
        RoundButton(type == BoosterType.Hint ? "Puzzle/hint" : "Puzzle/extend", size: 148).With(
            Badge(booster._countLabel = Body()).KeepNode(out booster._countlIcon),
            Badge(Symbol.Plus, Tone.Go, size: 52).KeepNode(out booster._plusIcon)))
        .Named(type.ToString());
}
