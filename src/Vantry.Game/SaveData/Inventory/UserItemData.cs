using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The items that are simply counted, by kind.</summary>
public sealed class UserItemData
{
    [JsonPropertyName("0")]
    public ObscuredItemCount Booster { get; set; } = new();

    [JsonPropertyName("1")]
    public ObscuredItemCount BuildingMaterial { get; set; } = new();

    [JsonPropertyName("2")]
    public ObscuredItemCount SpotKey { get; set; } = new();

    [JsonPropertyName("3")]
    public ObscuredItemCount Present { get; set; } = new();

    [JsonPropertyName("4")]
    public ObscuredItemCount Coupon { get; set; } = new();

    /// <summary>An icon is owned when its count is not 0.</summary>
    [JsonPropertyName("5")]
    public ObscuredItemCount UserIcon { get; set; } = new();

    /// <summary>The counter of a kind that can be both gained and spent, which icons cannot.</summary>
    internal ObscuredItemCount? SpendableCounter(ItemType type) => type switch
    {
        ItemType.Booster => Booster,
        ItemType.BuildingMaterial => BuildingMaterial,
        ItemType.SpotKey => SpotKey,
        ItemType.Present => Present,
        ItemType.Coupon => Coupon,
        _ => null,
    };
}
