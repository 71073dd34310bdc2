namespace Vantry.Game;

/// <summary>Asks now and then when the news page last changed, and raises the news badge when it has.</summary>
public sealed class LatestNewsObserver : Component
{
    private const int IntervalHour = 2;

    private Routine? _fetchRoutine;

    /// <summary>Keeps the next poll from raising the badge, as the player is reading the page already.</summary>
    public bool SkipNotify { get; set; }

    /// <summary>Polls now, and from then on at intervals. It does nothing before there is an account.</summary>
    public void FetchHeader()
    {
        if (!UserData.HasAccount)
            return;

        _fetchRoutine?.Stop();
        _fetchRoutine = StartRoutine(FetchAndSchedule());
    }

    private IEnumerator<Wait> FetchAndSchedule()
    {
        while (UserData.HasAccount)
        {
            using (var request = WebRequest.Head(URLManager.LocalizedNotice(Language.Current)))
            {
                yield return request.Send();
                if (request.IsOk)
                    Record(request.FindReplyHeader("Last-Modified") ?? "");
            }

            SkipNotify = false;
            yield return Wait.Seconds(IntervalHour * TimeSpan.SecondsPerHour);
        }
    }

    private void Record(string lastModified)
    {
        var news = UserLatestNewsData.Instance;
        if (lastModified == news.LastModified)
            return;

        news.LastModified = lastModified;
        news.HasNewInfo.Value |= !SkipNotify;
        news.Save();
    }
}
