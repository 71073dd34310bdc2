using System.Globalization;

namespace Vantry.Game;

/// <summary>A developer panel that lists a table's rows as buttons and changes the saved state of one row or of all.</summary>
/// <typeparam name="TRow">A row of the table.</typeparam>
/// <typeparam name="TState">What the save holds for a row.</typeparam>
public abstract class DebugTablePanel<TRow, TState> : DebugPanel
{
    // Ids start at 1, so nothing is chosen until a cell is tapped.
    private int _selectedCell = -1;

    /// <summary>The rows, in the order of the table.</summary>
    protected abstract IEnumerable<TRow> Rows { get; }

    /// <summary>Where the info of the chosen row stands; hidden while none is chosen.</summary>
    protected abstract Node Info { get; }

    /// <summary>Shows the id of the chosen row.</summary>
    protected abstract Label InfoId { get; }

    /// <summary>The id of a row, which its cell reports when tapped.</summary>
    protected abstract int IdOf(TRow row);

    /// <summary>What the save holds for the row of an id.</summary>
    protected abstract TState StateOf(int id);

    /// <summary>Adds the cell of a row to the list; a tap on it should go to <see cref="Select"/>.</summary>
    protected abstract void AddCell(Node list, TRow row);

    /// <summary>Shows the rest of the chosen row's state, and the actions that apply to it.</summary>
    protected abstract void ShowInfo(TState state);

    /// <summary>Builds the list afresh, one cell a row.</summary>
    protected void FillList(Node list)
    {
        foreach (var child in list.Children.ToList())
            child.DestroyImmediately();

        foreach (var row in Rows)
            AddCell(list, row);
    }

    /// <summary>Chooses the row of an id.</summary>
    protected void Select(int id)
    {
        _selectedCell = id;
        RefreshInfo();
    }

    /// <summary>Changes the chosen row, if any, and saves.</summary>
    protected void ChangeSelected(Action<TState> change)
    {
        if (_selectedCell <= 0)
            return;

        change(StateOf(_selectedCell));
        Save();
        RefreshInfo();
    }

    /// <summary>Changes every row, saving after each as a change of one would.</summary>
    protected void ChangeAll(Action<TState> change)
    {
        foreach (var row in Rows)
        {
            change(StateOf(IdOf(row)));
            Save();
        }

        RefreshInfo();
    }

    /// <summary>Shows the chosen row's state, or hides the info while none is chosen.</summary>
    protected void RefreshInfo()
    {
        Info.SetActive(_selectedCell > 0);
        if (_selectedCell <= 0)
            return;

        InfoId.Text = _selectedCell.ToString(CultureInfo.InvariantCulture);
        ShowInfo(StateOf(_selectedCell));
    }
}
