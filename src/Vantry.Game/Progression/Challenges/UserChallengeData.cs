using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The total challenges that have been cleared.</summary>
public sealed class UserChallengeData
{
    // Only the keys matter; every value is 1.
    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<int, int> _clearedChallenges = [];

    public bool IsCleared(int id) => _clearedChallenges.ContainsKey(id);

    public bool IsAllChallengeCleared() => MasterData.Instance.Challenge.Array.All(row => IsCleared(row.id));

    /// <summary>Records a challenge as cleared, and badges those that waited for it.</summary>
    public void Clear(int id)
    {
        if (!_clearedChallenges.TryAdd(id, 1))
            return;

        var badges = UserChallengeNotificationData.Instance;
        foreach (var next in MasterData.Instance.Challenge.Array.Where(row => row.dependency == id))
            badges.AddNewTotalChallenge(next.id);
        badges.SetTotalChallengeToChecked(id);
    }
}
