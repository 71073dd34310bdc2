/*
 * Lists the decorations of the master data as cells and edits their progress in the save. OnCreate
 * binds each button to a small change, which the base class applies to the selected row or to all
 * rows before it saves and redraws the info. OnStart fills the grid, and a tapped cell hands its
 * id to Select, which leads back to ShowInfo.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>Locks, unlocks and flags the decorations of the save, one by one or all at once.</summary>
public sealed partial class DebugDeco : DebugTablePanel<DecoData, ObscuredDecoData>
{
    // More than any decoration needs, so that one more action unlocks it.
    private const int UnlockTickets = 1000;

    [Authored]
    private GridLayout _content = null!;

    [Authored]
    private Button _close = null!;

    [Authored]
    private Button _addAll = null!;

    [Authored]
    private Button _removeAll = null!;

    [Authored]
    private Template<DebugButtonCell> _cellPrefab = DebugButtonCell.Template;

    [Authored]
    private Button _lockDeco = null!;

    [Authored]
    private Button _unlockDeco = null!;

    [Authored]
    private Button _setIsNewDeco = null!;

    [Authored]
    private Button _addTicket = null!;

    [Authored]
    private Node _info = null!;

    [Authored]
    private Label _infoId = null!;

    [Authored]
    private Label _infoProgress = null!;

    protected override IEnumerable<DecoData> Rows => MasterData.Instance.Deco.Array;

    protected override Node Info => _info;

    protected override Label InfoId => _infoId;

    protected override void OnCreate()
    {
        _close.Clicked += Hide;
        // Adds the same large progress to each row, whether it is unlocked already or not, and
        // saves after each row.
        _addAll.Clicked += () => ChangeAll(deco => deco.AddProgress(UnlockTickets));
        _removeAll.Clicked += () => ChangeAll(deco => deco.ResetProgress());
        _unlockDeco.Clicked += () => ChangeSelected(deco => deco.AddProgress(UnlockTickets));
        _lockDeco.Clicked += () => ChangeSelected(deco => deco.ResetProgress());
        _addTicket.Clicked += () => ChangeSelected(deco => deco.AddProgress(1));
        _setIsNewDeco.Clicked += () => ChangeSelected(deco =>
        {
            // A locked decoration does not get the new flag, though ChangeSelected still saves and
            // redraws.
            if (deco.Unlocked)
                User.DecoData.SetIsNewDeco(deco.DecoId, true);
        });
        // No cell is selected yet, so this call hides the info column until the first tap.
        RefreshInfo();
    }

    protected override void OnStart() => FillList(_content.Node);

    protected override int IdOf(DecoData row) => row.id;

    protected override ObscuredDecoData StateOf(int id) => User.DecoData.GetDeco(id);

    protected override void AddCell(Node list, DecoData row)
    {
        var cell = _cellPrefab.Instantiate(list);
        cell.Id = row.id;
        cell.Image.Sprite = CacheManager.DecoIconCache.GetDecoIconSprite(row.id);
        // The cell passes its own id at the time of the tap, so Select needs no link to the row.
        cell.OnClick = Select;
    }

    protected override void ShowInfo(ObscuredDecoData deco)
    {
        // Reads as "3/5" for a progress of 3 where 5 are required; a decoration with no master
        // data shows 0 as the requirement.
        _infoProgress.Text = string.Format(
            CultureInfo.InvariantCulture, "{0}/{1}", deco.Progress, deco.GetData()?.required_count ?? 0);
        // Unlocked picks one button of the pair, so a change made by either one swaps them on the
        // next RefreshInfo.
        _lockDeco.Node.SetActive(deco.Unlocked);
        _unlockDeco.Node.SetActive(!deco.Unlocked);
    }
}
