/*
 * Supplies source-generated JSON metadata with snake_case names, so UpdatedAt travels as
 * updated_at. ErrorReplies uses the generated ErrorReply property, while ContentFolder.Read and
 * ReadOrNull look their type up through For; the first turns a JsonException into an
 * InvalidDataException, the second into null. A type that is read or written as a whole needs
 * metadata here, either from its own attribute or as the type of a listed type's member. That is
 * how the string[] of assets.json is covered, through CouponIdList.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantry.Server;

/// <summary>The JSON form of messages and content. A member that is missing or wrongly null fails the read.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(EmptyMessage))]
[JsonSerializable(typeof(ErrorReplies.ErrorReply))]
[JsonSerializable(typeof(AccountEndpoints.RegisterRequest))]
[JsonSerializable(typeof(AccountEndpoints.RegisterReply))]
[JsonSerializable(typeof(AccountEndpoints.LoginRequest))]
[JsonSerializable(typeof(AccountEndpoints.LoginReply))]
[JsonSerializable(typeof(ProfileEndpoints.Profile))]
[JsonSerializable(typeof(DatatableEndpoints.DatatableReply))]
[JsonSerializable(typeof(HomeEndpoints.HomeReply))]
[JsonSerializable(typeof(ResidentEndpoints.ResidentList))]
[JsonSerializable(typeof(GemEndpoints.BalanceReply))]
[JsonSerializable(typeof(GemEndpoints.CreditRequest))]
[JsonSerializable(typeof(GemEndpoints.SpendRequest))]
[JsonSerializable(typeof(GemEndpoints.SpendReply))]
[JsonSerializable(typeof(GemEndpoints.LastSpendReply))]
[JsonSerializable(typeof(PurchaseEndpoints.PurchaseRequest))]
[JsonSerializable(typeof(PurchaseEndpoints.PurchaseReply))]
[JsonSerializable(typeof(StoreOrder))]
[JsonSerializable(typeof(CouponEndpoints.CouponList))]
[JsonSerializable(typeof(CouponEndpoints.ReceiveReply))]
[JsonSerializable(typeof(CouponEndpoints.CouponIdList))]
[JsonSerializable(typeof(CampaignEndpoints.AchieveReply))]
[JsonSerializable(typeof(DailyEventEndpoints.DailyEventReply))]
[JsonSerializable(typeof(DailyEventEndpoints.OpenRequest))]
[JsonSerializable(typeof(DailyEventEndpoints.OpenReply))]
[JsonSerializable(typeof(RankingEndpoints.RankingReply))]
[JsonSerializable(typeof(RankingEndpoints.ScoreMessage))]
[JsonSerializable(typeof(MigrationEndpoints.BackupRequest))]
[JsonSerializable(typeof(MigrationEndpoints.CodeReply))]
[JsonSerializable(typeof(MigrationEndpoints.MigrateRequest))]
[JsonSerializable(typeof(MigrationEndpoints.MigrateReply))]
[JsonSerializable(typeof(GameTables.CurrencyRow[]))]
[JsonSerializable(typeof(GameTables.PackageRow[]))]
[JsonSerializable(typeof(GameTables.ItemRow[]))]
[JsonSerializable(typeof(GameTables.CampaignRow[]))]
[JsonSerializable(typeof(GameTables.DailyEventRow[]))]
[JsonSerializable(typeof(GameTables.StageRow[]))]
[JsonSerializable(typeof(GameTables.LimitedEventRow[]))]
[JsonSerializable(typeof(GameTables.SupportRow[]))]
[JsonSerializable(typeof(GameTables.FacilityRow[]))]
[JsonSerializable(typeof(GameTables.ChallengeRow[]))]
[JsonSerializable(typeof(GameTables.DailyChallengeRow[]))]
[JsonSerializable(typeof(GameTables.PlayerLevelRow[]))]
[JsonSerializable(typeof(Rewards))]
internal sealed partial class ServerJson : JsonSerializerContext
{
    // A type without metadata still compiles here, but GetTypeInfo then returns null, which the
    // null-forgiving operator hides, and the serializer throws ArgumentNullException when the call
    // is made. Add the attribute together with the first use of a type.
    public static JsonTypeInfo<T> For<T>() => (JsonTypeInfo<T>)Default.GetTypeInfo(typeof(T))!;

    /// <summary>Reads JSON that came from outside. Null when it is not a whole <typeparamref name="T"/>.</summary>
    public static T? ReadOrNull<T>(byte[] json)
        where T : class
    {
        // An empty body, broken syntax, a missing required member and a null in a non-nullable
        // member all raise JsonException, so they end as null. Other exception types pass through
        // to the caller.
        try
        {
            // The JSON text null raises nothing; Deserialize returns null for it, so the caller
            // sees the same result as for a failed read.
            return JsonSerializer.Deserialize(json, For<T>());
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
