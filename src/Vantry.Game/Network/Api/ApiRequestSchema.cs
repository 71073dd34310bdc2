/*
 * Holds what each request sends as plain settable properties. The login and profile bodies can be
 * copied from a UserData, while the others are filled in by the caller. A copy is taken once, at
 * construction, so a later change to the user does not reach a body already built.
 */
namespace Vantry.Game;

/// <summary>The bodies of requests to the server.</summary>
public static partial class ApiRequestSchema
{
    /// <summary>Marks the records that can be sent.</summary>
    public interface IBody;

    public sealed class RegisterApi : IBody
    {
        public Difinition.Device device { get; set; } = new();
    }

    public sealed class LoginApi() : IBody
    {
        /// <summary>
        /// Chaining to this() runs the property initializers first, so a Device without a token is
        /// made and then replaced by one that carries the user's token.
        /// </summary>
        public LoginApi(UserData user)
            : this() => (user_id, password, device) = (user.ID, user.PassWord, new(user.DeviceToken));

        public int user_id { get; set; } = -1;

        public string? password { get; set; } = "";

        public Difinition.Device device { get; set; } = new();
    }

    public sealed class IncrementVirtualCurrencyApi : IBody
    {
        public int amount { get; set; }

        public VirtualCurrencyIncrementType increment_type { get; set; }
    }

    public sealed class ChangeDeviceApi : IBody
    {
        public int user_id { get; set; }

        public string? code { get; set; }

        public string? application_version { get; set; }
    }

    public sealed class ReceiveCouponApi : IBody
    {
        /// <summary>
        /// Null until the caller sets it, as no initializer supplies an empty list.
        /// </summary>
        public List<string>? coupon_ids { get; set; }
    }

    public sealed class EventDailyOpenApi : IBody
    {
        public int virtual_currency_amount { get; set; }
    }

    public sealed class ResidentUpdateApi : IBody
    {
        public List<ApiResponseSchema.Difinition.Resident>? residents { get; set; }
    }

    public sealed class UpdateProfileApi() : IBody
    {
        /// <summary>
        /// Reads each CurrentValue once; without a user, the empty name and the two -1 values stay.
        /// </summary>
        public UpdateProfileApi(UserData user)
            : this()
        {
            user_name = user.PlayerName.CurrentValue;
            user_icon = user.UserIconId.CurrentValue;
            user_level = user.Level.CurrentValue;
        }

        public string? user_name { get; set; } = "";

        public int user_icon { get; set; } = -1;

        public int user_level { get; set; } = -1;
    }

    public sealed class UpdateRankingApi : IBody
    {
        /// <summary>The number of items found in the play being reported.</summary>
        public int score { get; set; }
    }
}
