/*
 * Runs the build list for the tutorial by reusing the ordinary list view with its own event, cells
 * and rules. Open notes the target spot, adjusts the player's items and shows the view; OnStart
 * then makes this object the list's source. A press on a cell comes back through the event and
 * opens the confirmation. Confirming hides the view and afterwards clears the stack, which is what
 * lets the tutorial go on.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// The build list, in which only the first spot can be chosen, and the player has exactly what the tutorial's spot
/// costs. Confirming closes it: the tutorial builds the spot itself.
/// </summary>
public sealed class TutorialBuildSpot : UIGroup, IListSource
{
    public static readonly Template<TutorialBuildSpot> Template = new(() => Compose<TutorialBuildSpot>(group =>
        FullCanvas(group._view = BuildFacilityView.Template.Build()).Having(group._event = new BuildFacilityEvent())));

    [Authored]
    private BuildFacilityEvent _event = null!;

    [Authored]
    private BuildFacilityView _view = null!;

    [Authored]
    private Template<BuildFacilityCell> _cellPrefab = TutorialBuildSpotCell.Template;

    [Authored]
    private Template<BuildFacilityConfirm> _confirmPrefab = BuildFacilityConfirm.Template;

    private readonly BuildFacilityModel _model = new();

    private float _cellSize = BuildFacilityCell.Height;

    /// <summary>
    /// Set in Open before the view is shown, because OnCellShown compares each row with it to place
    /// the arrow.
    /// </summary>
    private int _targetSpotId;

    private static UserData User => UserData.Instance;

    /// <summary>Gives the player exactly the price of the spot, and shows the list.</summary>
    public void Open(int spotId)
    {
        _targetSpotId = spotId;
        // If no spot has this id, the player's items stay as they are and the list still opens.
        if (_model.SpotData.FirstOrDefault(spot => spot.id == spotId) is { } target)
        {
            // Adds the difference, which may be negative: with a price of 500 and 800 coins held,
            // -300 is added and 500 remain.
            User.AddItem(ItemType.Coin, 0, target.required_coin - User.GetItemCount(ItemType.Coin, 0));
            // Ids and counts are paired by position, and pairing stops at the shorter list.
            foreach (var (id, count) in target.required_material_id.Zip(target.required_material_count))
                User.AddItem(ItemType.BuildingMaterial, id, count - User.GetItemCount(ItemType.BuildingMaterial, id));
        }

        _view.Show();
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => _model.SpotData.Count;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => _cellSize;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
        scroller.GetCellView(_cellPrefab);

    protected override void OnCreate() => _event.OnCellSelected += OnCellSelected;

    protected override void OnStart()
    {
        _view.Scroller.Source = this;
        _view.Scroller.CellShown += OnCellShown;
        _view.Scroller.ReloadData();
    }

    private void OnCellShown(ListCell shown)
    {
        var cell = (BuildFacilityCell)shown;
        var spot = _model.SpotData[cell.DataIndex];
        // The cell receives this group's event, so that its presses arrive at OnCellSelected.
        cell.UpdateSpotCell(spot, _event);
        // Set for every row shown, on or off, because the list reuses cells and an arrow could
        // otherwise stay on the wrong row.
        cell.Find<TutorialBuildSpotCell>()?.SetArrowActive(spot.id == _targetSpotId);
    }

    private void OnCellSelected(BuildFacilityType type, int dataIndex)
    {
        // Only the first row responds. The arrow goes by spot id instead, so the two agree when
        // the target spot comes first.
        if (dataIndex != 0)
            return;

        var confirm = GlobalCanvas.UIStack.PushPrefab(_confirmPrefab);
        var item = _model.SpotData[0];
        confirm.OnConfirmBuild = OnConfirmBuildSpot;
        confirm.ShowSpot(item);
        UserBuildingNotificationData.Instance.ReadSpotNotification(item.id);
    }

    private void OnConfirmBuildSpot()
    {
        // Subscribed before hiding starts, so the end of the hide can't be missed. The stack is
        // cleared only then, with its callbacks, and the tutorial's next step waits for those.
        _view.OnPostHide += () => BelongingStack?.Clear(invokeCallback: true);
        _view.Hide(forceHide: true);
    }
}
