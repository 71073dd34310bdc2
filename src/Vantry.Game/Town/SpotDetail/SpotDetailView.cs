/*
 * Fills the spot popup from the player's progress and the master data, and reports a press on play
 * as an event. Show is the way in: it stores the spot id, fills the parts through
 * SetSpotLevelInfo, ShowCost and the two reward list methods, and then opens the window. The
 * presenter decides what a press on play leads to. It calls ShowPass when a daily event has been
 * paid for, and DestroyHeader when the puzzle takes over.
 */
using static System.FormattableString;

namespace Vantry.Game;

/// <summary>A spot's picture, level, rewards and cost, under a header of its own.</summary>
public sealed partial class SpotDetailView : Window<SpotDetailEvent>
{
    /// <summary>
    /// Static, since the tab is set without an instance of this view. It is read only while the
    /// hint list is filled, so a change of tab shows at the next Show.
    /// </summary>
    private static readonly PerRun<bool> s_isSpecial = new();

    /// <summary>
    /// Set before ShowCost runs, which looks up the daily token by it.
    /// </summary>
    private int _spotId;

    [Authored]
    private RectNode _popupRoot = null!;

    [Authored]
    private Node _header = null!;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _startButton = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _description = null!;

    [Authored]
    private PackagedImage _illust = null!;

    [Authored]
    private Node _normalDecoration = null!;

    [Authored]
    private Node _eventDecoration = null!;

    [Authored]
    private Node _silhouetteIcon = null!;

    [Authored]
    private Node _levelGroup = null!;

    [Authored]
    private Label _level = null!;

    [Authored]
    private Node _maxLevel = null!;

    [Authored]
    private Node _progressRoot = null!;

    [Authored]
    private Image _progressBar = null!;

    [Authored]
    private RectNode _progressIcon = null!;

    [Authored]
    private ItemIconSprite _requiredItemIcon = null!;

    [Authored]
    private Label _requiredItemCount = null!;

    [Authored]
    private Node _cost = null!;

    [Authored]
    private Node _rewardBox = null!;

    [Authored]
    private Node _rewardList = null!;

    [Authored]
    private Node _hintRewardBox = null!;

    [Authored]
    private Node _hintItemList = null!;

    [Authored]
    private Button _slideShowButton = null!;

    [Authored]
    private Node _dailyEventGroup = null!;

    [Authored]
    private Node _paidPass = null!;

    [Authored]
    private Button _tipsButton = null!;

    [Authored]
    private Animator _tipsAnimator = null!;

    [Authored]
    private TouchBlocker _tipsBlocker = null!;

    /// <summary>The open tab of the events hub. Only on the special one do spots show their hint items.</summary>
    public static LimitedEventTabType IsSpecial
    {
        // Only "special or not" is kept, so the other tabs can't be told apart afterwards.
        set => s_isSpecial.Value = value == LimitedEventTabType.Special;
    }

    private static UserData User => UserData.Instance;

    public void Show(int spotId, bool skipAnimation)
    {
        _spotId = spotId;
        _title.Text = LocalizeUtil.GetSpotName(spotId);
        _description.Text = LocalizeUtil.GetSpotDescription(spotId);
        _illust.Replace(AssetBundleName.GetMapSpot(spotId), Invariant($"SpotIllust{spotId}"));
        _silhouetteIcon.SetActive(User.PuzzleMode.GetPuzzleMode(spotId) == PuzzleMode.Silhouette);

        var progress = User.SpotData.GetProgress(spotId);
        var stage = User.SpotData.GetCurrentStage(spotId);
        // At level 2 this looks for the row of level 3; null is taken to mean that the spot has
        // reached its top level.
        var nextStage = MasterData.Instance.FindStage(spotId, progress.Level + 1);
        var dailyEvent = SpotUtil.FindDailyEvent(spotId);
        _normalDecoration.SetActive(dailyEvent is null);
        _eventDecoration.SetActive(dailyEvent is not null);
        // A daily event passes null here, which hides the level group and leaves its place to the
        // daily event group.
        SetSpotLevelInfo(dailyEvent is null ? stage : null, nextStage, progress);
        ShowCost(stage, dailyEvent);
        CreateHintRewardList(MasterData.Instance.Spot.ByID(spotId), progress.Level + 1);
        CreateRewardList(stage);

        Show();
        // Normalized time 1 is the end of the animation, so the popup stands in its final state at
        // once.
        if (skipAnimation)
            Animator.Play(Constant.Animation.Show, normalizedTime: 1);
    }

