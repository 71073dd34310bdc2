/*
 * Holds the animations of the panels, the clear effect and the cards as states, clips and
 * transitions built in code. Build passes the window's own controller through WithCards, which
 * adds the card states to it, while each panel and the clear effect have an animator of their own.
 * The view then steers them by trigger, flag and state name.
 */
namespace Vantry.Game;

public sealed partial class ResultView
{
    private const string ShowExtraPopup = nameof(ShowExtraPopup);
    private const string PresentHit = nameof(PresentHit);
    private const string DecoHit = nameof(DecoHit);

    // Each is a state, and the flag that says that such a card is on the table already.
    private const string PresentFlag = "Present";
    private const string DecoFlag = "Deco";

    /// <summary>
    /// These paths must match the names given to the nodes in BuildBoard and BuildCards.
    /// </summary>
    private const string BoardPath = "Frame/Board";
    private const string CardsPath = "Frame/Cards";
    private const string PresentPath = CardsPath + "/Present";
    private const string DecoPath = CardsPath + "/Deco";
    private const float SlideSeconds = 0.45f;

    /// <summary>
    /// Skip has no clip, so a skipped panel makes no entrance. Show fades and scales the panel, for
    /// which Slot adds a CanvasGroup.
    /// </summary>
    private static readonly AnimatorController s_panelAnimator = new(
        new AnimatorState("Skip"),
        new AnimatorState("Show", new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 0), (0.12f, 1)),
            new Track("", Animated.Scale, (0, 0.7f), (0.3f, 1, Ease.BackOut)))));

    private static readonly AnimatorController s_clearAnimator = AnimatorController.Triggered(
        new AnimatorState("Waiting"),
        new AnimatorState("Show", new AnimationClip(
            new Track("Party", Animated.Active, (0, 1)),
            new Track("Party", Animated.Scale, (0, 0.3f), (0.35f, 1, Ease.BackOut)),
            new Track("Ribbon", Animated.Scale, (0, 1), (0.15f, 1.35f, Ease.QuadraticOut), (0.6f, 1, Ease.BackOut)))));

    /// <summary>Teaches a window to make room for the first card, and to deal each later one over it.</summary>
    private static AnimatorController WithCards(AnimatorController window)
    {
        AnimatorState[] states =
        [
            .. window.States,
            new(PresentFlag, new AnimationClip(
                new Track(BoardPath, Animated.X, (0, 0), (SlideSeconds, -330, Ease.CubicInOut)),
                new Track(CardsPath, Animated.X, (0, 1400), (SlideSeconds, CardsX, Ease.CubicOut)),

                // A skip jumps to the end of this state, from wherever the cards were.
                new Track(DecoPath, Animated.X, (0, 0)),
                new Track(PictureOf(PresentPath), Animated.Scale, (0, 1)),
                new Track(PictureOf(DecoPath), Animated.Scale, (0, 1)))),
            new(DecoFlag, new AnimationClip(
                new Track(DecoPath, Animated.X, (0, 900), (SlideSeconds, 0, Ease.CubicOut)))),
            new(PresentHit, Hop(PresentPath)),
            new(DecoHit, Hop(DecoPath)),
        ];
        // The Deco and hit clips have no track for the board, so its shift to -330 has to outlast
        // the Present state.
        return new AnimatorController([.. states.Select(state => state with { KeepsPose = true })])
        {
            Transitions =
            [
                .. window.Transitions,
                DealOver(PresentFlag),
                DealOver(DecoFlag),
                Transition.On(ShowExtraPopup, to: PresentFlag),
                Transition.On(PresentHit),
                Transition.On(DecoHit),
            ],
        };
    }

    /// <summary>
    /// With either flag up, a new card goes to Deco; the plain transition to Present has no
    /// condition and is meant for the first card. Restarts lets Deco follow itself when several
    /// decorations come in a row.
    /// </summary>
    private static Transition DealOver(string flag) =>
        Transition.On(ShowExtraPopup, to: DecoFlag) with { Conditions = [Condition.IsTrue(flag)], Restarts = true };

    private static string PictureOf(string card) => $"{card}/{ResultCard.PicturePath}";

    /// <summary>
    /// Scales only the picture inside the card, so it does not touch the tracks that slide the
    /// card.
    /// </summary>
    private static AnimationClip Hop(string card) => new(new Track(
        PictureOf(card), Animated.Scale, (0, 1), (0.1f, 1.12f, Ease.QuadraticOut), (0.33f, 1, Ease.BackOut)));
}
