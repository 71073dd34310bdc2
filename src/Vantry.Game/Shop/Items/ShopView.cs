using System.Globalization;
using R3;

namespace Vantry.Game;

/// <summary>The shop's window: six tabs over one list, and what the player holds.</summary>
public sealed partial class ShopView : Window<ShopEvent>
{
    private readonly CompositeDisposable _balances = [];

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private TabBar _tabBar = null!;

    [Authored]
    private RecyclingList _scroller = null!;

    [Authored]
    private ShopTabContentView[] _tabContent = [];

    [Authored]
    private Label _heart = null!;

    [Authored]
    private Label _coin = null!;

    [Authored]
    private Label _gem = null!;

    [Authored]
    private ItemGetUI _itemGet = null!;

    private RectNode _heartIcon = null!;
    private RectNode _coinIcon = null!;
    private RectNode _gemIcon = null!;
    private RectNode _itemTarget = null!;

    public RecyclingList Scroller => _scroller;

    /// <summary>Where bought items fly from and to.</summary>
    public ItemGetUI ItemGet => _itemGet;

    public ShopSE Sound => Get<ShopSE>();

    /// <summary>The text key of a tab's label, which also names its head.</summary>
    public static string TabKeyOf(ShopType tab) => tab switch
    {
        ShopType.Limited => "sh_tab_limited",
        ShopType.BoosterHint => "sh_tab_hint",
        ShopType.BoosterExtendTime => "sh_tab_extend",
        ShopType.Heart => "sh_tab_heart",
        ShopType.Coin => "sh_tab_coin",
        _ => "sh_tab_prize",
    };

    /// <summary>Whether a tab can be chosen.</summary>
    public bool IsTabEnabled(ShopType tab) => InactiveTab(tab).Interactable;

    /// <summary>Makes a tab's button unpressable, and shows it so.</summary>
    public void DisableTab(ShopType tab)
    {
        var button = InactiveTab(tab);
        button.Interactable = false;
        button.Node.Add(new CanvasGroup { Alpha = 0.45f });
    }

    /// <summary>Shows one tab as open with its content, and has the content fill itself and the list.</summary>
    public void ActivateTab(ShopType type, bool available)
    {
        _tabBar.Activate((int)type);
        foreach (var (index, content) in _tabContent.Index())
            content.Node.SetActive(index == (int)type);
        RefreshWallet();
        _tabContent[(int)type].OnUpdateContent(type, available);
    }

    /// <summary>Shows the hearts, coins and gems that the player holds now.</summary>
    public void RefreshWallet()
    {
        var user = UserData.Instance;
        _heart.Text = Invariant($"{user.Heart.CalcCurrentStamina()}/{user.Heart.Max}");
        _coin.Text = Invariant($"{user.ResourceData.Coin.CurrentValue:N0}");
        _gem.Text = Invariant($"{user.ResourceData.Gem.CurrentValue:N0}");
    }

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        _tabBar.Pressed += index => Event.OnChangeTab?.Invoke((ShopType)index);
        ((ShopHeartRecoverView)_tabContent[(int)ShopType.Heart]).OnRecoverPushed +=
            () => Event.OnRecoverHeart?.Invoke();

        // Gems bought in the gem shop over this one, or coins taken from the gift box, show without a change of tab.
        var money = UserData.Instance.ResourceData;
        money.Gem.Subscribe(_ => RefreshWallet()).AddTo(_balances);
        money.Coin.Subscribe(_ => RefreshWallet()).AddTo(_balances);
    }

    protected override void OnDestroy() => _balances.Dispose();

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private Button InactiveTab(ShopType tab)
    {
        var head = _tabBar.Node.Walk(includeHidden: true).First(node => node.Name == TabKeyOf(tab));
        return head.GetInChildren<Button>();
    }
}
