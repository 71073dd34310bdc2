/*
 * Maps ApiType values to the HTTP method and path from which ApiRequest builds a request. The
 * method decides whether the values travel in the query or in the body. The path is appended to
 * URLManager.Api for the address, and is signed with a slash put before it, so entries are written
 * without one: "login" is signed as "/login".
 */
using System.Collections.Frozen;

namespace Vantry.Game;

/// <summary>Where an endpoint lies below <see cref="URLManager.Api"/>, and how it is called.</summary>
public readonly record struct Api(Method method, string path)
{
    /// <summary>
    /// Filled once, when the type is initialised, and read-only from then on. ApiRequest reads it
    /// by indexer, so a type without an entry throws KeyNotFoundException before any request is
    /// built. A key listed twice would keep the later entry without an error.
    /// </summary>
    public static FrozenDictionary<ApiType, Api> ApiRegistry { get; } = new Dictionary<ApiType, Api>
    {
        [ApiType.Register] = new(Method.POST, "register"),
        [ApiType.Login] = new(Method.POST, "login"),
        [ApiType.Datatable] = new(Method.GET, "datatable"),
        [ApiType.Home] = new(Method.GET, "home"),
        [ApiType.ListVirtualCurrency] = new(Method.GET, "virtual_currency/list"),
        [ApiType.IncrementVirtualCurrency] = new(Method.POST, "virtual_currency/increment"),
        [ApiType.DecrementVirtualCurrency] = new(Method.POST, "virtual_currency/decrement"),
        [ApiType.RestoreDecrementVirtualCurrency] = new(Method.GET, "virtual_currency/restore_transaction"),
        [ApiType.CreateChangeDeviceCode] = new(Method.GET, "migration"),
        [ApiType.ChangeDevice] = new(Method.POST, "migration/migrate_strict"),
        [ApiType.CancelChangeDevice] = new(Method.POST, "migration/cancel"),
        [ApiType.BackupClientData] = new(Method.POST, "backup"),
        [ApiType.PurchaseIOS] = new(Method.POST, "purchase/ios"),
        [ApiType.PurchaseAndroid] = new(Method.POST, "purchase/android"),
        [ApiType.EventDaily] = new(Method.GET, "event/daily"),
        [ApiType.EventDailyOpen] = new(Method.POST, "event/daily/open"),
        [ApiType.ListCoupon] = new(Method.GET, "coupon"),
        [ApiType.ReceiveCoupon] = new(Method.POST, "coupon/receive"),
        [ApiType.CampaignAchieve] = new(Method.POST, "campaign/achieve"),
        [ApiType.ResidentUpdate] = new(Method.POST, "resident/update"),
        [ApiType.Profile] = new(Method.GET, "profile"),
        [ApiType.UpdateProfile] = new(Method.POST, "profile/update"),
        [ApiType.Ranking] = new(Method.GET, "ranking"),
        [ApiType.UpdateRanking] = new(Method.POST, "ranking/update"),
    }.ToFrozenDictionary();
}
