using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>How many are held of each item of one kind. Counts have no bounds, and may go below 0.</summary>
public sealed class ObscuredItemCount
{
    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<int, int> _count = [];

    public int GetCount(int itemId) => _count.GetValueOrDefault(itemId);

    public void SetCount(int itemId, int count) => _count[itemId] = count;

    public void AddCount(int itemId, int added) => SetCount(itemId, GetCount(itemId) + added);

    public void Consume(int itemId, int count) => AddCount(itemId, -count);
}
