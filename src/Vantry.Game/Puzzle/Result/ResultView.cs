namespace Vantry.Game;

/// <summary>Animates the steps of the result. It knows nothing of their order, and reports the end of each.</summary>
public sealed partial class ResultView : Window<ResultEvent>
{
    /// <summary>The pause between the end of an animation and its report.</summary>
    public const float AnimationWait = 0.35f;

    /// <summary>The seconds that a gauge takes from empty to full.</summary>
    public const float AnimationDuration = 0.5f;

    private readonly List<ResultDropItem> _cachedDroppedItems = [];
    private ItemInfoPopup? _itemInfoPopup;

    [Authored]
    private TouchBlocker _blocker = null!;

    [Authored]
    private TouchBlocker _skipPanel = null!;

    [Authored]
    private Animator _clearEffect = null!;

    [Authored]
    private Label _spotName = null!;

    [Authored]
    private Label _spotLevel = null!;

    [Authored]
    private Node _spotSlot = null!;

    [Authored]
    private Animator _spotAnimator = null!;

    [Authored]
    private Label _spotNameAndLevel = null!;

    [Authored]
    private ResultGauge _spotGauge = null!;

    [Authored]
    private Animator _xpAnimator = null!;

    [Authored]
    private Label _userXp = null!;

    [Authored]
    private ResultGauge _userXpGauge = null!;

    [Authored]
    private Animator _coinAnimator = null!;

    [Authored]
    private Label _coin = null!;

    [Authored]
    private GridLayout _dropLayout = null!;

    [Authored]
    private Node _noDrops = null!;

    [Authored]
    private Button _okButton = null!;

    [Authored]
    private ResultPresentPopup _presentPopup = null!;

    [Authored]
    private ResultDecoProgressPopup _decoPopup = null!;

    // Lies under the decoration's card, and stands in for it while that is dealt again for the next decoration.
    [Authored]
    private ResultDecoProgressPopup _decoPopupDummy = null!;

    [Authored]
    private ResultSE _se = null!;

    private static MasterData Master => MasterData.Instance;

    public void Show(PuzzleResultData result)
    {
        var spotName = LocalizeUtil.GetSpotName(Master.Stage.ByID(result.StageId)!.spot_id);
        _spotName.Text = spotName;
        _spotNameAndLevel.Text = LocalizedString.ReplaceWithKey("rt_spot_lv", "spot", spotName);
        if (result.NoSpotLevel && !IsLesson(result.SpotId))
            _spotLevel.Text = LocalizedString.Get("ui_max_level");
        else
            _spotLevel.SetNumber(result.SpotLevelBeforePlay);

        _spotSlot.SetActive(!result.NoSpotLevel);
        MakeRoomForDrops(DropsOf(result).Count());
        StartRoutine(PlayOpening());
    }

    /// <summary>Sees to it that even the earliest skip is not left without the fanfare.</summary>
    public void SkipShow() => _clearEffect.SetTrigger(Constant.Animation.Show);

    public void ShowOkButton() => _okButton.Node.SetActive(true);

    public void SetSkipPanelEnabled(bool enable) => _skipPanel.Node.SetActive(enable);

    public bool IsSkipPanelEnabled() => _skipPanel.Node.ActiveSelf;

    /// <summary>Puts a tween among those that <see cref="StopAllAnimation"/> stops.</summary>
    public Tween AddTween(Tween tween) => Tween.Sequence().Append(tween).WithTarget(this);

    /// <param name="invokeOnComplete">Whether the tweens are first taken to their ends.</param>
    public void StopAllAnimation(bool invokeOnComplete)
    {
        Tween.KillAll(this, invokeOnComplete);
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        _blocker.OnClicked += () => Event.OnBack?.Invoke();
        _skipPanel.OnClicked += () => Event.OnSkip?.Invoke();
        _okButton.Clicked += PushOk;
        Event.OnBack += PushOk;
    }

    private void PushOk()
    {
        if (_okButton.Node.ActiveSelf)
            Event.OnOkPushed?.Invoke();
    }

    /// <summary>
    /// Whether a spot is one of the tutorial's: it stands in for a town spot that has only just been begun, so it has
    /// no next level without being at the last one.
    /// </summary>
    private static bool IsLesson(int spotId) => Master.Spot.ByID(spotId)?.IsTutorialData == true;

    private IEnumerator<Wait> PlayOpening()
    {
        Show();
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(Animator);
        yield return _clearEffect.PlayThrough(Constant.Animation.Show);
        Event.OnShowAnimationFinished?.Invoke();
    }
}
