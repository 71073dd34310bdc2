using System.Text.Json.Serialization;

namespace Vantry.Game;

public sealed partial class VirtualCurrencyTransactionData
{
    /// <summary>The purchase of one item.</summary>
    public sealed record ModifyItem(
        [property: JsonPropertyName("0")] ItemType ItemType,
        [property: JsonPropertyName("1")] int ItemId,
        [property: JsonPropertyName("2")] int itemCount,
        [property: JsonPropertyName("3")] string? GUID);

    /// <summary>The purchase of a limited package or of a gacha draw.</summary>
    /// <param name="PackageId">The id of the package's or the gacha's row.</param>
    public sealed record PackageItem(
        [property: JsonPropertyName("0")] int PackageId,
        [property: JsonPropertyName("1")] List<TransactionItem>? Items,
        [property: JsonPropertyName("2")] string? GUID);

    /// <summary>One of the things that a package or a draw grants.</summary>
    public sealed record TransactionItem(
        [property: JsonPropertyName("0")] ItemType ItemType,
        [property: JsonPropertyName("1")] int ItemId,
        [property: JsonPropertyName("2")] int ItemCount);
}
