namespace Vantry.ContentBuilder;

/// <summary>
/// A group of things that the game takes for granted of its tables. The game checks none of them: it would hang, or
/// drop a reward without a word.
/// </summary>
internal abstract class TableRules(JobContext job, TableSet tables)
{
    protected JobContext Job => job;

    protected TableSet Tables => tables;

    public abstract void Check();

    protected IEnumerable<T> All<T>()
        where T : IDatatableRecord => tables.All<T>();

    /// <summary>Holds one row to a rule.</summary>
    protected void Require(IDatatableRecord row, bool holds, string rule)
    {
        if (!holds)
            job.Fault(tables.SourceOf(row).File, tables.SourceOf(row).Line, rule);
    }

    /// <summary>Holds a whole table to a rule.</summary>
    protected void Require<T>(bool holds, string rule)
        where T : IDatatableRecord
    {
        if (!holds)
            job.Fault(TableSchema.FileOf(T.Name), 0, rule);
    }

    protected void RequireDistinct<T>(Func<T, object?> key, string what)
        where T : IDatatableRecord
    {
        foreach (var row in All<T>().GroupBy(key).SelectMany(alike => alike.Skip(1)))
            Require(row, false, $"An earlier row has the same {what}.");
    }

    protected void RequireCounting<T>(IEnumerable<T> rows, Func<T, int> number, string what)
        where T : IDatatableRecord
    {
        if (rows.Where((row, index) => number(row) != index + 1).FirstOrDefault() is { } stray)
            Require(stray, false, $"{what} run from 1 without gaps.");
    }

    protected void RequirePaired(
        IDatatableRecord row, IReadOnlyList<int> ids, IReadOnlyList<int> amounts, string name) =>
        Require(row, ids.Count == amounts.Count && !amounts.Contains(0), $"{name} needs a number above 0 for each id.");

    protected void RequirePerMille(IDatatableRecord row, params IEnumerable<int> chances) =>
        Require(row, chances.All(chance => chance <= 1000), "A chance is per mille, so 1000 at most.");

    protected void RequireWindow(IDatatableRecord row, int opens, int closes) =>
        Require(row, opens < closes, "The row is never open. Without an end, write 'forever'.");
}
