/*
 * Plays the whole course of an ad locally: Load marks a format and unit as loaded, Show takes the
 * mark away and has the game's ServiceLook show the promotion. Events are raised from actions
 * posted to App.Dispatcher, so listeners run after the call that caused them.
 */
namespace Vantry.Services;

/// <summary>Ads without an ad network: a load takes a frame, and every ad is the game's own promotion.</summary>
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
        // Checked when the posted action runs, so a Load asked for just before Start still
        // succeeds.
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
        // The ad is used up at once, not in the posted action: a second Show straight after ends
        // in NotLoaded.
        var (events, wasLoaded) = (EventsOf(format), _loaded.Remove((format, adUnitId)));
        App.Dispatcher.Post(() =>
        {
            if (!wasLoaded || ServiceLook.Current is not { } look)
            {
                events.DisplayFailed?.Invoke(adUnitId, wasLoaded ? AdError.NothingToShow : AdError.NotLoaded);
                return;
            }

            // Posted again so that Displayed comes before the reward and Hidden, even if the
            // promotion closes at once.
            look.ShowPromotion(isWatched => App.Dispatcher.Post(() =>
            {
                if (isWatched && format == AdFormat.Rewarded)
                    events.RewardReceived?.Invoke(adUnitId);
                events.Hidden?.Invoke(adUnitId);
            }));
            events.Displayed?.Invoke(adUnitId);
        });
    }
}
