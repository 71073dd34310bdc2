using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The campaigns that have been achieved but not yet reported to the server.</summary>
public sealed class UserCampaignData
{
    [JsonInclude, JsonPropertyName("0")]
    internal List<int> _achieved_campaigns = [];

    public bool IsAchieved(int id) => _achieved_campaigns.Contains(id);

    public void Achieve(int id) => _achieved_campaigns.AddIfAbsent(id);

    public void Remove(int id) => _achieved_campaigns.Remove(id);
}
