/*
 * Builds the result popup and the clips that bring the prizes in. The name constants tie three
 * things together: the nodes, the animation tracks that target them and the controller's states.
 * LotteryResult hashes the same names for its triggers.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class LotteryResult
{
    public static readonly Template<LotteryResult> Template = new(() => Popup<LotteryResult>(width: 1320, result =>
        Column(
            Ribbon("gacha_result_title"),
            Stack(
                    Stack(Rays(620)).Named(GloryName).Having(new CanvasGroup()).KeepNode(out result._frame),
                    (result._single = LotteryResultCell.TemplateOf(SingleSize).Build()).Named(SingleName),
                    result.Grid().Named(MultiName).KeepNode(out result._multiParent))
                .Height(540).FillWidth()
                .Having(result._resultAnimator = new Animator { Controller = s_controller }),
            result._description1 = Headline().Width(1160),
            result._description2 = Body().Width(1160),
            result._okButton = PrimaryButton("ui_ok"))));

    private const string GloryName = "Glory", SingleName = "Single", MultiName = "Multi";
    private const float SingleSize = 380, MultiSize = 210;

    /// <summary>
    /// Single pops one prize up while its glory fades in. Multi staggers the cells by 0.1 each:
    /// cell 0 grows from 0 to 0.35, and cell 5 stays at scale 0 until 0.5 and is full at 0.85.
    /// </summary>
    private static readonly AnimatorController s_controller = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        new AnimatorState(SingleName, new AnimationClip(
            new Track(SingleName, Animated.Scale, (0, 0.2f), (0.45f, 1, Ease.BackOut)),
            new Track(GloryName, Animated.GroupAlpha, (0, 0), (0.3f, 1)))),
        new AnimatorState(MultiName, new AnimationClip(
        [
            .. Enumerable.Range(0, LotteryRules.MultiCount).Select(index =>
                new Track($"{MultiName}/{index}", Animated.Scale, (0, 0), (0.1f * index, 0), (0.1f * index + 0.35f, 1, Ease.BackOut))),
        ])));

    /// <summary>Six prizes in two rows of three.</summary>
    private GridLayout Grid()
    {
        // The index is the node's name because the Multi tracks look for paths such as Multi/3;
        // another name would leave that cell without its animation.
        for (var i = 0; i < _multi.Length; i++)
            _multi[i] = LotteryResultCell.TemplateOf(MultiSize).Build().Named($"{i}");
        var grid = Kit.Grid(MultiSize + 110, MultiSize + 50, [.. _multi]);
        grid.Columns = LotteryRules.MultiCount / 2;
        return grid.Aligned(Anchor.Center);
    }
}
