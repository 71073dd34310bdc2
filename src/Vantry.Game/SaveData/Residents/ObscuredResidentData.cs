using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>One resident's friendship and clothes.</summary>
public sealed class ObscuredResidentData(int residentId, int friendshipLevel)
{
    private const int FreePresentIntervalSec = 24 * 60 * 60;

    /// <summary>The costume worn on the map; 0 for the default one.</summary>
    [JsonPropertyName("4")]
    public int CurrentCostume { get; set; }

    [JsonPropertyName("5")]
    public bool HasDefaultCostume { get; set; }

    [JsonPropertyName("0")]
    public int ResidentId { get; } = residentId;

    [JsonPropertyName("1")]
    public int FriendshipLevel { get; private set; } = friendshipLevel;

    /// <summary>The presents given toward the next level.</summary>
    [JsonInclude, JsonPropertyName("2")]
    public int SentPresentCount { get; internal set; }

    [JsonInclude, JsonPropertyName("3")]
    internal long _lastFreePresentTick;

    /// <summary>This resident's weight when a puzzle draws its supporter.</summary>
    [JsonIgnore]
    public int SupportPoint => FindLevelRow(FriendshipLevel)?.support_point ?? 0;

    // A level's row has the id one above the level.
    public static ResidentLevelData? GetCurrentLevelData(int currentLevel) =>
        MasterData.Instance.ResidentLevel.ByID(currentLevel + 1);

    public static ResidentLevelData? GetNextLevelData(int currentLevel) => GetCurrentLevelData(currentLevel + 1);

    public ResidentLevelData? GetCurrentLevelData() => GetCurrentLevelData(FriendshipLevel);

    public ResidentLevelData? GetNextLevelData() => GetNextLevelData(FriendshipLevel);

    public bool IsMaxFriendshipLevel() => GetNextLevelData() is null;

    public bool CanYouSupportMe() => FriendshipLevel >= MasterData.Instance.Constant.support_start_friendship;

    /// <summary>The fill of the friendship bar; 0 at the top level.</summary>
    public float CalcProgressToNextFriendshipLevel() =>
        FindLevelRow(FriendshipLevel + 1) is { required_present_count: > 0 } next
            ? (float)SentPresentCount / next.required_present_count
            : 0;

    /// <returns>How many presents were used: all, unless the top level was reached.</returns>
    public int PassPresent(int count)
    {
        var remaining = count;
        while (remaining > 0 && GetNextLevelData() is { } next)
        {
            var needed = next.required_present_count - SentPresentCount;
            if (remaining < needed)
            {
                SentPresentCount += remaining;
                return count;
            }

            remaining -= needed;
            LevelUp();
        }

        return count - remaining;
    }

    public bool IsEnableToPassFreePresent(long currentTick) =>
        currentTick - _lastFreePresentTick >= Ticks.FromSeconds(FreePresentIntervalSec);

    public int CalcRemainSecToPassFreePresent(long currentTick) =>
        Math.Max(FreePresentIntervalSec - Ticks.ToWholeSeconds(currentTick - _lastFreePresentTick), 0);

    /// <returns>Whether the present completed a level.</returns>
    public bool PassFreePresent(long currentTick)
    {
        _lastFreePresentTick = currentTick;
        if (GetNextLevelData() is not { } next || ++SentPresentCount < next.required_present_count)
            return false;

        LevelUp();
        return true;
    }

    /// <summary>A copy that is no part of the save.</summary>
    public ObscuredResidentData Clone() => (ObscuredResidentData)MemberwiseClone();

    private static ResidentLevelData? FindLevelRow(int level) =>
        MasterData.Instance.ResidentLevel.Array.FirstOrDefault(row => row.friendship_level == level);

    private void LevelUp() => (FriendshipLevel, SentPresentCount) = (FriendshipLevel + 1, 0);
}
