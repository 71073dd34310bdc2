using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Vantry.ContentBuilder;

/// <summary>
/// Reads a CSV file whose first row names its columns. Cells may be padded, and "#" starts a comment.
/// </summary>
internal static class CsvSheet
{
    private static readonly CsvConfiguration s_format = new(CultureInfo.InvariantCulture)
    {
        AllowComments = true,
        TrimOptions = TrimOptions.Trim,
        BadDataFound = null,
    };

    /// <param name="columns">The columns that it must have, in any order.</param>
    /// <param name="optional">The only others that it may have.</param>
    public static List<CsvRow> Read(
        JobContext job, string file, IReadOnlyList<string> columns, params string[] optional)
    {
        using var parser = new CsvParser(new StringReader(job.ReadText(file)), s_format);
        var header = parser.Read() ? parser.Record! : [];
        if (header.Except([.. columns, .. optional]).FirstOrDefault() is { } unknown)
            throw new ContentException(file, parser.RawRow, $"There is no column '{unknown}'.");
        if (columns.FirstOrDefault(column => !header.Contains(column)) is { } missing)
            throw new ContentException(file, parser.RawRow, $"The column '{missing}' is missing.");
        if (header.Distinct().Count() != header.Length)
            throw new ContentException(file, parser.RawRow, "A column is named twice.");

        List<CsvRow> rows = [];
        while (parser.Read())
        {
            if (parser.Count != header.Length)
                throw new ContentException(file, parser.RawRow, $"Expected {header.Length} cells, not {parser.Count}.");

            rows.Add(new CsvRow(file, parser.RawRow, header.Zip(parser.Record!).ToDictionary()));
        }

        return rows.Count > 0 ? rows : throw new ContentException(file, 0, "A table needs at least one row.");
    }
}
