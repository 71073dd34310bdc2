/*
 * Builds the timer at the top of the screen and the state machine that animates it. BuildTimer
 * stores the label and the animator that UpdateRemainTime later writes to, and the RemainTime
 * integer and the Pause flag choose the state. The tracks find their nodes by name, so the names
 * in s_timer and BuildTimer must match.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class PuzzleView
{
    private const int WarningSeconds = 10;
    private const int UnderTheHud = -1;

    // In the last seconds the timer beats like a heart, once a second, and the edges of the screen blush with it.
    private static readonly AnimatorController s_timer = new(
        new AnimatorState("Running"),
        new AnimatorState("Warning", new AnimationClip(
        [
            new Track("Vignette", Animated.Active, (0, 1)),
            new Track("Vignette", Animated.Alpha, (0, 0.25f), (0.12f, 1), (1, 0.25f, Ease.QuadraticOut)),
            new Track("Clock", Animated.Scale, (0, 1), (0.1f, 1.14f, Ease.QuadraticOut), (0.45f, 1, Ease.QuadraticOut)),
            new Track("Clock/Icon", Animated.Rotation, (0, 0), (0.08f, 16), (0.2f, -12), (0.32f, 6), (0.42f, 0)),
            .. Track.Tint("Clock/Time", (0, Theme.Coral)),
        ])
        { Loop = true, Events = [new(0.01f, "se_puzzle_tick")] }),
        new AnimatorState("Over", new AnimationClip(Track.Tint("Clock/Time", (0, Theme.Coral)))),
        new AnimatorState("Paused") { KeepsPose = true })
    {
        // The ranges do not overlap: 0 is Over, 1 to 10 is Warning, and 11 or more matches neither
        // and is left to Running. Pause can hold together with any of them, for instance with 5
        // seconds left, so it stands before them.
        Transitions =
        [
            Transition.When(Condition.IsTrue("Pause"), "Paused"),
            Transition.When(new Condition("RemainTime", 0, 0), "Over"),
            Transition.When(new Condition("RemainTime", 1, WarningSeconds), "Warning"),
            new Transition("Running"),
        ],
    };

    /// <summary>
    /// Reads _gameEffect, so Build has to set that field before it builds the controls.
    /// </summary>
    private Animator BuildTimer()
    {
        _remainTime = Headline().Named("Time").Width(164);
        _remainTime.IsLive = true;
        // The animator sits on the root, so its node takes in the vignette, the dash pill and the
        // extend-time effect as well as the clock.
        return _remainTimeAnimator = Spacer().Named("Timer").Stretched().With(
            Picture(App.Resources.Sprite("Puzzle/vignette")).Tinted(Theme.Coral).Named("Vignette").Stretched().Hidden()
                .Having(new Canvas()).SortedAt(UnderTheHud),
            Pill(Row(Icon("Puzzle/stopwatch", 62), _remainTime))
                .Gap(Theme.SmallGap).Height(96).Named("Clock").CenteredOn(Anchor.Top, y: -62)
                .With(_gameEffect.BuildTimeParticle()),
            Pill(Row(Icon("Puzzle/dash", 44), Body("pz_ui_start_dash"))).Gap(Theme.SmallGap).Height(68)
                .Anchored(Anchor.TopRight, -148, -32).Hidden().KeepNode(out _startDashBonusUI),
            _extendTimeEffect = PuzzleExtendTimeEffect.Template.Build().CenteredOn(Anchor.Top, y: -170).Hidden())
        .Having(new AnimationSE())
        .Node.Add(new Animator { Controller = s_timer });
    }
}
