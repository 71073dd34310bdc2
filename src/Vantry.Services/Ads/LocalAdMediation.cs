namespace Vantry.Services;

/// <summary>Ads without an ad network: a load takes a frame, and there is no promotion to put in one.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly AdEvents _interstitial = new();
    private readonly AdEvents _rewarded = new();
    private readonly HashSet<(AdFormat, string)> _loaded = [];
    private bool _isStarted;

    public void Start(string sdkKey) => _isStarted = true;

    public AdEvents EventsOf(AdFormat format) => format == AdFormat.Rewarded ? _rewarded : _interstitial;

    public void Load(AdFormat format, string adUnitId) => App.Dispatcher.Post(() =>
    {
        if (!_isStarted)
        {
            EventsOf(format).LoadFailed?.Invoke(adUnitId, AdError.NotStarted);
            return;
        }

        _loaded.Add((format, adUnitId));
        EventsOf(format).Loaded?.Invoke(adUnitId);
    });

    public bool IsReady(AdFormat format, string adUnitId) => _loaded.Contains((format, adUnitId));

    public void Show(AdFormat format, string adUnitId)
    {
        var error = _loaded.Remove((format, adUnitId)) ? AdError.NothingToShow : AdError.NotLoaded;
        App.Dispatcher.Post(() => EventsOf(format).DisplayFailed?.Invoke(adUnitId, error));
    }
}
