/*
 * Plays through the title with a Player, which xUnit makes anew for every test because it builds
 * the class again, and which Dispose closes. The journeys tap through the support page and the
 * quit question, poll the news header by hand, and move the host's clock to see when a login falls
 * due.
 */
namespace Vantry.Journeys;

/// <summary>What the title offers besides the way into town.</summary>
public sealed class TitleMenuJourneys : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void NewsOpensInTheGameAndTheBackKeyLeadsAllTheWayOut()
    {
        _player.Tap<TitleView>("Support");
        _player.Tap<CustomerSupport>("ti_support_news");
        _player.WaitFor("the news", () => _player.Read<WebView>().Contains("Vantry", StringComparison.Ordinal));
        _player.PressBack();
        _player.See<CustomerSupport>();
        _player.PressBack();
        _player.See<TitleView>();

        _player.PressBack();
        Assert.Contains(LocalizedString.Get("ti_finish_app_body"), _player.Decline());
        _player.PressBack();
        Assert.False(_player.Host.QuitRequested);
        _player.Accept();
        _player.WaitFor("the game to quit", () => _player.Host.QuitRequested);
    }

    [Fact]
    public void NewsBadgeRisesWhenThePageChangesUnlessItIsBeingRead()
    {
        _player.ReachTown();
        _player.Restart();
        var news = UserLatestNewsData.Instance;
        _player.WaitFor("the first poll", () => news.HasNewInfo.Value);

        // The page has not changed since the first poll, so a badge cleared by hand must stay
        // down.
        news.HasNewInfo.Value = false;
        Assert.False(RisesAtNextPoll());

        news.LastModified = "long ago";
        GlobalCanvas.LatestNewsObserver.SkipNotify = true;
        Assert.False(RisesAtNextPoll());
        Assert.NotEqual("long ago", news.LastModified);

        // SkipNotify was set once and is not reset here, yet this poll must raise the badge: the
        // skip lasts for one poll.
        news.LastModified = "long ago";
        Assert.True(RisesAtNextPoll());

        bool RisesAtNextPoll()
        {
            GlobalCanvas.LatestNewsObserver.FetchHeader();
            _player.Host.Step(frames: 3);
            return news.HasNewInfo.Value;
        }
    }

    [Fact]
    public void LoginIsDueAgainAfterADay()
    {
        _player.Host.Time.Advance(TimeSpan.FromHours(5));
        _player.EnterTown();
        // The day counts from entering the town: 5 + 23.9 hours after the start no login is due,
        // and 0.1 more completes 24.
        _player.Host.Time.Advance(TimeSpan.FromHours(23.9));
        Assert.False(LoginChecker.Instance.NeedLogin);
        _player.Host.Time.Advance(TimeSpan.FromHours(0.1));
        Assert.True(LoginChecker.Instance.NeedLogin);
    }
}
