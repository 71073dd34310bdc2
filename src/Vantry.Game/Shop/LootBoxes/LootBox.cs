namespace Vantry.Game;

/// <summary>A lottery over rows of an id and a weight or chance.</summary>
/// <param name="table">Kept, not copied: a limited stock removes the drawn rows from this very list.</param>
public sealed partial class LootBox(
    List<LootBox.TableData> table, LootBox.TableType tabletype, LootBox.StockType stockType)
{
    private readonly List<TableData> _table = table;
    private readonly TableType _tableType = tabletype;
    private readonly StockType _stockType = stockType;

    public enum TableType
    {
        /// <summary>One row is drawn, by weight.</summary>
        Weight = 0,

        /// <summary>Every row is tested on its own, its value being a chance in percent.</summary>
        IndividualPercent = 1,

        /// <summary>Every row is tested on its own, its value being a chance in thousandths.</summary>
        IndividualPermil = 2,
    }

    public enum StockType
    {
        Unlimited = 0,

        /// <summary>A row that is drawn leaves the table.</summary>
        Limited = 1,
    }

    /// <summary>The value that stands for a certainty.</summary>
    private int Whole => _tableType switch
    {
        TableType.Weight => _table.Sum(row => row.Value),
        TableType.IndividualPercent => 100,
        _ => 1000,
    };

    /// <summary>Pairs ids and values by position, as far as the shorter list goes.</summary>
    public static List<TableData> CreateTableData(IEnumerable<int> dataIds, IEnumerable<int> data) =>
        [.. dataIds.Zip(data, (id, value) => new TableData(id, value))];

    /// <summary>True with the given chance. A certain outcome uses no random number.</summary>
    public static bool Bernoulli(float probability) =>
        probability >= 1 || (probability > 0 && probability > App.Random.Value);

    /// <summary>The ids that came out: at most one by weight, otherwise every hit, from the last row up.</summary>
    /// <param name="bonusRate">Scales individual chances; weights ignore it.</param>
    public List<int> Draw(float bonusRate = 1) => _tableType switch
    {
        _ when _table.Count == 0 => [],
        TableType.Weight => DrawByWeight(),
        TableType.IndividualPercent or TableType.IndividualPermil => TestEachRow(bonusRate),
        _ => [],
    };

    private List<int> DrawByWeight()
    {
        var roll = App.Random.Range(0, Whole);
        for (var i = 0; i < _table.Count; i++)
        {
            roll -= _table[i].Value;
            if (roll < 0)
                return [Take(i)];
        }

        return [];
    }

    private List<int> TestEachRow(float bonusRate)
    {
        List<int> hits = [];
        for (var i = _table.Count - 1; i >= 0; i--)
        {
            if (Bernoulli((float)_table[i].Value / Whole * bonusRate))
                hits.Add(Take(i));
        }

        return hits;
    }

    private int Take(int index)
    {
        var id = _table[index].DataId;
        if (_stockType == StockType.Limited)
            _table.RemoveAt(index);
        return id;
    }

    public readonly record struct TableData(int DataId, int Value);
}
