/*
 * Builds and animates three tips in two groups: support and friendship share a root, an animator
 * and a blocker, while the costume tip has its own set. Showing one activates the root and plays a
 * state that pops the balloon in. Hiding plays the opposite state, and HideTip turns the root off
 * once that animation has finished. HideTips learns which balloon is up from its active flag, so
 * the clips must keep those flags right.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

// The balloons that explain support, friendship and a resident met in a costume. Their animations switch them on and
// off, so that which one is up can be told from which one is active.
public sealed partial class CollectionView
{
    /// <summary>
    /// Tip names the nodes with these and the animation tracks refer to them, so both sides must
    /// use the same constant.
    /// </summary>
    private const string SupportTipsName = "SupportTips";
    private const string FriendshipTipsName = "FriendshipTips";
    private const string CostumeTipsName = "CostumeTips";
    private const float PopSeconds = 0.2f;
    private const float DropSeconds = 0.12f;

    /// <summary>
    /// The Skill states drive the support balloon. Each showing state also switches the other
    /// balloon off, so that the two are not up together.
    /// </summary>
    private static readonly AnimatorController s_tipsAnimator = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        Showing("ShowSkill", shown: SupportTipsName, FriendshipTipsName),
        Hiding("HideSkill", SupportTipsName),
        Showing("ShowFriendship", shown: FriendshipTipsName, SupportTipsName),
        Hiding("HideFriendship", FriendshipTipsName));

    /// <summary>
    /// The state names repeat those of the other controller, but here they move the costume
    /// balloon.
    /// </summary>
    private static readonly AnimatorController s_costumeTipsAnimator = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        Showing("ShowFriendship", shown: CostumeTipsName),
        Hiding("HideFriendship", CostumeTipsName));

    /// <summary>
    /// The balloon is active from the first key, grows from 0.6 to full size in 0.2 seconds with an
    /// overshoot, and is opaque after 0.1.
    /// </summary>
    private static AnimatorState Showing(string name, string shown, params string[] others) => new(
        name,
        new AnimationClip([
            new Track(shown, Animated.Active, (0, 1)),
            new Track(shown, Animated.Scale, (0, 0.6f), (PopSeconds, 1, Ease.BackOut)),
            new Track(shown, Animated.GroupAlpha, (0, 0), (PopSeconds / 2, 1)),
            .. others.Select(other => new Track(other, Animated.Active, (0, 0))),
        ]));

    /// <summary>
    /// The active flag drops only at the last key, at 0.12 seconds, so the balloon can be seen
    /// while it shrinks and fades.
    /// </summary>
    private static AnimatorState Hiding(string name, string hidden) => new(
        name,
        new AnimationClip(
            new Track(hidden, Animated.Active, (0, 1), (DropSeconds, 0)),
            new Track(hidden, Animated.Scale, (0, 1), (DropSeconds, 0.8f)),
            new Track(hidden, Animated.GroupAlpha, (0, 1), (DropSeconds, 0))));

    /// <summary>A hidden layer over the whole screen, whose tap puts a tip away.</summary>
    private static Image TipsBlocker(out TouchBlocker blocker)
    {
        // A negative inset pushes the cover 2000 units past its parent on each side.
        var cover = PointerCatcher().Stretched(new Insets(-2000));
        blocker = cover.Node.Add<TouchBlocker>();
        return cover;
    }

    /// <summary>
    /// The alpha tracks need the CanvasGroup that is added here.
    /// </summary>
    private static ColumnLayout Tip(string name, string key) =>
        Balloon(Column(Text(Body(key).Tinted(Theme.Ink)))).Width(620).Named(name)
            .Having(new CanvasGroup()).Hidden();

    private LayoutHint BuildTips()
    {
        var root = Area().Named("Tips").Hidden().KeepNode(out _tipsRoot);
        _tipsAnimator = root.Node.Add(new Animator { Controller = s_tipsAnimator });
        return root.With(
            TipsBlocker(out _tipsBlocker),
            Tip(SupportTipsName, "rs_support_tips").KeepNode(out _supportTips).Anchored(Anchor.Right, -40, 150),
            Tip(FriendshipTipsName, "rs_friendship_tips").KeepNode(out _friendshipTips)
                .Anchored(Anchor.Right, -40, -10));
    }

    private LayoutHint BuildCostumeTips()
    {
        var root = Area().Named("CostumeTips").Hidden().KeepNode(out _costumeTipsRoot);
        _costumeTipsAnimator = root.Node.Add(new Animator { Controller = s_costumeTipsAnimator });
        var tip = Tip(CostumeTipsName, "rs_costume_tips").Anchored(Anchor.Bottom).KeepRect(out _costumeTips);
        // With the pivot at the middle of the bottom edge, setting Position places the point from
        // which the balloon rises.
        _costumeTips.Pivot = new Vector2(0.5f, 0);
        return root.With(TipsBlocker(out _costumeTipsBlocker), tip);
    }

    private void ShowTips(int state)
    {
        _tipsRoot.SetActive(true);
        _tipsAnimator.Play(state);
    }

    private void HideTips()
    {
        // A balloon stays active while it is closing, so a second tap comes here again; the
        // earlier routine is stopped and one begins anew.
        if (_supportTips.ActiveSelf)
        {
            _supportHiding?.Stop();
            _supportHiding =
                _supportTipsButton.StartRoutine(HideTip(_tipsAnimator, AnimatorKey.HideSupportTips, _tipsRoot));
        }
        else if (_friendshipTips.ActiveSelf)
        {
            _friendshipHiding?.Stop();
            _friendshipHiding =
                _friendshipTipsButton.StartRoutine(HideTip(_tipsAnimator, AnimatorKey.HideFriendshipTips, _tipsRoot));
        }
    }

    /// <summary>Shows the costume tip over the cell that asked for it.</summary>
    private void ShowCostumeTips(RectNode sender)
    {
        _costumeTipsRoot.SetActive(true);
        // Subscribed for each showing and removed by the first tap, so that further taps during
        // the closing do nothing.
        _costumeTipsBlocker.OnClicked += HideCostumeTips;
        var above = sender.WorldRect;
        // The middle of the cell's top edge, where the balloon's bottom pivot goes.
        _costumeTips.Position = new Vector2(above.Center.X, above.Max.Y);
        _costumeTipsAnimator.Play(AnimatorKey.ShowCostumeTips);
    }

    private void HideCostumeTips()
    {
        _costumeTipsBlocker.OnClicked -= HideCostumeTips;
        _costumeTipsBlocker.StartRoutine(HideTip(_costumeTipsAnimator, AnimatorKey.HideCostumeTips, _costumeTipsRoot));
    }

    private static IEnumerator<Wait> HideTip(Animator animator, int state, Node root)
    {
        animator.Play(state);
        // Gives the animator a frame to take up the new state before its end is waited for.
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(animator);
        root.SetActive(false);
    }
}
