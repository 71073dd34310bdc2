using System.Globalization;

namespace Vantry.Game;

/// <summary>Locks, unlocks and flags the decorations of the save, one by one or all at once.</summary>
public sealed partial class DebugDeco : DebugPanel
{
    // More than any decoration needs, so that one more action unlocks it.
    private const int UnlockTickets = 1000;

    private int _selectedCell;

    private static IEnumerable<DecoData> Rows => MasterData.Instance.Deco.Array;

    protected override void OnCreate()
    {
        _selectedCell = -1;
        _close.Clicked += Hide;
        _addAll.Clicked += () => ChangeAll(deco => deco.AddProgress(UnlockTickets));
        _removeAll.Clicked += () => ChangeAll(deco => deco.ResetProgress());
        _unlockDeco.Clicked += () => ChangeSelected(deco => deco.AddProgress(UnlockTickets));
        _lockDeco.Clicked += () => ChangeSelected(deco => deco.ResetProgress());
        _addTicket.Clicked += () => ChangeSelected(deco => deco.AddProgress(1));
        _setIsNewDeco.Clicked += () => ChangeSelected(deco =>
        {
            if (deco.Unlocked)
                User.DecoData.SetIsNewDeco(deco.DecoId, true);
        });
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
            cell.Image.Sprite = CacheManager.DecoIconCache.GetDecoIconSprite(row.id);
            cell.OnClick = Select;
        }
    }

    private void Select(int decoId)
    {
        _selectedCell = decoId;
        RefreshInfo();
    }

    private void ChangeSelected(Action<ObscuredDecoData> change)
    {
        if (_selectedCell <= 0)
            return;

        change(User.DecoData.GetDeco(_selectedCell));
        Save();
        RefreshInfo();
    }

    private void ChangeAll(Action<ObscuredDecoData> change)
    {
        foreach (var row in Rows)
        {
            change(User.DecoData.GetDeco(row.id));
            Save();
        }

        RefreshInfo();
    }

    private void RefreshInfo()
    {
        _info.SetActive(_selectedCell > 0);
        if (_selectedCell <= 0)
            return;

        var deco = User.DecoData.GetDeco(_selectedCell);
        _infoId.Text = _selectedCell.ToString(CultureInfo.InvariantCulture);
        _infoProgress.Text = string.Format(
            CultureInfo.InvariantCulture, "{0}/{1}", deco.Progress, deco.GetData()?.required_count ?? 0);
        _lockDeco.Node.SetActive(deco.Unlocked);
        _unlockDeco.Node.SetActive(!deco.Unlocked);
    }
}
