using static System.FormattableString;

namespace Vantry.Game;

// For looking into a table while tuning it.
public sealed partial class LootBox
{
    /// <summary>Draws many times from a copy of the table, and lists "id:times" in order of first appearance.</summary>
    public List<string> Simulation(int count)
    {
        var copy = new LootBox([.. _table], _tableType, _stockType);
        var drawn = Enumerable.Range(0, count).SelectMany(_ => copy.Draw());
        return [.. drawn.CountBy(id => id).Select(tally => Invariant($"{tally.Key}:{tally.Value}"))];
    }

    /// <summary>Lists "[id, chance]" for each row, the likeliest first.</summary>
    public List<string> Probability()
    {
        float whole = Whole;
        var likeliestFirst = _table.OrderByDescending(row => row.Value);
        return [.. likeliestFirst.Select(row => Invariant($"[{row.DataId}, {row.Value / whole}]"))];
    }

    public override string ToString() => $"Table:{_tableType} Stock:{_stockType}";
}
