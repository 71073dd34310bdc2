/*
 * Shapes the replies that ApiRequest.DeserializeResponse turns into records. The caller names the
 * type that fits its endpoint and gets null when the body is missing or is not JSON of that shape.
 * Reading does not look at the status, so IsSuccess has to be checked first, or the body of a
 * refusal can come back as a record of defaults. A member that the reply leaves out keeps its
 * default, so a null or a zero may simply mean absent.
 */
namespace Vantry.Game;

/// <summary>The server's replies. Times are Unix seconds.</summary>
public static partial class ApiResponseSchema
{
    public sealed class RegisterApi
    {
        public int user_id { get; set; }

        public string? password { get; set; }

        public Difinition.Asset? asset { get; set; }
    }

    public sealed class LoginApi
    {
        public int user_id { get; set; }

        public string? password { get; set; }

        public Difinition.VirtualCurrency? virtual_currency { get; set; }

        /// <summary>
        /// UserAssetBundleData.UpdateManifestFromApiResponse reads this without a null check, so a
        /// reply that lacks it must not be passed on.
        /// </summary>
        public Difinition.Asset? asset { get; set; }
    }

    public sealed class DatatableApi
    {
        public Difinition.Datatable? datatable { get; set; }
    }

    public sealed class HomeApi
    {
        /// <summary>
        /// Counted in seconds, not milliseconds, so DateTimeOffset.FromUnixTimeSeconds is the
        /// matching conversion.
        /// </summary>
        public int now { get; set; }

        public int available_coupon_count { get; set; }

        public List<Difinition.Resident>? residents { get; set; }

        public int ranking_id { get; set; }

        public bool user_rank_rewards_published { get; set; }

        public bool group_score_rewards_published { get; set; }

        public bool comeback_bonus_published { get; set; }

        /// <summary>The start of the weekly ranking, or 0 when there is none.</summary>
        public int ranking_started_at { get; set; }
    }

    /// <summary>
    /// A refused credit carries a code instead, which RefusedGemCredit.Settle reads: 25 drops the
    /// found gems, and 26 keeps them but stops sending for this run.
    /// </summary>
    public sealed class IncrementVirtualCurrencyApi
    {
        public Difinition.VirtualCurrency? virtual_currency { get; set; }
    }

    public sealed class ListVirtualCurrencyApi
    {
        public Difinition.VirtualCurrency? virtual_currency { get; set; }
    }

    /// <summary>A spend the server has made: its GUID, and the balances after it.</summary>
    public sealed class DecrementVirtualCurrencyApi
    {
        public string? transaction_id { get; set; }

        public Difinition.VirtualCurrency? virtual_currency { get; set; }
    }

    public sealed class CreateChangeDeviceCodeApi
    {
        public Difinition.Migration? migration { get; set; }
    }

    public sealed class ChangeDeviceApi
    {
        public int user_id { get; set; }

        public string? password { get; set; }

        /// <summary>The save of the account taken over, as a backup string.</summary>
        public string? client_record { get; set; }
    }

    public sealed class PurchaseIosApi
    {
        public Difinition.VirtualCurrency? virtual_currency { get; set; }

        public List<string>? transaction_ids { get; set; }
    }

    public sealed class PurchaseAndroidApi
    {
        public Difinition.VirtualCurrency? virtual_currency { get; set; }

        /// <summary>The purchases that the server has accepted, now or before.</summary>
        public List<string>? purchase_tokens { get; set; }
    }

    public sealed class EventDailyOpenApi
    {
        public int opened_at { get; set; }

        public Difinition.VirtualCurrency? virtual_currency { get; set; }
    }

    public sealed class ListCouponApi
    {
        public List<Difinition.Coupon>? coupons { get; set; }
    }

    public sealed class ReceiveCouponApi
    {
        public List<string>? coupon_ids { get; set; }

        /// <summary>The balances once the coupons' gems are in.</summary>
        public Difinition.VirtualCurrency? virtual_currency { get; set; }
    }

    public sealed class CampaignAchieveApi
    {
        public int achieved_at { get; set; }
    }

    public sealed class ResidentUpdateApi
    {
        public List<Difinition.Resident>? residents { get; set; }
    }

    /// <summary>
    /// Numbers that the reply omits read as 0 here, whereas the request body of the same name
    /// starts them at -1.
    /// </summary>
    public sealed class UpdateProfileApi
    {
        public string? user_name { get; set; }

        public int user_icon { get; set; }

        public int user_level { get; set; }
    }

    public sealed class UpdateRankingApi
    {
        public int score { get; set; }
    }
}
