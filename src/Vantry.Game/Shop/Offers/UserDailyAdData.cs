using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The map's advertising reward, which can be had once in each local day of the game clock.</summary>
public sealed class UserDailyAdData
{
    [JsonInclude, JsonPropertyName("0")]
    internal long _boardRewardActivateTime;

    public bool EnableBoardReward() => _boardRewardActivateTime < DateUtil.ServerUnixTime();

    /// <summary>Puts the next reward off until tomorrow.</summary>
    public void UpdateBoardRewardActivateTime() =>
        _boardRewardActivateTime = DateUtil.UnixTimeAtBiginingOfDay(DateUtil.ServerTime(), 1);
}
