/*
 * Presents a draw from its first animation to the OK button. Open picks the layout, hides OK and
 * starts one of two routines. Either one shows the window, fires its trigger, fills cells and
 * texts, and waits for the animation; then duplicates turn into coupons, and OK appears last.
 */
namespace Vantry.Game;

/// <summary>What a draw brought: one prize, or six. Duplicates turn into their coupons before OK shows.</summary>
public sealed partial class LotteryResult : UIGroupWindow
{
    /// <summary>
    /// These hash the names that the controller's states and the nodes carry, so a renamed constant
    /// moves all of them together.
    /// </summary>
    public static readonly int SingleTrigger = Animator.Hash(SingleName);
    public static readonly int MultiTrigger = Animator.Hash(MultiName);

    [Authored]
    private Button _okButton = null!;

    [Authored]
    private LotteryResultCell _single = null!;

    [Authored]
    private LotteryResultCell[] _multi = new LotteryResultCell[LotteryRules.MultiCount];

    [Authored]
    private Node _multiParent = null!;

    [Authored]
    private Label _description1 = null!;

    [Authored]
    private Label _description2 = null!;

    [Authored]
    private Node _frame = null!;

    [Authored]
    private Animator _resultAnimator = null!;

    public IReadOnlyList<LotteryResultCell> MultiCells => _multi;

    public void Open(List<LotteryResultData> results)
    {
        // Exactly one result means the single layout; an empty list goes the multi way too.
        var isSingle = results.Count == 1;
        _single.Node.SetActive(isSingle);
        _frame.SetActive(isSingle);
        _multiParent.SetActive(!isSingle);
        _okButton.Node.SetActive(false);
        StartRoutine(isSingle ? PlaySingle(results[0]) : PlayMulti(results));
    }

    protected override void OnCreate() => _okButton.Clicked += Hide;

    private IEnumerator<Wait> PlaySingle(LotteryResultData result)
    {
        Show();
        _resultAnimator.SetTrigger(SingleTrigger);
        if (result.Duplicated)
        {
            var coupon = LocalizeUtil.GetItemName(ItemType.Coupon, result.CouponId);
            _description1.Text = LocalizedString.ReplaceWithKey("gacha_get_coupon", "name", coupon);
            _description2.Text = LocalizedString.Get("gacha_get_coupon_sub");
        }
        else
        {
            var deco = LocalizeUtil.GetDecoName(result.DecoId);
            _description1.Text = LocalizedString.ReplaceWithKey("decounlock_subtitle", "deco", deco);
            _description2.Text = LocalizedString.Get("decounlock_body");
        }

        _single.SetDeco(result);
        // Gives the animator a frame to take up the trigger before its end is awaited.
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(_resultAnimator);
        if (result.Duplicated)
            yield return Wait.For(_single.PlayOpenTreasureRoutine(muteSe: false));
        _okButton.Node.SetActive(true);
    }

    private IEnumerator<Wait> PlayMulti(List<LotteryResultData> results)
    {
        Show();
        _resultAnimator.SetTrigger(MultiTrigger);
        // Zip stops at the shorter side: four results fill cells 0 to 3 and leave the other two
        // untouched.
        foreach (var (cell, result) in _multi.Zip(results))
            cell.SetDeco(result);
        _description1.Text = LocalizedString.Get("gacha_result_multi");
        // One duplicate among the prizes is enough for the coupon text.
        _description2.Text = results.Any(result => result.Duplicated)
            ? LocalizedString.Get("gacha_get_coupon_sub")
            : LocalizedString.Get("decounlock_body");
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(_resultAnimator);

        Routine? last = null;
        var muted = false;
        foreach (var (cell, result) in _multi.Zip(results))
        {
            if (!result.Duplicated)
                continue;

            // The turns start together, without a wait between them, and only the first is heard.
            // With duplicates in cells 1 and 4, cell 1 sounds, cell 4 is muted, and last ends up
            // as cell 4's routine.
            last = StartRoutine(cell.PlayOpenTreasureRoutine(muted)) ?? last;
            muted = true;
        }

        // The turns share one clip and start together, so waiting for the last one started covers
        // the others.
        yield return last is null ? Wait.NextFrame : Wait.Until(() => !last.IsRunning);
        _okButton.Node.SetActive(true);
    }
}
