using System.Text.Json.Serialization;

namespace Vantry.Server;

/// <summary>What the server reads of the order text that a store has signed.</summary>
internal sealed record StoreOrder(
    [property: JsonPropertyName("productId")] string ProductId,
    [property: JsonPropertyName("purchaseToken")] string PurchaseToken);
