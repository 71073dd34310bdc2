/*
 * Builds the start banner, the panel that introduces a helping resident, and the animator that
 * moves both. The tracks find their nodes by the names "Banner" and "Support", given in the two
 * build methods. The component's other half plays the later states and slides the mask off the
 * text.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class PuzzleStart
{
    /// <summary>
    /// The support state lifts the banner from 60, the height at which BuildBanner anchors it, to
    /// 270, so the two numbers must agree or the banner jumps. The support panel slides in from
    /// 1800 to the left meanwhile.
    /// </summary>
    private static readonly AnimatorController s_controller = AnimatorController.Triggered(
        new AnimatorState("Arrive", new AnimationClip(
            new Track("Banner", Animated.Scale, (0.2f, 0), (0.6f, 1, Ease.BackOut)))),
        new AnimatorState("ShowSupport", new AnimationClip(
            new Track("Banner", Animated.Y, (0, 60), (0.4f, 270, Ease.CubicOut)),
            new Track("Support", Animated.X, (0.1f, -1800), (0.6f, 0, Ease.BackOut)))
        { Events = [new(0.1f, "se_puzzle_support")] }),
        new AnimatorState("Hide", new AnimationClip(new Track("", Animated.GroupAlpha, (0.4f, 1), (0.65f, 0)))
        { Events = [new(0.35f, "se_puzzle_start")] })
        { KeepsPose = true });

    /// <param name="hideInStart">The parts of the HUD that wait for the banner to go.</param>
    /// <param name="footerCover">What keeps the targets a secret until then.</param>
    public static PuzzleStart Build(Node[] hideInStart, CanvasGroup footerCover) => Compose<PuzzleStart>(start =>
    {
        (start._hideInStart, start._footerCover) = (hideInStart, footerCover);
        // The component relies on these parts: its tap handler is hung on the touch blocker, and
        // the Hide state, whose path is empty, fades the canvas group here.
        return FullCanvas(Backdrop(), start.BuildBanner(), start.BuildSupport())
            .Having(new TouchBlocker())
            .Having(new CanvasGroup())
            .Having(new AnimationSE())
            .Having(new Animator { Controller = s_controller });
    });

    /// <summary>The magnifying glass rides on the mask's edge, so the text appears in its wake.</summary>
    private ColumnLayout BuildBanner()
    {
        // The slab covers the label until Reveal slides it away. The icon is its child and so
        // travels with it, and the window's own mask clips both to 900 by 136.
        var mask = Slab(Theme.Inset).Stretched().With(Icon("Puzzle/hint", 128).Anchored(Anchor.Left));
        _fadeMask = mask.RectNode;
        _targetLabel = Display().Stretched(new Insets(16, 0));
        _targetLabel.Swelling();
        var window = Stack(_targetLabel, mask).Size(900, 136).Having(new Mask());
        return Panel(Column(Ribbon("pz_ui_start_title"), Inset(Stack(window))))
            .Named("Banner").Anchored(Anchor.Center, y: 60)
            .With(Sparkles(new Vector2(380, 40)).Hidden().KeepNode(out _supportEffect));
    }

    /// <summary>
    /// The node is kept so that Show can switch the panel off and IntroduceSupport can switch it
    /// on.
    /// </summary>
    private RowLayout BuildSupport() => Row(
            Stack(Rays(760), _supportImage = Icon(500).Width(400)),
            Panel(Column(_supportTitle = Headline(), Divider(), _supportDecription = Body())).Width(860))
        .Named("Support").Anchored(Anchor.Center, y: -170).KeepNode(out _support);
}
