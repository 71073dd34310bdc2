using System.Globalization;

namespace Vantry.Game;

/// <summary>Collects and reveals the hint items of the save, one by one or all at once.</summary>
public sealed partial class DebugHintItem : DebugPanel
{
    private int _selectedCell;

    private static IEnumerable<HintItemData> Rows => MasterData.Instance.HintItem.Array;

    protected override void OnCreate()
    {
        _selectedCell = -1;
        _close.Clicked += Hide;
        _all_description_unlocked.Clicked += () => ChangeAll(item => item.Unlocked = true);
        _all_description_locked.Clicked += () => ChangeAll(item => item.Unlocked = false);
        _all_hint_unlocked.Clicked += () => ChangeAll(item => item.UnlockedHint = true);
        _all_hint_locked.Clicked += () => ChangeAll(item => item.UnlockedHint = false);
        _unlock_description.Clicked += () => ChangeSelected(item => item.Unlocked = true);
        _lock_description.Clicked += () => ChangeSelected(item => item.Unlocked = false);
        _unlock_hint.Clicked += () => ChangeSelected(item => item.UnlockedHint = true);
        _lock_hint.Clicked += () => ChangeSelected(item => item.UnlockedHint = false);
        RefreshInfo();
    }

    protected override void OnStart()
    {
        foreach (var child in _content.Node.Children.ToList())
            child.DestroyImmediately();

        foreach (var row in Rows)
        {
            var cell = _cellPrefab.Instantiate(_content.Node);
            cell.Id = row.id;
            cell.SetIcon(CacheManager.HintItemIconCache.GetHintItemIconSprite(row.item_id));
            cell.OnClick = Select;
        }
    }

    private static ObscuredHintItemData StateOf(int hintItemId) => User.UserHintItem.GetHintItem(hintItemId, false);

    private void Select(int hintItemId)
    {
        _selectedCell = hintItemId;
        RefreshInfo();
    }

    private void ChangeSelected(Action<ObscuredHintItemData> change)
    {
        if (_selectedCell <= 0)
            return;

        change(StateOf(_selectedCell));
        Save();
        RefreshInfo();
    }

    private void ChangeAll(Action<ObscuredHintItemData> change)
    {
        foreach (var row in Rows)
        {
            change(StateOf(row.id));
            Save();
        }

        RefreshInfo();
    }

    private void RefreshInfo()
    {
        _info.SetActive(_selectedCell > 0);
        if (_selectedCell <= 0)
            return;

        var item = StateOf(_selectedCell);
        _infoId.Text = _selectedCell.ToString(CultureInfo.InvariantCulture);
        _lock_description.Node.SetActive(item.Unlocked);
        _unlock_description.Node.SetActive(!item.Unlocked);
        _lock_hint.Node.SetActive(item.UnlockedHint);
        _unlock_hint.Node.SetActive(!item.UnlockedHint);
    }
}
