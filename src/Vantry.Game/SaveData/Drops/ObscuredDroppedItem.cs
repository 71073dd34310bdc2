using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>A reward that has been earned but not yet handed over.</summary>
public sealed class ObscuredDroppedItem(ItemType itemType, int itemId, int itemCount)
{
    [JsonPropertyName("0")]
    public ItemType ItemType { get; } = itemType;

    [JsonPropertyName("1")]
    public int ItemId { get; } = itemId;

    [JsonPropertyName("2")]
    public int ItemCount { get; set; } = itemCount;
}
