using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>What the player has seen of the news page and of the gachas.</summary>
public sealed class UserLatestNewsData : SideFile<UserLatestNewsData>, ISideFile
{
    public static string FileName => "qdna.oz";

    [JsonPropertyName("0")]
    public ReactiveProperty<bool> HasNewInfo { get; set; } = new();

    /// <summary>The news page's "Last-Modified" header when it last changed.</summary>
    [JsonPropertyName("1")]
    public string LastModified { get; set; } = "";

    /// <summary>When the news was last opened, in Unix seconds of the device's clock.</summary>
    [JsonPropertyName("2")]
    public long LastReadAt { get; set; }

    /// <summary>The gacha last opened from the map.</summary>
    [JsonPropertyName("3")]
    public int LastReadLotteryId { get; set; }

    /// <summary>The gacha last opened or announced.</summary>
    [JsonPropertyName("4")]
    public int CurrentLotteryId { get; set; }
}
