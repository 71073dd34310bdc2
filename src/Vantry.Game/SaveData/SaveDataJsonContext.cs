using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The generated formatters of the save and of the files beside it.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(VirtualCurrencyTransactionData))]
[JsonSerializable(typeof(UserBuildingNotificationData))]
[JsonSerializable(typeof(UserDeviceChangeData))]
[JsonSerializable(typeof(UserLatestNewsData))]
[JsonSerializable(typeof(UserRankingData))]
[JsonSerializable(typeof(UserChallengeNotificationData))]
[JsonSerializable(typeof(UserAssetBundleData))]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class SaveDataJsonContext : JsonSerializerContext;
