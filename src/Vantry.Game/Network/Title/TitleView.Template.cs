/*
 * Builds the title screen's node tree and its animations. Template fills the view's widget fields
 * as it composes the tree and hangs s_entrance on the root, which TitleView.Enter plays before it
 * lets taps through. The prompt has an animator of its own, s_prompt, which UpdateTapToStart
 * switches. Tracks find their nodes by name, so a name in the tree and the same name in a track
 * must change together.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class TitleView
{
    public static readonly Template<TitleView> Template = new(() => Compose<TitleView>(view =>
        FullCanvas(
                FullCanvas(Town()).Named("Town"),
                view._screenButton = PointerCatcher().AsButton().Named("Screen"),
                Faded(Stack(Logo()).Named("Logo").Anchored(Anchor.Top, y: -36)),
                Faded(Stack(view._tapToStart = Prompt()).Named("Prompt").CenteredOn(Anchor.Bottom, y: 150)),
                Faded(FullCanvas(
                    Column(view._userId = Caption().Outlined(), view._appVersion = Caption().Outlined())
                        .Gap(0).Aligned(Anchor.BottomLeft).Width(500).Anchored(Anchor.BottomLeft, 36, 28),
                    view._supportMenuButton = SupportButton().Anchored(Anchor.BottomRight, -36, 32)).Named("Corners")))
            .Having(new CanvasGroup { CatchesPointer = false })
            .Having(new Animator { Controller = s_entrance })));

    /// <summary>
    /// Names both the pulsing button in Prompt and the state that moves it. Loading does the same
    /// for the pill, and is also the bool that UpdateTapToStart sets.
    /// </summary>
    private const string Waiting = nameof(Waiting);

    /// <summary>
    /// The last tracks end at 1.1 seconds and TitleView.Enter waits for the end, so a longer track
    /// also delays the first tap.
    /// </summary>
    private static readonly AnimatorController s_entrance = new(new AnimatorState("Show", new AnimationClip(
        new Track("Town", Animated.Scale, (0, 1.08f), (1.1f, 1, Ease.CubicOut)),
        new Track("Logo", Animated.GroupAlpha, (0.15f, 0), (0.35f, 1)),
        new Track("Logo", Animated.Scale, (0.15f, 0.5f), (0.7f, 1, Ease.BackOut)),
        new Track("Prompt", Animated.GroupAlpha, (0.7f, 0), (1.1f, 1)),
        new Track("Corners", Animated.GroupAlpha, (0.7f, 0), (1.1f, 1)))));

    private static readonly AnimatorController s_prompt = new(
        new AnimatorState(Waiting, new AnimationClip(
            new Track(Waiting, Animated.Scale, (0, 1), (0.7f, 1.06f, Ease.SineInOut), (1.4f, 1, Ease.SineInOut)))
        { Loop = true }),
        new AnimatorState(Loading, new AnimationClip(
            new Track(Waiting, Animated.Active, (0, 0)), new Track(Loading, Animated.Active, (0, 1)))))
    {
        Transitions =
        [
            Transition.When(Condition.IsTrue(Loading), to: Loading),
            Transition.When(Condition.IsFalse(Loading), to: Waiting),
        ],
    };

    /// <summary>
    /// A sparkle grows from nothing to full size at 40% of its life and shrinks back to nothing, so
    /// none pops in or out.
    /// </summary>
    private static readonly ParticleEffect s_glints = new()
    {
        Rate = 3,
        Area = new Vector2(460, 150),
        Lifetime = (0.9f, 1.5f),
        Shape = ParticleShape.Sparkle,
        Size = (36, 76),
        Spin = (-40, 40),
        Colors = [Color.White, Theme.Paper],
        SizeOverLife = new Curve((0, 0), (0.4f, 1, Ease.SineOut), (1, 0, Ease.SineIn)),
    };

    /// <summary>
    /// Starts a widget invisible. It stays so unless s_entrance has a GroupAlpha track for its
    /// node.
    /// </summary>
    private static Component Faded(Component widget) => widget.Having(new CanvasGroup { Alpha = 0 });

    private static Button SupportButton() =>
        SmallButton(Tone.Sky, Icon("Support/help", 48), Heading("ti_support_menu")).Named("Support");

    private static Image Town() => Panorama("Title/town").With(
        Adrift("cloud_2", x: -560, y: 410).Looping(Sway(Animated.X, 50, seconds: 19)),
        Adrift("cloud_1", x: 520, y: 440).Looping(Sway(Animated.X, -60, seconds: 26)),
        Adrift("balloon", x: 690, y: 320)
            .Looping(Sway(Animated.Y, 16, seconds: 6), Sway(Animated.Rotation, 2, seconds: 6)));

    private static Image Adrift(string sprite, float x, float y) =>
        Picture(App.Resources.Sprite("Title/" + sprite)).Anchored(Anchor.Center, x, y);

    /// <summary>
    /// Starts and ends at the same offset, so a loop shows no jump. With a reach of 50 over 19
    /// seconds, a cloud starts 50 left of its place, is 50 right of it at 9.5 seconds and is back
    /// at 19. A negative reach starts on the other side.
    /// </summary>
    private static Track Sway(Animated property, float reach, float seconds) =>
        new("", property, (0, -reach), (seconds / 2, reach, Ease.SineInOut), (seconds, -reach, Ease.SineInOut))
        {
            Relative = true,
        };

    private static Image Logo() => Picture(App.Resources.Sprite("Title/logo"))
        .With(new RectNode("Glints").Add(new ParticleSystem { Effect = s_glints, Loop = true, SortsWithCanvas = true }))
        .Looping(Sway(Animated.Rotation, 0.8f, seconds: 5.2f));

    // It only looks like a button: the whole screen is one.
    private static Animator Prompt() => Stack(
            PrimaryButton(Headline("ti_tap_to_start")).Height(128).MinWidth(560).Named(Waiting),
            Pill(Row(Heading("ti_now_loading"))).Height(96).MinWidth(400).Named(Loading).Hidden())
        .Having(new CanvasGroup { CatchesPointer = false })
        .Node.Add(new Animator { Controller = s_prompt });
}
