/*
 * Nests a counter table under each primary key, created on its first increment; reads of absent
 * keys give 0 and add nothing.
 */
using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>Counts by two ids.</summary>
public sealed class ObscuredLogDataDictionary
{
    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<int, ObscuredLogData> _dict = [];

    /// <summary>
    /// The inner assignment returns the table it stores, so the first count is kept.
    /// </summary>
    public void IncrementCount(int primaryKey, int secondaryKey) =>
        (_dict.GetValueOrDefault(primaryKey) ?? (_dict[primaryKey] = new())).IncrementCount(secondaryKey);

    public int GetCount(int primaryKey, int secondaryKey) =>
        _dict.GetValueOrDefault(primaryKey)?.GetCount(secondaryKey) ?? 0;

    public int GetSum(int primaryKey) => _dict.GetValueOrDefault(primaryKey)?.GetSum() ?? 0;

    public void Clear() => _dict.Clear();
}
