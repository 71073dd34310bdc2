/*
 * Shows the owned icons as a grid of cells and raises OnDecide with the selected id when the
 * decide button is pressed. The selection lives in _selectedIconId: it starts as the player's
 * current icon, a tapped cell changes it through SelectIcon, and nothing is sent before the decide
 * button.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ChangeUserIconView : Window<ChangeUserIconEvent>
{
    private const int GridColumns = 4;

    public static readonly Template<ChangeUserIconView> Template = new(() => Popup<ChangeUserIconView>(
        width: 1260,
        view => Column(
            Ribbon("icon_title"),
            Stack(
                view._scrollView = Scroller(view._grid = IconGrid()),
                view.BuildTips()).Height(640).FillWidth(),
            Row(
                view._howToGetIconTipsButton = HelpButton(88).Named("Tips"),
                view._decideButton = PrimaryButton("icon_decide")),
            view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private ScrollView _scrollView = null!;

    [Authored]
    private GridLayout _grid = null!;

    [Authored]
    private Button _decideButton = null!;

    [Authored]
    private Button _howToGetIconTipsButton = null!;

    private int _selectedIconId;

    [Authored]
    private TipsLayer _tips = null!;

    /// <summary>
    /// _selectedIconId has to be set before LoadCells, which compares each cell with it to place
    /// the first mark. Deciding without tapping a cell passes on the current icon's id.
    /// </summary>
    protected override void OnCreate()
    {
        _selectedIconId = UserData.Instance.UserIconId.CurrentValue;
        GoBackOnCloseOrBeside(_closeButton);
        _decideButton.Clicked += () => Event.OnDecide?.Invoke(_selectedIconId);
        _howToGetIconTipsButton.Clicked += _tips.Show;
        LoadCells();
    }

    // The columns are fixed, so the rows grow downwards as icons are won, and the grid scrolls.
    private static GridLayout IconGrid()
    {
        var grid = Grid(UserIconCell.Width, UserIconCell.Height).Columns(GridColumns).Aligned(Anchor.TopLeft);
        grid.Spacing = new Vector2(Theme.Gap);
        return grid;
    }

    private void LoadCells()
    {
        var owned = UserData.Instance.ItemData.UserIcon;
        // Goes through the master list, so cells keep its order; an icon with a count of 0 gets no
        // cell.
        foreach (var row in MasterData.Instance.UserIcon.Array.Where(row => owned.GetCount(row.id) != 0))
        {
            var cell = UserIconCell.Template.Instantiate(_grid.Node);
            cell.OnClicked = SelectIcon;
            cell.LoadIcon(row.id);
            cell.SetSelected(row.id == _selectedIconId);
        }
    }

    /// <summary>
    /// Every cell is set again, not just the tapped one, because the earlier choice must lose its
    /// mark.
    /// </summary>
    private void SelectIcon(int iconId)
    {
        _selectedIconId = iconId;
        foreach (var cell in _grid.Node.FindAllInChildren<UserIconCell>())
            cell.SetSelected(cell.IconId == iconId);
    }
}
