/*
 * Tells which endpoint an ApiRequest was made for; the request keeps the value unchanged, so code
 * that holds a finished exchange can still see what was asked.
 */
namespace Vantry.Game;

/// <summary>The server's endpoints.</summary>
public enum ApiType
{
    Register,
    Login,
    Datatable,
    Home,
    ListVirtualCurrency,
    IncrementVirtualCurrency,
    DecrementVirtualCurrency,
    RestoreDecrementVirtualCurrency,
    CreateChangeDeviceCode,
    ChangeDevice,
    CancelChangeDevice,
    BackupClientData,
    PurchaseIOS,
    PurchaseAndroid,
    EventDaily,
    EventDailyOpen,
    ListCoupon,
    ReceiveCoupon,
    CampaignAchieve,
    ResidentUpdate,
    Profile,
    UpdateProfile,
    Ranking,
    UpdateRanking,
}
