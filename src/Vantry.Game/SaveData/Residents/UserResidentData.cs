using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The residents whom the player has met.</summary>
public sealed class UserResidentData
{
    [JsonInclude, JsonPropertyName("1")]
    internal OrderedDictionary<int, ObscuredResidentData> _residents = [];

    public bool Exist(int residentId) => _residents.ContainsKey(residentId);

    public ObscuredResidentData? GetResident(int residentId) => _residents.GetValueOrDefault(residentId);

    /// <summary>0 for a resident not yet met.</summary>
    public int GetResidentFriendshipLevel(int residentId) => GetResident(residentId)?.FriendshipLevel ?? 0;

    /// <exception cref="ArgumentException">The resident has already been met.</exception>
    public void AddResident(int residentId, bool unlockDefaultcostume) => _residents.Add(
        residentId, new ObscuredResidentData(residentId, 1) { HasDefaultCostume = unlockDefaultcostume });
}
