namespace Vantry.Game;

/// <summary>The gem shop's words for how a store purchase has ended.</summary>
public static class PurchaseResultMessage
{
    /// <param name="count">The gems that the product brings.</param>
    /// <param name="packageId">The package that the product sells, or 0 for a plain gem pack.</param>
    public static string For(IapManager.PurchaseResult result, int count, int packageId) => result switch
    {
        IapManager.PurchaseResult.Succeeded when packageId > 0 => LocalizedString.ReplaceWithKey(
            "gsh_result_package_success", "name", LocalizeUtil.GetCurrencyPackageName(packageId)),
        IapManager.PurchaseResult.Succeeded => LocalizedString.ReplaceWithKey("gsh_result_success", "count", count),
        IapManager.PurchaseResult.PurchasingUnavailable => LocalizedString.Get("gsh_result_purchase_unavailable"),
        IapManager.PurchaseResult.ExistingPurchasePending => LocalizedString.Get("gsh_result_existing_purchase"),
        IapManager.PurchaseResult.ProductUnavailable => LocalizedString.Get("gsh_result_product_unavailable"),
        IapManager.PurchaseResult.SignatureInvalid => LocalizedString.Get("gsh_result_invalid_signature"),
        IapManager.PurchaseResult.UserCancelled => LocalizedString.Get("gsh_result_user_cancel"),
        IapManager.PurchaseResult.PaymentDeclined => LocalizedString.Get("gsh_result_payment_declined"),
        IapManager.PurchaseResult.DuplicateTransaction or IapManager.PurchaseResult.VerificationFailed =>
            LocalizedString.Get("gsh_result_invalid"),
        IapManager.PurchaseResult.ConnectionError => LocalizedString.Get("gsh_result_connection"),
        _ => LocalizedString.Get("gsh_result_unknown"),
    };

    /// <summary>As <see cref="For"/>, with the gems and the package found from the product's "currency" row.</summary>
    public static string ForProduct(IapManager.PurchaseResult result, string? productId)
    {
        var tables = MasterData.Instance;
        var currency = tables.Currency.Array.FirstOrDefault(row => row.product_id == productId);
        var package = currency is null
            ? null
            : tables.CurrencyPackage.Array.FirstOrDefault(row => row.currency_id == currency.id);
        return For(result, currency?.total ?? 0, package?.id ?? 0);
    }
}
