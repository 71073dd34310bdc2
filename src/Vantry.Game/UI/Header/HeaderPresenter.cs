/*
 * Binds the header to the user's data. Experience, name, icon, coins and gems are subscribed to
 * and arrive when they change, whereas hearts also grow with time, so OnUpdate recalculates them
 * on each frame into cached reactive properties. Those publish only values that differ, which
 * keeps the labels and the heart animation from being redone on every frame. OnStart wires this
 * up, and OnDestroy ends the subscriptions together.
 */
using R3;
using static System.FormattableString;

namespace Vantry.Game;

/// <summary>The top bar: the player's icon, name and level, and their hearts, coins and gems.</summary>
public sealed partial class HeaderPresenter : Component
{
    private readonly ReactiveProperty<int> _cachedHeart = new();
    private readonly ReactiveProperty<int> _cachedRemainSecToRecoverHeart = new();
    private readonly ReactiveProperty<int> _cachedMaxHeart = new();
    private readonly CompositeDisposable _disposables = [];

    [Authored]
    private CountupText _coin = null!;

    [Authored]
    private CountupText _gem = null!;

    [Authored]
    private Label _heart = null!;

    [Authored]
    private Label _heartRecover = null!;

    [Authored]
    private Node _heartRecoverBase = null!;

    [Authored]
    private Image _xpBar = null!;

    [Authored]
    private Label _xp = null!;

    [Authored]
    private Label _level = null!;

    [Authored]
    private Label _playerName = null!;

    [Authored]
    private ItemIconSprite _playerIcon = null!;

    [Authored]
    private Button _coinButton = null!;

    [Authored]
    private Button _gemButton = null!;

    [Authored]
    private Animator _coinAnimator = null!;

    [Authored]
    private Animator _gemAnimator = null!;

    [Authored]
    private Animator _heartAnimator = null!;

    private static UserData User => UserData.Instance;

    public void UpdateUserIcon(int id) => _playerIcon.ReplaceWithNativeSize(ItemType.UserIcon, id);

    public void UpdateHeart(int heart) => _heart.Text = Invariant($"{heart}/{User.Heart.Max}");

    public void UpdateHeartRecoverTime(int remainSeconds)
    {
        // The text is formatted into a stack buffer, so the ticking countdown needs no
        // intermediate string here.
        _heartRecover.SetText(ClockText.Minutes(stackalloc char[ClockText.MostLength], remainSeconds, padMinutes: false));
        // At full hearts there is nothing to wait for, so the tag is hidden. This reads the cached
        // heart count, so it has to run again when the count or the maximum changes, not just the
        // seconds.
        _heartRecoverBase.SetActive(_cachedHeart.Value < User.Heart.Max);
    }

    public void UpdatePlayerLevel()
    {
        // A span of 0 stands for the highest level: the bar is full and nothing is divided by
        // zero. With a span of 200 and 50 gained, the text is 50/200 and the bar is filled to
        // 0.25; without the cast, integer division would give 0.
        var (span, gained) = User.CalcXpToTheNextLevel();
        _xp.Text = span == 0 ? LocalizedString.Get("ui_max_level") : Invariant($"{gained}/{span}");
        _xpBar.FillAmount = span == 0 ? 1 : (float)gained / span;
        _level.SetNumber(User.Level.CurrentValue);
    }

    protected override void OnStart()
    {
        // The level label is refreshed here as well, so it follows the experience and has no
        // subscription of its own.
        User.Xp.Subscribe(_ => UpdatePlayerLevel()).AddTo(_disposables);
        User.PlayerName.Subscribe(name => _playerName.Text = name).AddTo(_disposables);
        User.UserIconId.Subscribe(UpdateUserIcon).AddTo(_disposables);
        Follow(User.ResourceData.Coin, _coin, _coinAnimator);
        Follow(User.ResourceData.Gem, _gem, _gemAnimator);

        // The countdown reads 0 for the last second before the last heart, so its holder is hidden when the hearts
        // change; and a level-up may raise the maximum alone.
        PollHearts();
        // The maximum is combined in only to trigger a refresh; its value is dropped because
        // UpdateHeart reads the maximum itself.
        _cachedHeart.CombineLatest(_cachedMaxHeart, (heart, _) => heart).Subscribe(UpdateHeart).AddTo(_disposables);
        // A reactive property hands its current value to a new subscriber. Skipping that one keeps
        // the icon still when the header opens, which works only because PollHearts has already
        // replaced the initial 0.
        _cachedHeart.Skip(1).Subscribe(_ => _heartAnimator.SetTrigger(Constant.Animation.Show)).AddTo(_disposables);
        _cachedRemainSecToRecoverHeart.CombineLatest(_cachedHeart, _cachedMaxHeart, (remain, _, _) => remain)
            .Subscribe(UpdateHeartRecoverTime).AddTo(_disposables);

        _coinButton.Clicked += () => GlobalCanvas.OpenShop(ShopType.Coin);
        _gemButton.Clicked += () => GlobalCanvas.OpenGemShop();
    }

    protected override void OnUpdate() => PollHearts();

    /// <summary>
    /// The user's data would otherwise go on calling into a header whose labels are gone.
    /// </summary>
    protected override void OnDestroy() => _disposables.Dispose();

    /// <summary>Shows a balance at once, and counts to each later value.</summary>
    private void Follow(ReadOnlyReactiveProperty<int> balance, CountupText text, Animator animator)
    {
        text.UpdateValue(balance.CurrentValue, animate: false);
        // The current value was shown without animation just above, so its replay on subscribing
        // is skipped; otherwise the icon would swell on opening.
        balance.Skip(1).Subscribe(value =>
        {
            text.UpdateValue(value, animate: true);
            animator.SetTrigger(Constant.Animation.Show);
        }).AddTo(_disposables);
    }

    private void PollHearts()
    {
        // One tick serves both calculations, so that the heart count and the countdown describe
        // the same moment.
        var tick = UserStaminaData.CurrentTick;
        _cachedMaxHeart.Value = User.Heart.Max;
        _cachedHeart.Value = User.Heart.CalcCurrentStamina(tick);
        _cachedRemainSecToRecoverHeart.Value = User.Heart.CalcRemainNextRecoverSeconds(tick);
    }
}
