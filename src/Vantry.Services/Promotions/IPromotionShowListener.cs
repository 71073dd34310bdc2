namespace Vantry.Services;

public interface IPromotionShowListener
{
    void OnAdShowFailure(string placementId, PromotionError error, string message);

    /// <summary>The promotion is on the screen; the player may buy from it until it ends.</summary>
    void OnAdShowStart(string placementId);

    void OnAdShowClick(string placementId);

    void OnAdShowComplete(string placementId, PromotionCompletion completion);
}
