namespace Vantry.Game;

/// <summary>Reads the members of one object of the ranking reply, as the server writes them.</summary>
internal static class RankingRow
{
    /// <summary>A whole number as 32 bits, keeping the low half as the server's integers do; 0 when null.</summary>
    public static int Int(this IReadOnlyDictionary<string, object?> row, string key) =>
        row.GetValueOrDefault(key) is long value ? unchecked((int)value) : 0;

    public static long Long(this IReadOnlyDictionary<string, object?> row, string key) =>
        row.GetValueOrDefault(key) as long? ?? 0;

    public static string Text(this IReadOnlyDictionary<string, object?> row, string key) =>
        row.GetValueOrDefault(key) as string ?? "";

    /// <summary>The objects of a list; none for a null or any other value. Elements that are not objects are skipped.</summary>
    public static IEnumerable<Dictionary<string, object?>> Rows(
        this IReadOnlyDictionary<string, object?> row, string key) =>
        (row.GetValueOrDefault(key) as List<object?> ?? []).OfType<Dictionary<string, object?>>();

    public static Dictionary<string, object?> Object(this IReadOnlyDictionary<string, object?> row, string key) =>
        row.GetValueOrDefault(key) as Dictionary<string, object?> ?? [];
}
