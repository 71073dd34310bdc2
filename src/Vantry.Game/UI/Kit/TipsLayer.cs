namespace Vantry.Game;

/// <summary>A balloon of tips over a whole page. It springs in when shown, and a tap anywhere on the page puts it away.</summary>
public sealed class TipsLayer : Component
{
    private const string ShowState = "ShowTips";
    private const string HideState = "HideTips";

    private static readonly int s_showKey = Animator.Hash(ShowState);
    private static readonly int s_hideKey = Animator.Hash(HideState);

    private static readonly AnimatorController s_motion = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        new AnimatorState(ShowState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 0), (0.15f, 1)),
            new Track("Balloon", Animated.Scale, (0, 0.7f), (0.25f, 1, Ease.BackOut)))),
        new AnimatorState(HideState, new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 1), (0.15f, 0)))));

    [Authored]
    private Animator _animator = null!;

    [Authored]
    private TouchBlocker _blocker = null!;

    /// <summary>A layer that stretches over its parent, holding the balloon where the balloon places itself.</summary>
    public static TipsLayer Over(Component balloon)
    {
        var root = Kit.Stack(Kit.PointerCatcher().Having(new TouchBlocker()), balloon.Named("Balloon")).Stretched()
            .Named("Tips").Having(new CanvasGroup { Alpha = 0 });
        var layer = root.Node.Add(new TipsLayer());
        layer._animator = root.Node.Add(new Animator { Controller = s_motion });
        layer._blocker = root.Node.GetInChildren<TouchBlocker>();
        return layer;
    }

    /// <summary>Brings the tips in.</summary>
    public void Show()
    {
        Node.SetActive(true);
        _animator.Play(s_showKey);
    }

    protected override void OnCreate()
    {
        _blocker.OnClicked = () =>
        {
            StopAllRoutines();
            StartRoutine(Hide());
        };
        Node.SetActive(false);
    }

    private IEnumerator<Wait> Hide()
    {
        _animator.Play(s_hideKey);
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(_animator);
        Node.SetActive(false);
    }
}
