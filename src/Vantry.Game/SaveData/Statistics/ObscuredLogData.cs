/*
 * Keeps counters by id; an absent id reads as 0.
 */
using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>Counts by id, each of which stops growing at a ceiling.</summary>
public sealed class ObscuredLogData
{
    private const int Max = 1_999_999_999;

    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<int, int> _count = [];

    /// <summary>
    /// Capping before adding keeps even int.MaxValue from overflowing: it becomes Max.
    /// </summary>
    public void IncrementCount(int id) => _count[id] = Math.Min(GetCount(id), Max - 1) + 1;

    public int GetCount(int id) => _count.GetValueOrDefault(id);

    /// <summary>
    /// Adds as long, since two full counts exceed int.
    /// </summary>
    public int GetSum() => int.CreateSaturating(_count.Values.Sum(count => (long)count));

    public void Clear(int id) => _count.Remove(id);
}
