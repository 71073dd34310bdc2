/*
 * Shows an interstitial ad over a window of its own. ShowAd hooks ShowMediationAd to OnPostShow
 * before calling Show, so the ad is asked for only once the window is up. From there the ad's
 * Hidden or DisplayFailed event hides the window, as does a tap on the blocker.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Stands behind an interstitial ad, and goes with it. Without an ad it waits for a tap.</summary>
public sealed class MapInterstitialAd : UIGroupWindow
{
    public static readonly Template<MapInterstitialAd> Template = new(() => Overlay<MapInterstitialAd>(_ => Column(
            Picture(App.Resources.Sprite("Title/balloon")),
            Headline("promo_announcement").Outlined(),
            Body("promo_tap_to_close").Outlined())
        .Anchored(Anchor.Center)));

    private readonly IAdMediation _mediation = PlatformServices.Current.Ads;

    private AdEvents Events => _mediation.EventsOf(AdFormat.Interstitial);

    public void ShowAd()
    {
        OnPostShow += ShowMediationAd;
        Show();
    }

    public void OnClickClose() => Hide();

    public void OnInterstitialHiddenEvent(string adUnitId)
    {
        StopListening();
        Hide();
    }

    public void OnInterstitialFailedEvent(string adUnitId, AdError errorCode) => OnInterstitialHiddenEvent(adUnitId);

    protected override void OnDestroy() => StopListening();

    private void ShowMediationAd()
    {
        Node.GetInChildren<TouchBlocker>().OnClicked += OnClickClose;
        var adUnitId = ExternalSdk.Ad.MediationInterstitialAdUnitId;
        if (!_mediation.IsReady(AdFormat.Interstitial, adUnitId))
            return;

        // The handlers go on before the ad is shown, so that one which fails or closes at once
        // still hides the window.
        Events.DisplayFailed += OnInterstitialFailedEvent;
        Events.Hidden += OnInterstitialHiddenEvent;
        _mediation.Show(AdFormat.Interstitial, adUnitId);
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run twice, or when no ad
    /// was ready.
    /// </summary>
    private void StopListening()
    {
        Events.DisplayFailed -= OnInterstitialFailedEvent;
        Events.Hidden -= OnInterstitialHiddenEvent;
    }
}
