using System.Globalization;
using R3;

namespace Vantry.Game;

/// <summary>The town's HUD, whose buttons raise the actions of <see cref="MapEvent"/>.</summary>
public sealed partial class MapUI : Component
{
    private const float PulseAlpha = 0.65f;
    private const float PulseSeconds = 0.7f;

    private readonly CompositeDisposable _disposables = [];

    public bool IsHidden { get; private set; }

    public Animator Animator => Get<Animator>();

    public Button GetDecoButton() => _decoEditButton;

    public void ShowUI() => SetHidden(false);

    public void HideUI() => SetHidden(true);

    public void UpdateDecoButtonInteractable()
    {
        _decoEditButton.Interactable = UserData.Instance.DecoData.Available();
        _decoDisableText.SetActive(!_decoEditButton.Interactable);
    }

    public void UpdateGachaButtonInteractable(bool tutorialFinished) => LotteryButton.Node.SetActive(tutorialFinished);

    protected override void OnCreate()
    {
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
        if (hidden && IsHidden)
            return;

        IsHidden = hidden;
        Get<CanvasGroup>().CatchesPointer = !hidden;
        Animator.Play(hidden ? Constant.Animation.Hide : Constant.Animation.Show);
    }
}
