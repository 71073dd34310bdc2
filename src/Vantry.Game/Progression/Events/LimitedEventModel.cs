namespace Vantry.Game;

/// <summary>What the events hub has heard from the server: today's event, the limited event, the ranking.</summary>
public sealed class LimitedEventModel
{
    /// <summary>Reads the reply to "event/daily", sets the game clock by it and gives the day's free entry.</summary>
    public LimitedEventModel(IReadOnlyDictionary<string, object?> dailyEventReply)
    {
        var now = dailyEventReply.Long("now");
        DateUtil.SetServerTime(now);
        var openedAt = dailyEventReply.Long("opened_at");

        var today = DateUtil.DateFromUnixTime(now);
        if (MasterData.Instance.DailyEvent.Array.FirstOrDefault(row => row.week_id == today.DayOfWeek) is { } daily)
        {
            DailyEventSpotId = daily.spot_id;
            DailyEventReminingTime = DateUtil.RemainingDayTime(today);
            var token = UserData.Instance.DailyEventToken;
            if (token.GrantFreeToken(DailyEventSpotId, now) || token.ResumePaidToken(DailyEventSpotId, openedAt))
                UserData.Instance.Save();
        }

        if (LimitedEventUtil.GetCurrentEvent() is { } running)
        {
            (LimitedEventId, LimitedEventType, LimitedEventSpotId) = (running.id, running.type, running.spot_id);
            ActiveTab = LimitedEventTabType.Special;
            LimitedEventRemainingTime = running.closed_at - now;
        }
    }

    /// <summary>Today's spot; 0 when no event is held today.</summary>
    public int DailyEventSpotId { get; }

    public int LimitedEventSpotId { get; }

    public int LimitedEventId { get; }

    public LimitedEventType LimitedEventType { get; }

    /// <summary>In seconds.</summary>
    public long DailyEventReminingTime { get; }

    /// <summary>In seconds.</summary>
    public long LimitedEventRemainingTime { get; }

    /// <summary>The tab whose panel shows: at first the limited event's, if one runs.</summary>
    public LimitedEventTabType ActiveTab { get; set; } = LimitedEventTabType.Daily;

    /// <summary>The reply to "ranking", kept whole for the ranking window.</summary>
    public IReadOnlyDictionary<string, object?> RankingApiResponse { get; private set; } =
        new Dictionary<string, object?>();

    /// <summary>In seconds.</summary>
    public long WeeklyRankingRemainingTime { get; private set; }

    /// <summary>The level of an event's spot from which its resident is met.</summary>
    public static int RequiredSpotLevelForResidentEncount(SpotData spotData, LimitedEventData? eventData) =>
        eventData is not null && spotData.type == SpotType.Limited ? eventData.resident_encount_spot_level : 1;

    public void SetRankingApiResponse(IReadOnlyDictionary<string, object?> res)
    {
        RankingApiResponse = res;
        WeeklyRankingRemainingTime = res.Object("current_season").Long("finished_at") - DateUtil.ServerUnixTime();
    }
}
