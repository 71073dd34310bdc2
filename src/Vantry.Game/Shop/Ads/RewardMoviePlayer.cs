namespace Vantry.Game;

/// <summary>Plays rewarded videos, one at a time. A play succeeds only if the service grants its reward.</summary>
public sealed class RewardMoviePlayer : IDisposable
{
    private readonly IAdMediation _mediation = PlatformServices.Current.Ads;

    // The service may call from any thread, where the running game cannot be asked for its dispatcher.
    private readonly Dispatcher _dispatcher = App.Dispatcher;

    private Action? _onPlaySuccess;
    private Action? _onPlayFailuer;
    private bool _isBlocking;

    public RewardMoviePlayer()
    {
        Events.DisplayFailed += OnDisplayFailed;
        Events.Displayed += OnDisplayed;
        Events.Hidden += OnHidden;
        Events.RewardReceived += OnRewardReceived;
    }

    public PlayMovieStatus PlayStatus { get; private set; } = PlayMovieStatus.NotPlayed;

    /// <summary>Whether the video of the present play has appeared.</summary>
    public bool MovieStarted { get; set; }

    public bool IsPrepared => _mediation.IsReady(AdFormat.Rewarded, ExternalSdk.Ad.MediationRewardedAdUnitId);

    private AdEvents Events => _mediation.EventsOf(AdFormat.Rewarded);

    public bool IsPlaying() => PlayStatus != PlayMovieStatus.NotPlayed;

    /// <summary>Ends in exactly one of the callbacks; without a video, in the failure at once.</summary>
    public void PlayMovie(Action? onSuccess, Action? onFailuer)
    {
        (_onPlaySuccess, _onPlayFailuer) = (onSuccess, onFailuer);
        if (!IsPrepared)
        {
            OnPlayerPlayComplete();
            return;
        }

        AudioManager.Instance.PauseBGM();
        AddBlocker();
        PlayStatus = PlayMovieStatus.Playing;
        _mediation.Show(AdFormat.Rewarded, ExternalSdk.Ad.MediationRewardedAdUnitId);
    }

    public void AddBlocker()
    {
        if (!_isBlocking)
            GlobalCanvas.AddBlocker();
        _isBlocking = true;
    }

    public void RemoveBlocker()
    {
        if (_isBlocking)
            GlobalCanvas.RemoveBlocker();
        _isBlocking = false;
    }

    /// <summary>A play that is under way is never heard of again, so its blocker goes too.</summary>
    public void Dispose()
    {
        Events.DisplayFailed -= OnDisplayFailed;
        Events.Displayed -= OnDisplayed;
        Events.Hidden -= OnHidden;
        Events.RewardReceived -= OnRewardReceived;
        RemoveBlocker();
    }

    private void OnDisplayed(string adUnitId) =>
        _dispatcher.Post(() => (MovieStarted, PlayStatus) = (true, PlayMovieStatus.Playing));

    private void OnRewardReceived(string adUnitId) => _dispatcher.Post(() =>
    {
        PlayStatus = PlayMovieStatus.Succeeded;
        OnPlayerPlayComplete();
    });

    private void OnHidden(string adUnitId) => _dispatcher.Post(OnPlayerPlayComplete);

    private void OnDisplayFailed(string adUnitId, AdError error) => _dispatcher.Post(() =>
    {
        PlayStatus = PlayMovieStatus.Failed;

        // A video that has appeared will still be hidden.
        if (!MovieStarted)
            OnPlayerPlayComplete();
    });

    private void OnPlayerPlayComplete()
    {
        RemoveBlocker();
        (PlayStatus == PlayMovieStatus.Succeeded ? _onPlaySuccess : _onPlayFailuer)?.Invoke();
        PlayStatus = PlayMovieStatus.NotPlayed;
        AudioManager.Instance.ResumeBGM();
        _onPlaySuccess = _onPlayFailuer = null;
        MovieStarted = false;
    }
}
