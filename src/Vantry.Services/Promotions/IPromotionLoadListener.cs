namespace Vantry.Services;

public interface IPromotionLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, PromotionError error, string message);
}
