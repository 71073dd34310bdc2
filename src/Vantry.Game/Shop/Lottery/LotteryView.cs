using System.Globalization;
using R3;

namespace Vantry.Game;

/// <summary>The gacha screen: gems, title, period, the lineup and the draw buttons.</summary>
public sealed partial class LotteryView : Window<LotteryEvent>
{
    private readonly CompositeDisposable _disposables = [];

    private readonly List<int> _gachaItems = [];
    private readonly Dictionary<int, SharedReference<AssetBundle>> _assetBundles = [];
    private int _loadingCount;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Label _gem = null!;

    [Authored]
    private Label _gemCostOnce = null!;

    [Authored]
    private Label _gemCostMulti = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _period = null!;

    [Authored]
    private Button _once = null!;

    [Authored]
    private Button _multi = null!;

    [Authored]
    private Button _info = null!;

    [Authored]
    private RectNode _scrollContainer = null!;

    [Authored]
    private Node _discount = null!;

    [Authored]
    private Label _discountedPrice = null!;

    public Button CloseButton => _closeButton;

    /// <summary>The single-draw button.</summary>
    public Button DrawButton => _once;

    private static UserData User => UserData.Instance;

    /// <summary>Fills the screen from a gacha's row and shows it. Without a row nothing can be drawn.</summary>
    public void Show(int gachaId)
    {
        User.ResourceData.Gem.Subscribe(gems => _gem.Text = Number(gems)).AddTo(_disposables);
        if (MasterData.Instance.Gacha.ByID(gachaId) is not { } gacha)
        {
            foreach (var button in (Button[])[_once, _multi, _info])
                button.Node.SetActive(false);
            Show();
            return;
        }

        // The tutorial's gacha is guided, and its buttons only stand there to be pointed at.
        if (gacha.tutorial <= 0)
        {
            _once.Clicked += () => Event.OnDrawOnce?.Invoke();
            _multi.Clicked += () => Event.OnDrawMulti?.Invoke();
            _info.Clicked += () => Event.OnLotteryInfo?.Invoke();
        }

        _gachaItems.AddRange(gacha.contents);
        _gemCostOnce.Text = Number(gacha.price_single);
        _gemCostMulti.Text = Number(gacha.price_multi);
        _discountedPrice.Text = Number(gacha.discounted_price);
        _title.Text = LocalizedString.ReplaceWithKey("gacha_title", "name", LocalizeUtil.GetGachaTitle(gachaId));
        _period.Text = LocalizedString.ReplaceWithKey(
            "gacha_period", "day", DateUtil.FormatDateTime(gacha.finished_at, LocalizedString.Get("gacha_period_format")));

        // A gacha that never closes, such as the tutorial's, has no end to tell.
        _period.Node.SetActive(gacha.finished_at < int.MaxValue);
        User.LotteryDiscountedFinished.Subscribe(OnChangeDiscounted).AddTo(_disposables);
        Show();
    }

    protected override void OnCreate() => _closeButton.Clicked += () => Event.OnBack?.Invoke();

    protected override void OnStart() => StartRoutine(BuildLineup());

    protected override void OnDestroy()
    {
        _disposables.Dispose();
        ReleasePackages();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The first single draw is cheaper, though not the tutorial's, which is free.</summary>
    private void OnChangeDiscounted(bool finished)
    {
        var discounted = User.LotteryTutorialFinished && !finished;
        _discount.SetActive(discounted);
        _discountedPrice.Node.SetActive(discounted);
        _gemCostOnce.Node.SetActive(!discounted);
    }
}
