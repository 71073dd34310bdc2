namespace Vantry.Server;

/// <summary>A coupon as the game lists it.</summary>
/// <param name="FinishedAt">When it expires, or 0 for never.</param>
internal sealed record Coupon(
    string Id,
    int TypeId,
    int ExtraTypeId,
    int Amount,
    string MessageJa,
    string MessageEn,
    string MessageZhtw,
    string MessagePt,
    string MessageEs,
    long FinishedAt);
