/*
 * Feeds the recycling list from the item model, one tab at a time. A tab press sets _currentType
 * and reloads the list, which then asks this class for the count, size and cells of that tab.
 */
namespace Vantry.Game;

public sealed class ItemListPresenter : Presenter<ItemListView, ItemListEvent>, IListSource
{
    private readonly ItemListModel _model = new();
    private ItemListType _currentType = ItemListType.Booster;
    private float _cellSize = 100;

    public void Open() => View.Show();

    int IListSource.GetNumberOfCells(RecyclingList scroller) => _model.GetDataCount(_currentType);

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => _cellSize;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(ItemListCell.Template);
        cell.UpdateCell(_model.GetData(_currentType)[dataIndex]);
        return cell;
    }

    protected override void OnCreate()
    {
        _cellSize = ItemListCell.Height;
        Event.OnChangeTab += OnChangeTab;
        Event.OnBack += () => View.Hide();
    }

    protected override void OnStart()
    {
        // The source must be in place before OnChangeTab, which reloads the list at once.
        View.Scroller.Source = this;
        OnChangeTab(_currentType);
    }

    private void OnChangeTab(ItemListType type)
    {
        // Set before the reload, because the IListSource methods read the tab from this field.
        _currentType = type;
        View.Scroller.ReloadData();
        View.ActivateTab(type, hasContents: _model.GetDataCount(type) > 0);
    }
}
