/*
 * Joins the HUD's buttons to the town's MapEvent and keeps its marks in step with the user data.
 * OnCreate wires the clicks, subscribes the building, decoration and lottery badges, and sets the
 * first state of the decoration and lottery buttons; later changes to those two need a call to
 * their Update methods. ShowUI and HideUI go through SetHidden, which plays the slide built in the
 * template and turns input on or off. OnDestroy ends the subscriptions.
 */
using System.Globalization;
using R3;

namespace Vantry.Game;

/// <summary>The town's HUD, whose buttons raise the actions of <see cref="MapEvent"/>.</summary>
public sealed partial class MapUI : Component
{
    private const float PulseAlpha = 0.65f;
    private const float PulseSeconds = 0.7f;

    private readonly CompositeDisposable _disposables = [];

    [Authored]
    private Button _hideButton = null!;

    [Authored]
    private Button _characterButton = null!;

    [Authored]
    private Button _shopButton = null!;

    [Authored]
    private Button _optionButton = null!;

    [Authored]
    private Button _infoButton = null!;

    [Authored]
    private Button _couponButton = null!;

    [Authored]
    private Button _eventButton = null!;

    [Authored]
    private Button _decoEditButton = null!;

    [Authored]
    private Node _decoDisableText = null!;

    [Authored]
    private Node _buildingBadge = null!;

    /// <summary>The number of new decorations, which stays hidden: its parent, the badge, shows as a dot.</summary>
    [Authored]
    private Label _decoBadgeCount = null!;

    [Authored]
    private CanvasGroup _lotteryBadge = null!;

    public bool IsHidden { get; private set; }

    [Authored]
    public HeaderPresenter Header { get; private set; } = null!;

    [Authored]
    public MapEventKeyCount EventKeyCount { get; private set; } = null!;

    [Authored]
    public Button BuildingButton { get; private set; } = null!;

    [Authored]
    public Button ChallengeButton { get; private set; } = null!;

    [Authored]
    public Button LotteryButton { get; private set; } = null!;

    /// <summary>Where rewards fly that have no counter. It swells on the trigger "Effect".</summary>
    [Authored]
    public Animator FooterItem { get; private set; } = null!;

    public Animator Animator => Get<Animator>();

    public Button GetDecoButton() => _decoEditButton;

    public void ShowUI() => SetHidden(false);

    public void HideUI() => SetHidden(true);

    /// <summary>
    /// The locked text is the inverse of the button's state, so the two are set together.
    /// </summary>
    public void UpdateDecoButtonInteractable()
    {
        _decoEditButton.Interactable = UserData.Instance.DecoData.Available();
        _decoDisableText.SetActive(!_decoEditButton.Interactable);
    }

    /// <summary>
    /// Hides the button altogether, where the decoration button stays visible but disabled.
    /// </summary>
    public void UpdateGachaButtonInteractable(bool tutorialFinished) => LotteryButton.Node.SetActive(tutorialFinished);

    protected override void OnCreate()
    {
        // Needs the HUD to sit below the MapEvent already. Each action is looked up at the click,
        // so it may be assigned later, and a click without one does nothing.
        var map = Node.GetInParents<MapEvent>();
        _hideButton.Clicked += () => map.ToggleUI?.Invoke();
        BuildingButton.Clicked += () => map.OnOpenBuildingWindow?.Invoke();
        _characterButton.Clicked += () => map.OnOpenCharacterWindow?.Invoke();
        _shopButton.Clicked += () => map.OnOpenShopWindow?.Invoke();
        _optionButton.Clicked += () => map.OnOpenOptionWindow?.Invoke();
        _infoButton.Clicked += () => map.OnOpenInfoindow?.Invoke();
        _couponButton.Clicked += () => map.OnOpenCouponindow?.Invoke();
        ChallengeButton.Clicked += () => map.OnOpenChallengeWindow?.Invoke();
        _eventButton.Clicked += () => map.OnOpenEventWindow?.Invoke();
        _decoEditButton.Clicked += () => map.OnOpenDecoEditWindow?.Invoke();
        LotteryButton.Clicked += () => map.OnOpenLottery?.Invoke();

        var user = UserData.Instance;
        UserBuildingNotificationData.Instance.Building.Subscribe(_buildingBadge.SetActive).AddTo(_disposables);
        user.DecoData.NewDecoCount.Subscribe(ShowNewDecos).AddTo(_disposables);
        user.HasLotteryNotice.Subscribe(_lotteryBadge.Node.SetActive).AddTo(_disposables);
        // Changes only the group's alpha, so it does not interfere with the subscription above,
        // which switches the node.
        _lotteryBadge.TweenAlpha(PulseAlpha, PulseSeconds).WithEase(Ease.QuadraticIn).ThereAndBack(Tween.Endless);

        UpdateDecoButtonInteractable();
        UpdateGachaButtonInteractable(user.LotteryTutorialFinished);
    }

    protected override void OnDestroy() => _disposables.Dispose();

    private void ShowNewDecos(int count)
    {
        _decoBadgeCount.Node.Parent!.SetActive(count > 0);
        _decoBadgeCount.Text = count.ToString(CultureInfo.InvariantCulture);
        _decoBadgeCount.Node.SetActive(false);
    }

    private void SetHidden(bool hidden)
    {
        // Only a repeated hide is dropped. Showing plays the slide even when the HUD is already
        // visible, and one ShowUI brings it back however many times it was hidden.
        if (hidden && IsHidden)
            return;

        IsHidden = hidden;
        // Input goes at once, so no button reacts while the parts are still sliding out.
        Get<CanvasGroup>().CatchesPointer = !hidden;
        Animator.Play(hidden ? Constant.Animation.Hide : Constant.Animation.Show);
    }
}
