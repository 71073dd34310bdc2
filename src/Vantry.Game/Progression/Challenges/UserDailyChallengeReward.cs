using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>What a completed daily or weekly challenge pays, until the map hands it out.</summary>
public sealed class UserDailyChallengeReward
{
    [JsonPropertyName("0")]
    public ItemType ItemType { get; set; }

    [JsonPropertyName("1")]
    public int ItemId { get; set; }

    [JsonPropertyName("2")]
    public int ItemCount { get; set; }

    /// <summary>The id of the challenge's row.</summary>
    [JsonPropertyName("3")]
    public int ChallengeId { get; set; }

    /// <summary>The spot that the challenge named, or 0.</summary>
    [JsonPropertyName("4")]
    public int ExtraId { get; set; }
}
