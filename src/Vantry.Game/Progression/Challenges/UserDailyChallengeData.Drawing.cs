using System.Text.Json.Serialization;

namespace Vantry.Game;

// The sets follow the device's calendar, not the game clock.
public sealed partial class UserDailyChallengeData
{
    private const int DaysInWeek = 7;

    /// <summary>The local midnight after the last daily draw.</summary>
    [JsonIgnore]
    public DateTime NextDailyUpdatedAt => DateUtil.DateFromUnixTime(_dailyUpdatedAt).Date.AddDays(1);

    /// <summary>The start of the first Monday after the last weekly draw.</summary>
    [JsonIgnore]
    public DateTime NextWeeklyUpdatedAt
    {
        get
        {
            var drawn = DateUtil.DateFromUnixTime(_weeklyUpdatedAt).Date;
            var daysSinceMonday = (drawn.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
            return drawn.AddDays(DaysInWeek - daysSinceMonday);
        }
    }

    /// <summary>Negative while a draw is overdue.</summary>
    [JsonIgnore]
    public int RemainSecToNextUpdateDaily => SecondsUntil(NextDailyUpdatedAt);

    /// <summary>Negative while a draw is overdue.</summary>
    [JsonIgnore]
    public int RemainSecToNextUpdateWeekly => SecondsUntil(NextWeeklyUpdatedAt);

    private static DateTime DeviceNow => App.Clock.Provider.GetLocalNow().DateTime;

    /// <summary>Draws the sets that are due. Their open challenges lapse; earned rewards are kept.</summary>
    /// <returns>Whether anything was drawn.</returns>
    public bool RefreshChallengeIfNeeded(UserSpotData spot)
    {
        var today = DeviceNow.Date;
        var dailyDue = today >= NextDailyUpdatedAt;
        if (dailyDue)
        {
            Redraw(_dailyProgress, DailyType.Daily, spot);
            _dailyUpdatedAt = DateUtil.UnixTimeFromDate(today);
            UserChallengeNotificationData.Instance.UpdateNewDailyChallenge(true);
        }

        var weeklyDue = today >= NextWeeklyUpdatedAt;
        if (weeklyDue)
        {
            Redraw(_weeklyProgress, DailyType.Weekly, spot);
            _weeklyUpdatedAt = DateUtil.UnixTimeFromDate(today);
            UserChallengeNotificationData.Instance.UpdateNewWeeklyChallenge(true);
        }

        return dailyDue || weeklyDue;
    }

    private static int SecondsUntil(DateTime local) => Ticks.ToWholeSeconds((local - DeviceNow).Ticks);

    private static void Redraw(List<UserDailyChallengeProgress> set, DailyType type, UserSpotData owned)
    {
        set.Clear();
        var spotIds = new Queue<int>(owned.NormalSpots().Select(spot => spot.id).TakeRandom(ChallengeCount));
        var pool = MasterData.Instance.DailyChallenge.Array
            .Where(row => row.daily_type == type)
            .ToLookup(row => row.group);
        for (var group = 0; group < ChallengeCount; group++)
        {
            if (pool[group].Random() is not { } row)
                continue;

            if (row.type != DailyChallengeType.PuzzleClear)
                set.Add(new UserDailyChallengeProgress(row.id, 0));
            else if (spotIds.TryDequeue(out var spotId))
                set.Add(new UserDailyChallengeProgress(row.id, spotId));
        }
    }
}
