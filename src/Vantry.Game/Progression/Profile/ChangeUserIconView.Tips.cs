using static Vantry.Game.Kit;

namespace Vantry.Game;

// How to get more icons: a balloon over the list, which a tap anywhere on it takes away.
public sealed partial class ChangeUserIconView
{
    private static readonly AnimatorController s_tipsAnimator = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        new AnimatorState(TipsMotion.ShowState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 0), (0.15f, 1)),
            new Track("Balloon", Animated.Scale, (0, 0.7f), (0.25f, 1, Ease.BackOut)))),
        new AnimatorState(TipsMotion.HideState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 1), (0.15f, 0)))));

    [Authored]
    private Node _tipsRoot = null!;

    [Authored]
    private TouchBlocker _tipsBlocker = null!;

    [Authored]
    private Animator _tipsAnimator = null!;

    private StackLayout BuildTips()
    {
        var balloon = Balloon(Column(Heading("icon_tips_title"), Body("icon_tips_body").Width(800)).Gap(Theme.SmallGap))
            .Named("Balloon").Anchored(Anchor.Bottom, y: 40);
        var tips = Stack(PointerCatcher().Having(new TouchBlocker()), balloon).Stretched()
            .Named("Tips").Having(new CanvasGroup { Alpha = 0 });
        _tipsAnimator = tips.Node.Add(new Animator { Controller = s_tipsAnimator });
        _tipsBlocker = tips.Node.GetInChildren<TouchBlocker>();
        _tipsRoot = tips.Node;
        return tips;
    }

    private void ShowTips() => TipsMotion.Show(_tipsRoot, _tipsAnimator);

    private void HideTips() => TipsMotion.Hide(_howToGetIconTipsButton, _tipsRoot, _tipsAnimator);
}
