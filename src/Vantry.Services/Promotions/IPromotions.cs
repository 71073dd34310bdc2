namespace Vantry.Services;

/// <summary>
/// Full-screen promotions of the game's own store, by placement. Everything it says comes on the main thread, on a
/// later frame than the call.
/// </summary>
public interface IPromotions
{
    /// <summary>Whether this device can show promotions at all.</summary>
    bool IsSupported { get; }

    bool IsInitialized { get; }

    /// <param name="gameId">The game's identifier at the promotion service, seven digits.</param>
    /// <param name="testMode">Whether only test promotions are to be shown.</param>
    void Initialize(string gameId, bool testMode, IPromotionsInitListener listener);

    void Load(string placementId, IPromotionLoadListener listener);

    /// <summary>Shows a loaded placement, and uses it up.</summary>
    void Show(string placementId, IPromotionShowListener listener);
}
