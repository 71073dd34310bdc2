namespace Vantry.ContentBuilder;

/// <summary>A line of the calendar: how the rows of one table take turns.</summary>
internal sealed record Rotation(int FirstDay, int DaysPerTurn)
{
    /// <summary>The column that stands in place of the dates.</summary>
    public const string TurnColumn = "turn";

    /// <summary>How much higher a row's id is each time it comes round.</summary>
    public const int IdStep = 100;

    private const long SecondsPerDay = 24 * 60 * 60;

    // By then 2037 has ended in every time zone.
    private static readonly long s_horizon = new DateTimeOffset(2038, 1, 2, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    private static readonly string[] s_tables =
        [LimitedEventData.Name, GachaData.Name, LimitedShopData.Name, PrizeShopData.Name];

    public static bool Governs(string table) => s_tables.Contains(table);

    public static Dictionary<string, Rotation> ReadCalendar(JobContext job)
    {
        var file = TableSchema.FileOf("calendar");
        var rows = CsvSheet.Read(job, file, ["table", "first_day", "days_per_turn"]);
        if (!rows.Select(row => row["table"]).Order().SequenceEqual(s_tables.Order()))
            throw new ContentException(file, 0, $"Expected one row for each of {string.Join(", ", s_tables)}.");

        return rows.ToDictionary(
            row => row["table"],
            row => row.Number("days_per_turn") is > 0 and var days
                ? new Rotation(row.Time("first_day"), days)
                : throw row.Fault("days_per_turn", "A turn lasts a day at least."));
    }

    /// <summary>Every time that a row is open, in order. No moment is left out, and no two turns overlap.</summary>
    /// <param name="closesBeforeItsEnd">Whether the game takes a row to be closed in the second that it names.</param>
    public IEnumerable<Showing> Schedule(IReadOnlyList<CsvRow> rows, bool closesBeforeItsEnd)
    {
        var turns = rows.ToLookup(row => row.Number(TurnColumn));
        var turnCount = turns.Max(turn => turn.Key);
        if (turnCount == 0 || !Enumerable.Range(1, turnCount).All(turns.Contains))
            throw new ContentException(rows[0].File, 0, "Turns run from 1 without gaps.");
        if (rows.FirstOrDefault(row => row.Number("id") >= IdStep) is { } high)
            throw high.Fault("id", $"Ids from {IdStep} up are for the repeats.");

        foreach (var row in turns[0])
            yield return new Showing(row, Round: 0, Opens: 0, Closes: CsvRow.Forever);

        var length = DaysPerTurn * SecondsPerDay;
        for (var (index, start) = (0, (long)FirstDay); start < s_horizon; index++, start += length)
        {
            // The first turn reaches back, so that a device with a slow clock has one too.
            var opens = index == 0 ? 0 : (int)start;
            var closes = int.CreateSaturating(start + length - (closesBeforeItsEnd ? 0 : 1));
            foreach (var row in turns[(index % turnCount) + 1])
                yield return new Showing(row, index / turnCount, opens, closes);
        }
    }

    /// <param name="Round">How often the row has been open before.</param>
    public sealed record Showing(CsvRow Row, int Round, int Opens, int Closes);
}
