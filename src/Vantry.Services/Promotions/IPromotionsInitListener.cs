namespace Vantry.Services;

public interface IPromotionsInitListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(PromotionError error, string message);
}
