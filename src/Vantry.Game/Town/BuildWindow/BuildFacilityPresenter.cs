/*
 * Connects the build list, its data and the confirmation. Open selects the spot tab and shows the
 * view; the list then asks this class, as its source, for the number, height and content of rows.
 * A pressed row opens the confirmation, and a confirmed build or a search for an item clears the
 * UI stack before the caller's callback runs. The current tab decides which of the model's two
 * lists is read.
 */
namespace Vantry.Game;

public sealed class BuildFacilityPresenter : Presenter<BuildFacilityView, BuildFacilityEvent>, IListSource
{
    /// <summary>
    /// The lists stay fixed once read, so an index from a cell still finds the same row when it is
    /// pressed.
    /// </summary>
    private readonly BuildFacilityModel _model = new();
    private BuildFacilityType _currentType;

    public Action<int>? OnBuildSpot { get; set; }

    public Action<int>? OnBuildProductionFacility { get; set; }

    public Action<int, bool>? OnFocusSpot { get; set; }

    public void Open()
    {
        OnChangeTab(BuildFacilityType.Spot);
        View.Show();
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => CountOf(_currentType);

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => BuildFacilityCell.Height;

    /// <summary>
    /// Takes its cell from the scroller and refills it completely, whatever it showed before.
    /// </summary>
    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(BuildFacilityCell.Template);
        if (_currentType == BuildFacilityType.Spot)
            cell.UpdateSpotCell(_model.SpotData[dataIndex], Event);
        else
            cell.UpdateProductionFacilityCell(_model.ProductionFacilityData[dataIndex], Event);
        return cell;
    }

    protected override void OnCreate()
    {
        Event.OnBack += () => View.Hide();
        Event.OnChangeTab += OnChangeTab;
        Event.OnCellSelected += OnCellSelected;
        Event.OnCollectItem += OnCollectItem;
    }

    protected override void OnStart() => View.Scroller.Source = this;

    private static void UncoverMap() => GlobalCanvas.UIStack.Clear(invokeCallback: false);

    private int CountOf(BuildFacilityType type) =>
        type == BuildFacilityType.Spot ? _model.SpotData.Count : _model.ProductionFacilityData.Count;

    private void OnChangeTab(BuildFacilityType type)
    {
        // Must be set before ReloadData, since the list's source methods choose their data by it.
        _currentType = type;
        View.Scroller.ReloadData();
        View.ActivateTab(type, hasContents: CountOf(type) > 0);
    }

    private void OnCellSelected(BuildFacilityType type, int dataIndex)
    {
        // Ignores an index past the end of the tab's list.
        if (dataIndex >= CountOf(type))
            return;

        var confirm = GlobalCanvas.UIStack.PushPrefab(BuildFacilityConfirm.Template);
        if (type == BuildFacilityType.Spot)
        {
            var spot = _model.SpotData[dataIndex];
            confirm.OnConfirmBuild = () => Confirm(OnBuildSpot, spot.id);
            confirm.ShowSpot(spot);
            // Marks the news as read as soon as the confirmation opens, even if nothing gets
            // built; the refresh below then updates the badges in view.
            UserBuildingNotificationData.Instance.ReadSpotNotification(spot.id);
        }
        else
        {
            var facility = _model.ProductionFacilityData[dataIndex];
            confirm.OnConfirmBuild = () => Confirm(OnBuildProductionFacility, facility.id);
            confirm.ShowProductionFacility(facility);
            UserBuildingNotificationData.Instance.ReadProductionNotification(facility.id);
        }

        View.Scroller.RefreshVisibleCells();

        static void Confirm(Action<int>? build, int id)
        {
            // The stack is cleared first, so that the callback starts with the map uncovered, as
            // Open promises.
            UncoverMap();
            build?.Invoke(id);
        }
    }

    private void OnCollectItem(ItemType type, int id)
    {
        var spotId = SpotUtil.FindItemDropSpot(type, id);
        // An id of 0 means that no spot drops the item; the player gets a message, and the window
        // stays open.
        if (spotId == 0)
        {
            OpenMessageWithLocalizedKey("", "bu_disable_to_collect");
            return;
        }

        UncoverMap();
        OnFocusSpot?.Invoke(spotId, false);
    }
}
