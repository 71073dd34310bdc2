/*
 * Builds the residents' page of the collection: a grid with one cell for each resident in the
 * master data, and a panel about the selected one. BuildResidentList and BuildResidentInfo make
 * the empty controls, and BuildResidentGrid fills the grid from the save later, in OnCreate.
 * Tapping a cell only raises Event.OnResidentSelected; the panel changes when SelectResident is
 * called with the id. GridScroller has to come before SizeGrid, which reads the column count that
 * it sets.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

// The residents' grid and the panel of the one selected.
public sealed partial class CollectionView
{
    private const int GridColumns = 4;

    public IReadOnlyList<ResidentCell> ResidentCells => _residentCells;

    /// <summary>Fills the panel, and frames the resident's cell alone.</summary>
    public void SelectResident(int residentId)
    {
        UpdateResidentInfo(residentId);
        // The frame follows the id even for a resident not met yet, whose panel stays hidden.
        PortraitCell.FrameOnly(_residentCells, residentId);
    }

    /// <summary>A grid of cells of one size whose content is sized, as a whole, for a row more than it holds.</summary>
    private static ScrollView GridScroller(out GridLayout grid, float cellWidth, float cellHeight)
    {
        grid = Grid(cellWidth, cellHeight);
        (grid.Columns, grid.Spacing) = (GridColumns, new Vector2(Theme.SmallGap, Theme.Gap));
        var scroller = Scroller(grid.Aligned(Anchor.TopLeft));
        // SizeGrid sets the height by hand, so the fitter must leave it alone.
        grid.Get<FitContent>().FitsHeight = false;
        return scroller;
    }

    private static void SizeGrid(GridLayout grid, int count)
    {
        var content = grid.RectNode;
        // The division drops the remainder: in four columns, 8 cells give 3 rows, the last one
        // empty, 9 also give 3, and 0 gives 1.
        var rows = (count / grid.Columns!.Value) + 1;
        // Each row counts with one gap, and one more gap is added for the outer edge; the width is
        // kept.
        content.Size = content.Size with { Y = grid.Spacing.Y + ((grid.CellSize.Y + grid.Spacing.Y) * rows) };
    }

    private ScrollView BuildResidentList() => _scrollView =
        GridScroller(out _residentGrid, CollectionLook.PortraitWidth, CollectionLook.PortraitHeight);

    private ColumnLayout BuildResidentInfo() => InfoPanel(
            Text(_residentName = Headline()),
            Text(_residentDescription = Body()).Height(128),
            Divider(),
            Row(Text(Heading("rs_support")), _supportTipsButton = HelpButton().Named("SupportHelp")),
            Text(_residentSupportDescription = Body()).Height(92),
            Divider(),
            Row(
                Text(Heading("rs_friendship")),
                LevelStar(_friendshipLevel = Body(), size: 84),
                _friendshipTipsButton = HelpButton().Named("FriendshipHelp")),
            Row(
                Text(_friendshipHint = Caption()).Aligned(Anchor.Left),
                _presentIcon = ItemIcon(72),
                _remainPresentCount = Headline().Named("Remaining")))
        .KeepNode(out _residentInfo);

    /// <summary>Every resident in order, met or not; one met only in a costume is faint.</summary>
    private void BuildResidentGrid()
    {
        var residents = UserData.Instance.Resident;
        var rows = MasterData.Instance.Resident.Array.OrderBy(row => row.order).ToList();
        foreach (var row in rows)
        {
            var cell = ResidentCell.Template.Instantiate(_residentGrid.Node);
            var met = residents.GetResident(row.id);
            // Null fails this pattern, so an unmet resident is not drawn faint but gets the
            // question mark, through isExist below.
            var inCostumeOnly = met is { HasDefaultCostume: false };
            cell.UpdateResidentIcon(
                row.id, isSilhouette: inCostumeOnly, isExist: met is not null, costumeTips: inCostumeOnly);
            cell.OnClicked = id => Event.OnResidentSelected?.Invoke(id);
            cell.OnClickCostumeInfo = ShowCostumeTips;
            _residentCells.Add(cell);
        }

        SizeGrid(_residentGrid, rows.Count);
    }

    private void UpdateResidentInfo(int residentId)
    {
        // Without a save entry there is no level to show, so the panel is hidden and its old texts
        // are left as they are.
        if (UserData.Instance.Resident.GetResident(residentId) is not { } resident)
        {
            _residentInfo.SetActive(false);
            return;
        }

        _residentInfo.SetActive(true);
        _residentName.Text = LocalizeUtil.GetResidentName(residentId);
        _residentDescription.Text = LocalizeUtil.GetResidentDescription(residentId);
        _residentSupportDescription.Text = LocalizeUtil.GetResidentSupportDescription(residentId);
        _friendshipLevel.Text = resident.FriendshipLevel.ToString(CultureInfo.InvariantCulture);

        var next = resident.GetNextLevelData();
        // No next level means that friendship is at its highest, and no present is asked for.
        _presentIcon.Node.SetActive(next is not null);
        if (next is not null)
        {
            // The total sent is taken from the total required: 10 required and 7 sent leave 3.
            var remaining = next.required_present_count - resident.SentPresentCount;
            _remainPresentCount.Text = remaining.ToString(CultureInfo.InvariantCulture);
            _friendshipHint.Text = LocalizedString.Get("rs_friendship_hint");
            _presentIcon.Replace(ItemType.Present, MasterData.Instance.Resident.ByID(residentId)?.present_id ?? 0);
        }
        else
        {
            // The label itself stays active, so it is emptied lest it keep the previous resident's
            // count.
            _remainPresentCount.Text = "";
            _friendshipHint.Text = LocalizedString.Get("rs_friendship_hint_max");
        }
    }
}
