using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>
/// The statistics that total challenges are measured by. The tables exist from <see cref="Initialize"/> on, which runs
/// before anything can be played or bought; a save from before that holds null for them.
/// </summary>
public sealed class UserLogData
{
    /// <summary>Plays begun, by spot and level.</summary>
    [JsonPropertyName("0")]
    public ObscuredLogDataDictionary PuzzlePlayedCount { get; set; } = null!;

    /// <summary>Plays won in a row.</summary>
    [JsonPropertyName("1")]
    public int PuzzleContinuousClearCount { get; set; }

    [JsonPropertyName("2")]
    public ObscuredLogData BoosterUsedCount { get; set; } = null!;

    [JsonPropertyName("3")]
    public ObscuredLogData ResidentSupportCount { get; set; } = null!;

    [JsonPropertyName("4")]
    public ObscuredLogData MapResidentPresentCount { get; set; } = null!;

    /// <summary>Purchases by booster, whatever their size.</summary>
    [JsonPropertyName("5")]
    public ObscuredLogData BoosterPurchasedCount { get; set; } = null!;

    [JsonPropertyName("6")]
    public bool MapPinchOut { get; set; }

    /// <summary>Plays won, by spot and level.</summary>
    [JsonPropertyName("7")]
    public ObscuredLogDataDictionary PuzzleClearCount { get; set; } = null!;

    [JsonPropertyName("8")]
    public int DiscoveredTreasureCount { get; set; }

    [JsonPropertyName("9")]
    public int OpenedTreasureCount { get; set; }

    [JsonPropertyName("10")]
    public int DailyEventClearCount { get; set; }

    [JsonPropertyName("11")]
    public bool ChangePlayerName { get; set; }

    [JsonPropertyName("12")]
    public bool ChangePlayerIcon { get; set; }

    /// <summary>Creates the tables that are missing.</summary>
    public void Initialize()
    {
        PuzzlePlayedCount ??= new();
        BoosterUsedCount ??= new();
        ResidentSupportCount ??= new();
        MapResidentPresentCount ??= new();
        BoosterPurchasedCount ??= new();
        PuzzleClearCount ??= new();
    }
}
