namespace Vantry.Game;

/// <summary>Switches the tabs, keeps what is selected, and serves the decoration and hint-item lists.</summary>
public sealed partial class CollectionPresenter : Presenter<CollectionView, CollectionEvent>, IListSource
{
    private const int FirstEntry = 1;
    private const float RowHeight = 260;
    private const float HeaderHeight = 70;

    // The hint item that is shown when the tab opens, before the player has chosen one.
    private static readonly HintItemData s_firstHintItem = new() { id = FirstEntry, item_id = 315 };

    private readonly CollectionModel _model = new();
    private CollectionType _currentType;
    private int _selectedDeco;
    private int _selectedHintItem;
    private int _selectedCostume;

    // Both lists are served by this one source, and only the one of the open tab asks.
    private bool isDeco;

    public Action<int, bool>? OnFocusSpot { get; set; }

    public Action<int>? OnBeginDecoPlacement { get; set; }

    // The map's own names for these.
    public Action? onOpenPrizeShop { get; set; }

    public Action? onOpenLottery { get; set; }

    public Action<int, int>? onCostumeChange { get; set; }

    public Action? onOpenCostumeShop { get; set; }

    public CollectionType CurrentType => _currentType;

    int IListSource.GetNumberOfCells(RecyclingList scroller) => isDeco ? _model.GetDecoCount() : _model.GetHintCount();

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) =>
        isDeco && !_model.Decos[dataIndex].IsContents ? HeaderHeight : RowHeight;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        if (isDeco)
        {
            var row = scroller.GetCellView(DecoCell.Template);
            row.OnSelected ??= OnSelectedDeco;
            row.UpdateCell(_model.Decos[dataIndex], _selectedDeco);
            return row;
        }

        var hints = scroller.GetCellView(HintItemCell.Template);
        hints.OnSelected ??= OnSelectedHintItem;
        hints.UpdateCell(_model.HintItems[dataIndex], _selectedHintItem);
        return hints;
    }

    protected override void OnCreate()
    {
        Event.OnBack += () => View.Hide(forceHide: true);
        Event.OnResidentSelected += View.SelectResident;
        Event.OnCostumeSelected += OnCostumeSelected;
        Event.OnChangeTab += OnChangeTab;
        Event.OnPlacementDeco += OnPlacementDeco;
        Event.OnCollectDeco += OnCollectDeco;
        Event.OnOpenLottery += OnOpenLottery;
        Event.OnPutOnCostume += () => ChangeCostume(putOn: true);
        Event.OnTakeOffCostume += () => ChangeCostume(putOn: false);
        Event.OnOpenCostumeShop += OnOpenCostumeShop;
    }

    protected override void OnStart()
    {
        View.DecoScroller.Source = this;
        View.HintItemScroller.Source = this;
        OnChangeTab(CollectionType.Resident);
    }

    /// <summary>Every action that leaves the screen uncovers the map first, and so closes the screen.</summary>
    private static void UncoverMap() => GlobalCanvas.UIStack.Clear(invokeCallback: false);

    private void OnChangeTab(CollectionType type)
    {
        _currentType = type;
        View.ActivateTab(type);
        switch (type)
        {
            case CollectionType.Resident:
                // Without the first resident met, no panel and no frame: the tab starts afresh either way.
                View.SelectResident(UserData.Instance.Resident.Exist(FirstEntry) ? FirstEntry : 0);
                break;
            case CollectionType.Deco:
                (isDeco, _selectedDeco) = (true, FirstEntry);
                View.DecoScroller.ReloadData();
                View.SelectDeco(FirstEntry);
                break;
            case CollectionType.Costume:
                OnCostumeSelected(FirstEntry);
                break;
            case CollectionType.Hint:
                (isDeco, _selectedHintItem) = (false, FirstEntry);
                View.HintItemScroller.ReloadData();
                View.SelectHintItem(s_firstHintItem);
                break;
        }
    }

    private void OnSelectedDeco(int decoId)
    {
        _selectedDeco = decoId;
        View.DecoScroller.RefreshVisibleCells();
        View.SelectDeco(decoId);
    }

    private void OnSelectedHintItem(HintItemData hintItem)
    {
        _selectedHintItem = hintItem.id;
        View.HintItemScroller.RefreshVisibleCells();
        View.SelectHintItem(hintItem);
    }

    private void OnCostumeSelected(int costumeId)
    {
        _selectedCostume = costumeId;
        View.SelectCostume(costumeId);
    }
}
