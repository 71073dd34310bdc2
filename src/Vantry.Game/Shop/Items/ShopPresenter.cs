namespace Vantry.Game;

/// <summary>
/// Runs the shop: its tabs, its list and every purchase. Gems are spent only through the journal, so that a purchase
/// that the server took is granted exactly once, whatever happens on the way.
/// </summary>
public sealed partial class ShopPresenter : Presenter<ShopView, ShopEvent>, IListSource
{
    private readonly ShopModel _model = new();
    private ShopType _currentType = ShopType.BoosterHint;
    private Routine? _connecRoutine;

    /// <summary>The shown tab.</summary>
    public ShopType CurrentType => _currentType;

    private static UserData User => UserData.Instance;

    private static VirtualCurrencyTransactionData Journal => VirtualCurrencyTransactionData.Instance;

    private static int TotalGems => User.ResourceData.Gem.CurrentValue;

    public void Open(ShopType initialTab)
    {
        View.Show();
        OnChangeTab(initialTab);
    }

    /// <param name="disableTabs">Tabs whose buttons cannot be pressed.</param>
    public void Open(ShopType initialTab, IReadOnlyList<ShopType> disableTabs)
    {
        foreach (var tab in disableTabs)
            View.DisableTab(tab);
        Open(initialTab);
    }

    /// <summary>The decrement type that a purchase on a tab is sent with.</summary>
    public static VirtualCurrencyDecrementType ConvertShopTypeToDecrementType(ShopType type) => type switch
    {
        ShopType.Limited => VirtualCurrencyDecrementType.BuyPackage,
        ShopType.BoosterHint => VirtualCurrencyDecrementType.BoosterLoupe,
        ShopType.BoosterExtendTime => VirtualCurrencyDecrementType.BoosterClock,
        ShopType.Heart => VirtualCurrencyDecrementType.RecoverHeart,
        ShopType.Coin => VirtualCurrencyDecrementType.BuyCoin,
        _ => VirtualCurrencyDecrementType.Debug,
    };

    /// <summary>The "item" rows that a package holds for certain, in order; ids without a row are left out.</summary>
    public static List<ItemData> ContentsOf(LimitedShopData? package) =>
        [.. (package?.contents ?? []).Select(MasterData.Instance.Item.ByID).NotNull()];

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnChangeTab += OnChangeTab;
        Event.OnRecoverHeart += OnRecoverHeart;
    }

    protected override void OnStart()
    {
        View.Scroller.Source = this;
        View.Scroller.ReloadData();
    }

    /// <summary>Nothing happens while a request runs.</summary>
    private void OnBack()
    {
        if (_connecRoutine is null)
            View.Hide();
    }

    private void OnChangeTab(ShopType tab)
    {
        _currentType = tab;
        var available = tab == ShopType.Heart
            ? User.Heart.CalcCurrentStamina() < User.Heart.Max
            : _model.GetCellCount(tab) > 0;
        View.ActivateTab(tab, available);
    }

    private static void OpenGemShortage() => GlobalCanvas.UIStack.PushPrefab(GemShortage.Template).Open();
}
