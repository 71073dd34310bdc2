using static Vantry.Game.Kit;

namespace Vantry.Game;

// How to get more icons: a balloon over the list, which a tap anywhere on it takes away.
public sealed partial class ChangeUserIconView
{
    private const string ShowTipsState = "ShowTips";
    private const string HideTipsState = "HideTips";

    private static readonly AnimatorController s_tipsAnimator = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        new AnimatorState(ShowTipsState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 0), (0.15f, 1)),
            new Track("Balloon", Animated.Scale, (0, 0.7f), (0.25f, 1, Ease.BackOut)))),
        new AnimatorState(HideTipsState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 1), (0.15f, 0)))));

    private readonly int ShowIconTipsAnimationKey = Animator.Hash(ShowTipsState);
    private readonly int HideIconTipsAnimationKey = Animator.Hash(HideTipsState);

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

    private void ShowTips()
    {
        _tipsRoot.SetActive(true);
        _tipsAnimator.Play(ShowIconTipsAnimationKey);
    }

    private void HideTips()
    {
        _howToGetIconTipsButton.StopAllRoutines();
        _howToGetIconTipsButton.StartRoutine(PlayHideTips());
    }

    private IEnumerator<Wait> PlayHideTips()
    {
        _tipsAnimator.Play(HideIconTipsAnimationKey);
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(_tipsAnimator);
        _tipsRoot.SetActive(false);
    }
}
