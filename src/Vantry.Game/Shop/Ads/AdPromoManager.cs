namespace Vantry.Game;

/// <summary>The persistent object that the store promotions live on.</summary>
public sealed class AdPromoManager : Component
{
    public static readonly Template<AdPromoManager> Template =
        new(() => new Node(nameof(AdPromoManager)).Add<AdPromoManager>());
}
