using Microsoft.Extensions.Logging;

namespace Vantry.Game;

/// <summary>
/// Shows the store's promotions, and follows a purchase made from one through to its message. It starts only once
/// the store has.
/// </summary>
public sealed partial class AdPromoManager :
    Component, IPromotionsInitListener, IPromotionLoadListener, IPromotionShowListener
{
    public const string BalloonPlacementId = "Android_Interstitial";

    public static readonly Template<AdPromoManager> Template =
        new(() => new Node(nameof(AdPromoManager)).Add<AdPromoManager>());

    private const bool IsTest = false;

    private readonly IPromotions _promotions = PlatformServices.Current.Promotions;
    private Action<ShowResult>? _onResult;
    private bool _isStarted;

    // One for all purchases that overlap: they end in one message, which closes it.
    private ConnectingScope? _connecting;
    private string? _purchasedProductId;

    public static AdPromoManager Instance => App.Scenes.FindAll<AdPromoManager>()[0];

    /// <summary>Whether the ad service has started.</summary>
    public bool IsInitialized => _promotions.IsInitialized;

    private static string GameId => GameSettings.Current.Sdk.PromotionGameId;

    /// <summary>Starts the service once, where the device supports it.</summary>
    public void Init()
    {
        if (_isStarted || !_promotions.IsSupported || _promotions.IsInitialized)
            return;

        _isStarted = true;
        _promotions.Initialize(GameId, IsTest, this);
    }

    /// <summary>Any placement can be shown once the service has started.</summary>
    public bool IsReady(string placementId) => IsInitialized;

    /// <param name="onResult">Gets how it ended, once. A later call takes its place.</param>
    public void ShowPromotion(string placementId, Action<ShowResult> onResult)
    {
        _onResult = onResult;
        _promotions.Load(placementId, this);
    }

    public void OnInitializationComplete() => App.Log.LogInformation("The store promotions have started.");

    public void OnInitializationFailed(PromotionError error, string message) =>
        App.Log.LogWarning("The store promotions did not start: {Error} {Message}", error, message);

    public void OnAdLoaded(string placementId) => _promotions.Show(placementId, this);

    public void OnAdFailedToLoad(string placementId, PromotionError error, string message) =>
        Fail("load", placementId, error, message);

    public void OnAdShowFailure(string placementId, PromotionError error, string message) =>
        Fail("show", placementId, error, message);

    public void OnAdShowStart(string placementId) => ListenForPurchases();

    public void OnAdShowClick(string placementId)
    {
    }

    public void OnAdShowComplete(string placementId, PromotionCompletion completion) => Finish(completion switch
    {
        PromotionCompletion.Skipped => ShowResult.Skipped,
        PromotionCompletion.Completed => ShowResult.Finished,
        _ => ShowResult.Failed,
    });

    private void Fail(string step, string placementId, PromotionError error, string message)
    {
        App.Log.LogWarning(
            "The promotion {Placement} failed to {Step}: {Error} {Message}", placementId, step, error, message);
        Finish(ShowResult.Failed);
    }

    private void Finish(ShowResult result)
    {
        var onResult = _onResult;
        _onResult = null;
        onResult?.Invoke(result);
    }
}
