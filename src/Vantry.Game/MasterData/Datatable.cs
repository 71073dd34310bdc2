namespace Vantry.Game;

/// <summary>One master table, which never changes. Asking for a row that is not there gives null.</summary>
public sealed class Datatable<T>
    where T : class, IDatatableRecord
{
    private readonly List<T> _data;
    private readonly Dictionary<int, T> _map = [];

    public Datatable(IEnumerable<T?> source)
    {
        _data = [.. source.NotNull()];
        Array = _data.AsReadOnly();
        foreach (var row in _data)
            _map[row.Key] = row;
    }

    public static Datatable<T> Empty { get; } = new([]);

    /// <summary>Every row, in the server's order.</summary>
    public IReadOnlyList<T> Array { get; }

    public int Count => _data.Count;

    public T? First => ByIndex(0);

    public T? Last => ByIndex(Count - 1);

    internal List<T> RowData => _data;

    public T? this[int index] => ByIndex(index);

    public T? ByIndex(int index) => index >= 0 && index < Count ? _data[index] : null;

    /// <summary>The row with an id; the last one, if several share it.</summary>
    public T? ByID(int dataId) => _map.GetValueOrDefault(dataId);

    public bool Exist(int dataId) => _map.ContainsKey(dataId);
}
