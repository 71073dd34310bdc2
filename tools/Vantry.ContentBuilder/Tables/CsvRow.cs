using System.Globalization;

namespace Vantry.ContentBuilder;

/// <summary>One line of a table as the designer wrote it. A blank cell reads as 0.</summary>
internal sealed record CsvRow(string File, int Line, IReadOnlyDictionary<string, string> Cells)
{
    /// <summary>The last second that the game's 32-bit times can hold.</summary>
    public const int Forever = int.MaxValue;

    private static readonly string[] s_timeFormats = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm", "yyyy-MM-dd HH:mm:ss"];

    public string this[string column] => Cells.GetValueOrDefault(column, "");

    public int Number(string column) => Number(column, this[column]);

    /// <param name="text">The cell, or one entry of the list in it.</param>
    public int Number(string column, string text) =>
        int.TryParse(text is "" ? "0" : text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault(column, $"'{text}' is not a whole number from 0 up.");

    /// <summary>A date or a time in UTC, or "forever", as Unix seconds.</summary>
    public int Time(string column) => this[column] switch
    {
        "" => 0,
        "forever" => Forever,
        var text when DateTimeOffset.TryParseExact(
            text, s_timeFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            && time.ToUnixTimeSeconds() is >= 0 and <= Forever and var seconds => (int)seconds,
        var text => throw Fault(column, $"'{text}' is neither 'forever' nor a time such as 2037-12-31 23:59."),
    };

    public object Member(string column, Type enumeration) => this[column] switch
    {
        "" => Enum.ToObject(enumeration, 0),
        var name when Enum.GetNames(enumeration).Contains(name) => Enum.Parse(enumeration, name),
        var name => throw Fault(column, $"'{name}' is none of {string.Join(", ", Enum.GetNames(enumeration))}."),
    };

    public ContentException Fault(string column, string reason) => new(File, Line, $"{column}: {reason}");
}
