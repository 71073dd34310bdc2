using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>Entry to the daily event: free once each local day, then bought, and used up by a win.</summary>
public sealed class UserDailyEventToken
{
    [JsonInclude, JsonPropertyName("0")]
    internal long _nextFreeTokenTime;

    [JsonInclude, JsonPropertyName("1")]
    internal bool _active;

    [JsonInclude, JsonPropertyName("2")]
    internal int _spotId;

    [JsonInclude, JsonPropertyName("3")]
    internal long _lastPaidAt;

    public bool IsActive(int spotId) => _active && _spotId == spotId;

    public void Activate(int spotId) => (_active, _spotId) = (true, spotId);

    /// <summary>Activates the day's free token, unless it has been had.</summary>
    /// <param name="currentTime">The server's time, in Unix seconds.</param>
    public bool GrantFreeToken(int spotId, long currentTime)
    {
        if (currentTime <= _nextFreeTokenTime)
            return false;

        Activate(spotId);
        _nextFreeTokenTime = DateUtil.UnixTimeAtBiginingOfDay(currentTime, 1);
        return true;
    }

    /// <summary>Honours, once, a paid opening that the server knows of and this save does not.</summary>
    public bool ResumePaidToken(int spotId, long openedAt)
    {
        if (IsActive(spotId) || openedAt <= _lastPaidAt)
            return false;

        ActivatePaidToken(spotId, openedAt);
        return true;
    }

    public void ActivatePaidToken(int spotId, long openedAt)
    {
        _lastPaidAt = openedAt;
        Activate(spotId);
    }

    public void Deactivate(int spotId)
    {
        if (_spotId == spotId)
            _active = false;
    }
}
