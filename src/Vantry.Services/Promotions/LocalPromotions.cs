namespace Vantry.Services;

/// <summary>
/// Promotions without a promotion network: every placement is the game's own promotion, a frame after it is asked
/// for. It sells nothing itself; the player buys in the game's shops.
/// </summary>
public sealed class LocalPromotions : IPromotions
{
    private const int GameIdDigits = 7;

    private readonly HashSet<string> _loaded = [];

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IPromotionsInitListener listener) => App.Dispatcher.Post(() =>
    {
        if (gameId.Length != GameIdDigits || !gameId.All(char.IsAsciiDigit))
        {
            listener.OnInitializationFailed(PromotionError.InvalidArgument, "A game id is seven digits.");
            return;
        }

        IsInitialized = true;
        listener.OnInitializationComplete();
    });

    public void Load(string placementId, IPromotionLoadListener listener) => App.Dispatcher.Post(() =>
    {
        if (!IsInitialized)
        {
            listener.OnAdFailedToLoad(placementId, PromotionError.NotInitialized, "The service has not started.");
            return;
        }

        _loaded.Add(placementId);
        listener.OnAdLoaded(placementId);
    });

    public void Show(string placementId, IPromotionShowListener listener)
    {
        var wasLoaded = _loaded.Remove(placementId);
        App.Dispatcher.Post(() =>
        {
            if (!wasLoaded || ServiceLook.Current is not { } look)
            {
                var (error, message) = wasLoaded
                    ? (PromotionError.Internal, "There is nothing to show it on.")
                    : (PromotionError.NotReady, "The placement has not been loaded.");
                listener.OnAdShowFailure(placementId, error, message);
                return;
            }

            listener.OnAdShowStart(placementId);
            look.ShowPromotion(isWatched => App.Dispatcher.Post(() => listener.OnAdShowComplete(
                placementId, isWatched ? PromotionCompletion.Completed : PromotionCompletion.Skipped)));
        });
    }
}
