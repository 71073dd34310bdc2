namespace Vantry.ContentBuilder;

/// <summary>What the decorations' packages need of a row of deco.csv: its area, its motion and who takes part.</summary>
/// <param name="Residents">Their ids.</param>
internal sealed record DecoRow(CsvRow Source, int Id, int AreaId, int Motion, IReadOnlyList<int> Residents)
{
    public const string Table = "deco";
    private const string ResidentTable = "resident";
    private const string Label = "label";

    public static IReadOnlyList<DecoRow> Read(JobContext job)
    {
        job.DependOnCodeOf(typeof(MasterData));
        var residents = ResidentIds(job);
        return [.. Rows(job, Table).Select(row => new DecoRow(
            row,
            row.Number("id"),
            row.Number("area_id"),
            row.Number("motion"),
            [.. row["residents"].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word =>
                residents.TryGetValue(word, out var resident) ? resident
                : throw row.Fault("residents", $"{TableSchema.FileOf(ResidentTable)} has no row '{word}'."))]))];
    }

    /// <summary>Each resident's id by its label and by itself, as a row may name it either way.</summary>
    public static Dictionary<string, int> ResidentIds(JobContext job)
    {
        Dictionary<string, int> ids = [];
        foreach (var row in Rows(job, ResidentTable))
        {
            ids[row["id"]] = row.Number("id");
            if (row[Label] is not "")
                ids[row[Label]] = row.Number("id");
        }

        return ids;
    }

    private static List<CsvRow> Rows(JobContext job, string table)
    {
        var columns = TableSchema.All.First(schema => schema.Name == table).Columns.Select(column => column.Name);
        return CsvSheet.Read(job, TableSchema.FileOf(table), [.. columns], Label);
    }
}
