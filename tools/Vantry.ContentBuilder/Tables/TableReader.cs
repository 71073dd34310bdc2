/*
 * Reads the CSV sheets and fills the game's record types from them by reflection. Read works in
 * two passes: ReadSheet first collects the rows and ids of every table, and only then does Parse
 * turn cells into values, because a reference may name a row of a table read later. A table in the
 * rotation calendar goes through AddRepeating, which makes a dated record for each showing of a
 * row. A fault in either pass makes Read return null.
 */
using System.Reflection;

namespace Vantry.ContentBuilder;

/// <summary>Turns the CSV files into the game's row records, with every label and reference resolved.</summary>
internal sealed class TableReader(JobContext job)
{
    private const string LabelColumn = "label";

    private readonly Dictionary<TableSchema, List<CsvRow>> _sheets = [];

    // For each table, the id that each id's text and each label stands for.
    private readonly Dictionary<string, Dictionary<string, int>> _ids = [];

    /// <summary>Null when a file has a fault, after which the rules could only add confusion.</summary>
    public TableSet? Read()
    {
        job.DependOnCodeOf(typeof(MasterData));
        // The job may hold faults already, as TextStep checks its texts before it reads the
        // tables. Only those added from here on decide the result.
        var faultsBefore = job.Faults.Count;
        var calendar = Rotation.ReadCalendar(job);
        foreach (var schema in TableSchema.All)
            job.Attempt(TableSchema.FileOf(schema.Name), () => ReadSheet(schema));
        // A sheet that failed may lack ids, and each reference to them would be reported as one
        // more fault.
        if (job.Faults.Count > faultsBefore)
            return null;

        var tables = new TableSet();
        foreach (var (schema, rows) in _sheets)
        {
            if (calendar.TryGetValue(schema.Name, out var rotation))
                job.Attempt(rows[0].File, () => AddRepeating(tables, schema, rotation));
            else
                rows.ForEach(row => job.Attempt(row.File, () => tables.Add(Parse(schema, row), row)));
        }

        return job.Faults.Count > faultsBefore ? null : tables;
    }

    private void ReadSheet(TableSchema schema)
    {
        // The rotation sets the times of a table it governs, so its file has a turn column in
        // place of the time columns.
        var columns = Rotation.Governs(schema.Name)
            ? schema.Columns.Where(column => !TableSchema.IsTime(column)).Select(NameOf).Append(Rotation.TurnColumn)
            : schema.Columns.Select(NameOf);
        var rows = _sheets[schema] = CsvSheet.Read(job, TableSchema.FileOf(schema.Name), [.. columns], LabelColumn);
        var ids = _ids[schema.Name] = [];
        foreach (var row in rows)
        {
            var (id, label) = (row.Number("id"), row[LabelColumn]);
            if (id == 0)
                throw row.Fault("id", "Ids start at 1.");
            if (ids.ContainsValue(id))
                throw row.Fault("id", $"Another row has the id {id}.");

            // A row with id 12 and the label bakery is entered as both '12' and 'bakery', so a
            // reference may use either. Labels must start with a letter, which keeps them apart
            // from the ids' text.
            ids[row["id"]] = id;
            if (label is not "" && (!char.IsLetter(label[0]) || label.Contains(' ') || !ids.TryAdd(label, id)))
                throw row.Fault(LabelColumn, $"'{label}' must be one word, start with a letter and name one row.");
        }

        static string NameOf(PropertyInfo column) => column.Name;
    }

    private void AddRepeating(TableSet tables, TableSchema schema, Rotation rotation)
    {
        // Taken in the record's own order: the code below relies on the opening time being
        // declared before the closing time.
        var times = schema.Columns.Where(TableSchema.IsTime).ToList();
        var id = schema.Columns.Single(column => column.Name == "id");
        foreach (var showing in rotation.Schedule(_sheets[schema], schema.RowType == typeof(PrizeShopData)))
        {
            // Each showing needs a record of its own, since its id and times are overwritten
            // below.
            var record = Parse(schema, showing.Row);
            // In round 2, the written id 7 becomes 7 + 2 * IdStep. A round of 0 keeps the written
            // id, by which TableSet.Written tells a row from its repeats.
            id.SetValue(record, record.id + (showing.Round * Rotation.IdStep));
            times[0].SetValue(record, showing.Opens);
            times[1].SetValue(record, showing.Closes);
            tables.Add(record, showing.Row);
        }
    }

    private IDatatableRecord Parse(TableSchema schema, CsvRow row)
    {
        var record = (IDatatableRecord)Activator.CreateInstance(schema.RowType)!;
        // The order of the columns matters: Reference.Of is given the half-filled record, in which
        // an item's type must be set before its id is resolved.
        foreach (var column in schema.Columns)
            column.SetValue(record, ValueOf(row, column, Reference.Of(record, column.Name)));
        return record;
    }

    private object ValueOf(CsvRow row, PropertyInfo column, Reference? reference)
    {
        var (name, type) = (column.Name, column.PropertyType);
        if (type == typeof(string))
            return row[name];
        if (type.IsEnum)
            return row.Member(name, type);
        // Whatever is not a string, an enum or an int is taken for an int array. '3 5' gives two
        // numbers, and an empty cell gives an empty array.
        if (type != typeof(int))
            return Array.ConvertAll(row[name].Split(' ', StringSplitOptions.RemoveEmptyEntries), Resolve);
        return TableSchema.IsTime(column) ? row.Time(name) : Resolve(row[name]);

        // Without a reference the text is a plain number. With one it must be an id or a label of
        // the table referred to, except that an optional reference may be empty or 0.
        int Resolve(string text) => reference switch
        {
            null => row.Number(name, text),
            { IsOptional: true } when text is "" or "0" => 0,
            _ => _ids[reference.Table].TryGetValue(text, out var id)
                ? id
                : throw row.Fault(name, $"{TableSchema.FileOf(reference.Table)} has no row '{text}'."),
        };
    }
}
