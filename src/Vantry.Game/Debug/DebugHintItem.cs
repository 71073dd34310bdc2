/*
 * Lists the hint items of the master data as cells and switches two saved flags for each: Unlocked
 * for the description and UnlockedHint for the hint. OnCreate binds each button to one assignment,
 * which the base class runs on the selected item or on all of them, then saves and redraws. A
 * tapped cell goes through Select to ShowInfo, which picks the buttons that fit the item's flags.
 */
namespace Vantry.Game;

/// <summary>Collects and reveals the hint items of the save, one by one or all at once.</summary>
public sealed partial class DebugHintItem : DebugTablePanel<HintItemData, ObscuredHintItemData>
{
    [Authored]
    private GridLayout _content = null!;

    [Authored]
    private Button _close = null!;

    [Authored]
    private Button _all_description_unlocked = null!;

    [Authored]
    private Button _all_description_locked = null!;

    [Authored]
    private Button _all_hint_unlocked = null!;

    [Authored]
    private Button _all_hint_locked = null!;

    [Authored]
    private Template<DebugHintItemButtonCell> _cellPrefab = DebugHintItemButtonCell.Template;

    [Authored]
    private Button _lock_description = null!;

    [Authored]
    private Button _unlock_description = null!;

    [Authored]
    private Button _lock_hint = null!;

    [Authored]
    private Button _unlock_hint = null!;

    [Authored]
    private Node _info = null!;

    [Authored]
    private Label _infoId = null!;

    protected override IEnumerable<HintItemData> Rows => MasterData.Instance.HintItem.Array;

    protected override Node Info => _info;

    protected override Label InfoId => _infoId;

    protected override void OnCreate()
    {
        _close.Clicked += Hide;
        // Each of these actions sets one flag and leaves the other as it was, so unlocking all
        // descriptions reveals no hints.
        _all_description_unlocked.Clicked += () => ChangeAll(item => item.Unlocked = true);
        _all_description_locked.Clicked += () => ChangeAll(item => item.Unlocked = false);
        _all_hint_unlocked.Clicked += () => ChangeAll(item => item.UnlockedHint = true);
        _all_hint_locked.Clicked += () => ChangeAll(item => item.UnlockedHint = false);
        _unlock_description.Clicked += () => ChangeSelected(item => item.Unlocked = true);
        _lock_description.Clicked += () => ChangeSelected(item => item.Unlocked = false);
        _unlock_hint.Clicked += () => ChangeSelected(item => item.UnlockedHint = true);
        _lock_hint.Clicked += () => ChangeSelected(item => item.UnlockedHint = false);
        // Hides the info node at the start, as no item is selected before the first tap.
        RefreshInfo();
    }

    protected override void OnStart() => FillList(_content.Node);

    protected override int IdOf(HintItemData row) => row.id;

    /// <summary>
    /// The state is looked up by the row's own id, the same one that the cell reports when tapped.
    /// </summary>
    protected override ObscuredHintItemData StateOf(int id) => User.UserHintItem.GetHintItem(id, false);

    protected override void AddCell(Node list, HintItemData row)
    {
        var cell = _cellPrefab.Instantiate(list);
        cell.Id = row.id;
        // The picture is found by item_id, while the cell and the save go by id; exchanging the
        // two would pair a cell with the wrong picture or state.
        cell.SetIcon(CacheManager.HintItemIconCache.GetHintItemIconSprite(row.item_id));
        cell.OnClick = Select;
    }

    protected override void ShowInfo(ObscuredHintItemData item)
    {
        // The flags are independent, so each has its own pair of buttons with one of them showing.
        // An item with Unlocked true and UnlockedHint false shows the lock action for the
        // description and the unlock action for the hint.
        _lock_description.Node.SetActive(item.Unlocked);
        _unlock_description.Node.SetActive(!item.Unlocked);
        _lock_hint.Node.SetActive(item.UnlockedHint);
        _unlock_hint.Node.SetActive(!item.UnlockedHint);
    }
}
