namespace Vantry.Game;

/// <summary>One row of the coupon box: a gift of the server's, or the town's own daily keys.</summary>
public sealed record CouponCellData
{
    public required ItemType ItemType { get; init; }

    public required int ItemId { get; init; }

    public required int ItemCount { get; init; }

    /// <summary>Unique within the box.</summary>
    public required string CouponId { get; init; }

    public required string Message { get; init; }

    /// <summary>When the coupon expires, in Unix seconds; 0 for never.</summary>
    public required int FinishedAt { get; init; }

    /// <summary>A server's coupon, with its message in the player's language.</summary>
    public static CouponCellData Of(ApiResponseSchema.Difinition.Coupon coupon) => new()
    {
        ItemType = (ItemType)coupon.type_id,
        ItemId = coupon.extra_type_id,
        ItemCount = coupon.amount,
        CouponId = coupon.id ?? "",
        Message = MessageOf(coupon, UserData.Instance.CurrentLanguage) ?? "",
        FinishedAt = coupon.finished_at,
    };

    private static string? MessageOf(ApiResponseSchema.Difinition.Coupon coupon, string language) => language switch
    {
        Language.Suffix.Japanese => coupon.message_ja,
        Language.Suffix.ChineseTraditional => coupon.message_zhtw,
        Language.Suffix.Portuguese => coupon.message_pt,
        Language.Suffix.Spanish => coupon.message_es,
        _ => coupon.message_en,
    };
}
