using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The generated formatters of the server's requests and replies.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ApiRequestSchema.RegisterApi), TypeInfoPropertyName = "RegisterRequest")]
[JsonSerializable(typeof(ApiRequestSchema.LoginApi), TypeInfoPropertyName = "LoginRequest")]
[JsonSerializable(typeof(ApiRequestSchema.IncrementVirtualCurrencyApi), TypeInfoPropertyName = "IncrementRequest")]
[JsonSerializable(typeof(ApiRequestSchema.ChangeDeviceApi), TypeInfoPropertyName = "ChangeDeviceRequest")]
[JsonSerializable(typeof(ApiRequestSchema.ReceiveCouponApi), TypeInfoPropertyName = "ReceiveCouponRequest")]
[JsonSerializable(typeof(ApiRequestSchema.EventDailyOpenApi), TypeInfoPropertyName = "EventDailyOpenRequest")]
[JsonSerializable(typeof(ApiRequestSchema.ResidentUpdateApi), TypeInfoPropertyName = "ResidentUpdateRequest")]
[JsonSerializable(typeof(ApiRequestSchema.UpdateProfileApi), TypeInfoPropertyName = "UpdateProfileRequest")]
[JsonSerializable(typeof(ApiRequestSchema.UpdateRankingApi), TypeInfoPropertyName = "UpdateRankingRequest")]
[JsonSerializable(typeof(ApiResponseSchema.RegisterApi))]
[JsonSerializable(typeof(ApiResponseSchema.LoginApi))]
[JsonSerializable(typeof(ApiResponseSchema.DatatableApi))]
[JsonSerializable(typeof(ApiResponseSchema.HomeApi))]
[JsonSerializable(typeof(ApiResponseSchema.IncrementVirtualCurrencyApi))]
[JsonSerializable(typeof(ApiResponseSchema.ListVirtualCurrencyApi))]
[JsonSerializable(typeof(ApiResponseSchema.DecrementVirtualCurrencyApi))]
[JsonSerializable(typeof(ApiResponseSchema.CreateChangeDeviceCodeApi))]
[JsonSerializable(typeof(ApiResponseSchema.ChangeDeviceApi))]
[JsonSerializable(typeof(ApiResponseSchema.PurchaseIosApi))]
[JsonSerializable(typeof(ApiResponseSchema.PurchaseAndroidApi))]
[JsonSerializable(typeof(ApiResponseSchema.EventDailyOpenApi))]
[JsonSerializable(typeof(ApiResponseSchema.ListCouponApi))]
[JsonSerializable(typeof(ApiResponseSchema.ReceiveCouponApi))]
[JsonSerializable(typeof(ApiResponseSchema.CampaignAchieveApi))]
[JsonSerializable(typeof(ApiResponseSchema.ResidentUpdateApi))]
[JsonSerializable(typeof(ApiResponseSchema.UpdateProfileApi))]
[JsonSerializable(typeof(ApiResponseSchema.UpdateRankingApi))]
internal sealed partial class ApiJsonContext : JsonSerializerContext;
