namespace Vantry.Game;

/// <summary>The persistent object that the store promotions live on.</summary>
public sealed class AdPromoManager : Component
{
    public const string BalloonPlacementId = "Android_Interstitial";

    public static readonly Template<AdPromoManager> Template =
        new(() => new Node(nameof(AdPromoManager)).Add<AdPromoManager>());

    public static AdPromoManager Instance => App.Scenes.FindAll<AdPromoManager>()[0];

    /// <summary>Whether the ad service has started.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsReady(string placementId) => IsInitialized;

    public void ShowPromotion(string placementId, Action<ShowResult> onResult) =>
        onResult(IsReady(placementId) ? ShowResult.Skipped : ShowResult.Failed);
}
