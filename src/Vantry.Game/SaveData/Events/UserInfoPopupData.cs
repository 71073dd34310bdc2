using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The announcements that the map has already shown.</summary>
public sealed class UserInfoPopupData
{
    [JsonInclude, JsonPropertyName("0")]
    internal List<int> _readInfoId = [];

    /// <summary>The newest announcement, if unread and within the player's level. Older ones never show.</summary>
    public InfoPopupData? GetNewInfoPopupData() =>
        MasterData.Instance.InfoPopup.Array.MaxBy(row => row.id) is { } newest
        && UserData.Instance.Level.CurrentValue >= newest.required_level
        && !_readInfoId.Contains(newest.id)
            ? newest
            : null;

    public void ReadInfoPopup(int infoId) => _readInfoId.AddIfAbsent(infoId);
}
