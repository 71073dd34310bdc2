/*
 * Fills the gem shop's list and ties the screen to the store. Open loads the cells at once if the
 * store is initialized; otherwise it starts initialization, and WaitForPrepare either loads them
 * or shows an error popup whose OK hides the view. The presenter is itself the list's source: the
 * list asks it for a count, heights and cells, and the model tells a gem pack from a package at
 * each index. Cells send their clicks to OnBuyGem, and OnDestroy ends whatever is still pending.
 */
namespace Vantry.Game;

public sealed partial class GemShopPresenter : Presenter<GemShopView, GemShopEvent>, IListSource
{
    private const float PrepareSeconds = 1.5f;
    private const int LargePackageItems = 4;

    private readonly Template<GemShopCell> _cellPrefab = GemShopCell.Template;
    private readonly Template<CurrencyPackageCell> _packageCellPrefab = CurrencyPackageCell.Template;
    private readonly Template<CostumePackageCell> _costumePackageCellPrefab = CostumePackageCell.Template;
    private readonly GemShopModel _model = new();
    private readonly float _cellSize = GemShopCell.Height;
    private readonly float _packageCellSize = 370;
    private readonly float _packageCellSizeLarge = 520;
    private Routine? _waitingRoutine;
    /// <summary>
    /// Until LoadCell sets this the list counts zero cells, so the reload in OnStart asks the model
    /// for nothing.
    /// </summary>
    private bool _isLoaded;

    private Routine? _purchaseRoutine;
    private bool _isPurchasing;
    private bool _isOfferwallBlocking;

    private static IapManager Store => GlobalCanvas.IapManager;

    private RecyclingList Scroller => View.Scroller;

    /// <summary>Shows the lists, once the store is ready; a store that is not ready soon closes the shop.</summary>
    public void Open()
    {
        View.Show();
        if (Store.IsInitialized)
        {
            LoadCell();
            return;
        }

        Store.Initialize();
        _waitingRoutine = StartRoutine(WaitForPrepare());
    }

    public void OnBack() => View.Hide(forceHide: true);

    /// <summary>After a successful purchase an offer may have sold out.</summary>
    public void ReloadTable()
    {
        // The order matters: package info first, then the model's list, then the cells drawn from
        // it. The scroll position is kept so the player stays at the same offer.
        UserData.Instance.CurrencyPackageData.UpdatePackageInfo();
        _model.UpdateDataList();
        Scroller.ReloadData(resetPosition: false);
    }

    public IEnumerator<Wait> WaitForPrepare()
    {
        var deadline = App.Clock.Time + PrepareSeconds;
        // The scope covers the wait alone, so it has ended before the cells load or the error
        // popup opens.
        using (new ConnectingScope())
            yield return Wait.Until(() => Store.IsInitialized || App.Clock.Time > deadline);

        _waitingRoutine = null;
        // The wait also ends at the deadline, so the store is asked again which of the two
        // happened.
        if (Store.IsInitialized)
            LoadCell();
        else
            OpenConnectionErrorPopup(onOk: OnBack);
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => _isLoaded ? _model.GetCellCount() : 0;

    /// <summary>
    /// A package of 3 items gets 370 and one of 4 gets 520; costume packages follow the same rule,
    /// though their cell differs.
    /// </summary>
    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) =>
        _model.GetSellType(dataIndex) == VirtualCurrencySellType.Normal ? _cellSize
        : _model.GetPackageData(dataIndex).Items.Count < LargePackageItems ? _packageCellSize
        : _packageCellSizeLarge;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        if (_model.GetSellType(dataIndex) == VirtualCurrencySellType.Normal)
        {
            var cell = scroller.GetCellView(_cellPrefab);
            cell.UpdateCell(_model.GetGemData(dataIndex));
            // Assigned rather than added, because the list reuses cells: added handlers would pile
            // up and one click would call OnBuyGem several times.
            cell.OnBuyClicked = OnBuyGem;
            return cell;
        }

        var package = _model.GetPackageData(dataIndex);
        if (package.IsCostume)
        {
            var costume = scroller.GetCellView(_costumePackageCellPrefab);
            costume.UpdateCell(package);
            costume.OnBuyClicked = OnBuyGem;
            return costume;
        }

        var offer = scroller.GetCellView(_packageCellPrefab);
        offer.UpdateCell(package);
        offer.OnBuyClicked = OnBuyGem;
        return offer;
    }

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnOpenOfferwall += OnOpenOfferwall;
    }

    protected override void OnStart()
    {
        Scroller.Source = this;
        Scroller.ReloadData();
    }

    protected override void OnDestroy()
    {
        // Stopped first, so the wait cannot go on to load cells or open a popup for a screen that
        // is ending.
        _waitingRoutine?.Stop();
        ExternalSdk.Ad.ClearOfferwallRequest();
        ReleaseStore();
        RemoveOfferwallBlocker();
    }

    private void LoadCell()
    {
        _model.Clear();
        // Must be set before ReloadData, which would otherwise be told there are zero cells.
        // Source is set here as well as in OnStart, so loading does not depend on which comes
        // first.
        _isLoaded = true;
        Scroller.Source = this;
        Scroller.ReloadData();
    }
}
