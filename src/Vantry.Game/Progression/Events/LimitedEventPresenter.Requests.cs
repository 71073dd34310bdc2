namespace Vantry.Game;

// What the hub asks the server when it opens: the day's event, then the ranking.
public sealed partial class LimitedEventPresenter
{
    private IEnumerator<Wait> SendApi()
    {
        using var connecting = new ConnectingScope();
        using (var daily = ApiRequest.Create(ApiType.EventDaily))
        {
            yield return daily.Send();
            if (Read(daily) is not { } reply)
                yield break;

            _model = new LimitedEventModel(reply);
        }

        using var ranking = ApiRequest.Create(ApiType.Ranking);
        yield return ranking.Send();
        if (Read(ranking) is not { } standings)
            yield break;

        var model = _model;
        model.SetRankingApiResponse(standings);
        View.SetEnableSpecialEventTab(model.LimitedEventType != LimitedEventType.None);
        View.Show(model.DailyEventReminingTime, model.LimitedEventRemainingTime, model.WeeklyRankingRemainingTime);

        // Without a daily event, the hub opens on the ranking.
        if (model.DailyEventSpotId == 0)
        {
            View.SetNoDailyEvent();
            if (model.ActiveTab == LimitedEventTabType.Daily)
                model.ActiveTab = LimitedEventTabType.Ranking;
        }

        OpenFirstPanel(model);
    }

    /// <summary>The reply as a map; none after telling the player, whose OK closes the hub.</summary>
    private Dictionary<string, object?>? Read(ApiRequest request)
    {
        if (!Accepts(request, OnBack))
            return null;

        // A reply without the server's clock would set the wrong day.
        var reply = request.DeserializeResponseToDictionary();
        var hasClock = request.ApiType == ApiType.Ranking
            ? reply?.GetValueOrDefault("current_season") is Dictionary<string, object?> season
                && season.GetValueOrDefault("finished_at") is long
            : reply?.GetValueOrDefault("now") is long && reply.GetValueOrDefault("opened_at") is long;
        if (hasClock)
            return reply;

        OpenConnectionErrorPopup(OnBack);
        return null;
    }
}