    /// <summary>Says that a daily event is open already, or else shows its price and offers to explain it.</summary>
    public void ShowPass(bool isHeld)
    {
        _paidPass.SetActive(isHeld);
        _tipsButton.Node.SetActive(!isHeld);
        _cost.SetActive(!isHeld);
    }

    /// <summary>
    /// Only X changes, so the vertical offset from the template stays.
    /// </summary>
    public void SetPopupOffset(float offsetX) =>
        _popupRoot.AnchoredPosition = _popupRoot.AnchoredPosition with { X = offsetX };

    public void DestroyHeader() => _header.Destroy();

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // Reads the id at the moment of the press, so this one subscription serves whichever spot
        // is shown.
        _startButton.Clicked += () => Event.OnStartPuzzle?.Invoke(_spotId);
        _tipsButton.Clicked += ShowTips;
        _slideShowButton.Clicked += () => GlobalCanvas.UIStack.PushPrefab(SlideShowPresenter.Template).OnOpen();
    }

    private void SetSpotLevelInfo(StageData? currentStage, StageData? nextStage, UserSpotData.Progress progress)
    {
        _levelGroup.SetActive(currentStage is not null);
        _progressRoot.SetActive(nextStage is not null);
        _maxLevel.SetActive(nextStage is null);
        // At the top level there is nothing to measure against; the star and the gauge keep their
        // old values inside the hidden progress row.
        if (nextStage is not { required_play_count: var plays })
            return;

        // Three plays out of 4 give 0.75, and 6 out of 4 are held at 1. A requirement of 0 counts
        // as full, which avoids a division by zero.
        var rate = plays > 0 ? Math.Clamp((float)progress.PlayCount / plays, 0, 1) : 1;
        _level.SetNumber(progress.Level);
        _progressBar.FillAmount = rate;
        // With both anchors on one point the marker isn't stretched; at 0.75 it stands three
        // quarters of the way along.
        _progressIcon.AnchorMin = _progressIcon.AnchorMax = new Vector2(rate, 0.5f);
    }

    private void ShowCost(StageData? stage, DailyEventData? dailyEvent)
    {
        // The order of the cases matters: a daily event's gem price wins over the stage's own
        // cost. Without either, the cost reads as 0 hearts.
        var (type, id, count) = (dailyEvent, stage) switch
        {
            ({ } daily, _) => (ItemType.Gem, 0, daily.required_gem),
            (_, { } row) => (row.required_item_type, row.required_item_id, row.required_item_count),
            _ => (ItemType.Heart, 0, 0),
        };
        _requiredItemIcon.Replace(type, id);
        _requiredItemCount.SetNumber(count);

        _dailyEventGroup.SetActive(dailyEvent is not null);
        // Runs for ordinary spots too. Without an active token it turns the cost on, while the
        // tips button stays out of sight with its inactive group.
        ShowPass(User.DailyEventToken.IsActive(_spotId));
    }

    private void ShowTips()
    {
        _tipsBlocker.Node.SetActive(true);
        _tipsBlocker.OnClicked = HideTips;
        _tipsAnimator.Node.SetActive(true);
        _tipsAnimator.Play(Constant.Animation.Show);
    }

    private void HideTips()
    {
        // Cleared first, so another tap during the animation can't start a second hide. The
        // blocker itself stays up until the animation is over.
        _tipsBlocker.OnClicked = null;
        StartRoutine(PlayHide());

        IEnumerator<Wait> PlayHide()
        {
            yield return _tipsAnimator.PlayThrough(Constant.Animation.Hide);
            _tipsAnimator.Node.SetActive(false);
            _tipsBlocker.Node.SetActive(false);
        }
    }
}
