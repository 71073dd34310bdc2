namespace Vantry.Game;

/// <summary>What the server needs of a store receipt: the signed order text, its signature and its token.</summary>
internal sealed record StoreReceipt(string Order, string Signature, string PurchaseToken)
{
    /// <summary>Null unless the receipt has all three layers with their members.</summary>
    public static StoreReceipt? Read(string? receipt)
    {
        var payload = Text(receipt is null ? null : GenericJson.DeserializeObject(receipt), "Payload");
        var signed = payload is null ? null : GenericJson.DeserializeObject(payload);
        var (order, signature) = (Text(signed, "json"), Text(signed, "signature"));
        var token = Text(order is null ? null : GenericJson.DeserializeObject(order), "purchaseToken");
        return order is null || signature is null || token is not { Length: > 0 }
            ? null
            : new(order, signature, token);
    }

    private static string? Text(Dictionary<string, object?>? json, string member) =>
        json?.GetValueOrDefault(member) as string;
}
