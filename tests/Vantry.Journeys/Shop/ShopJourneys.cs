namespace Vantry.Journeys;

/// <summary>Buying in the shop, and what the player holds afterwards, whatever happened on the way.</summary>
public sealed class ShopJourneys : TownJourney
{
    [Fact]
    public void Look()
    {
        Earn(500);
        GlobalCanvas.OpenShop(ShopType.Limited);
        foreach (var tab in Enum.GetValues<ShopType>())
        {
            OpenTab(tab);
            Host.StepSeconds(0.5);
            Player.Screenshot($"/tmp/shop_{tab}.png");
        }
    }

    private static string TabKey(ShopType tab) => "sh_tab_" + tab switch
    {
        ShopType.Limited => "limited",
        ShopType.BoosterHint => "hint",
        ShopType.BoosterExtendTime => "extend",
        ShopType.Heart => "heart",
        ShopType.Coin => "coin",
        _ => "prize",
    };

    private void OpenTab(ShopType tab)
    {
        if (Player.See<Shop>().Presenter.CurrentType != tab)
            Player.Tap<Shop>(TabKey(tab));
        Player.See<Shop>();
    }

    /// <returns>The new balance.</returns>
    private int Earn(int gems)
    {
        var credit = new ApiRequestSchema.IncrementVirtualCurrencyApi
        {
            amount = gems,
            increment_type = VirtualCurrencyIncrementType.Drop,
        };
        Player.Journey.Call(ApiRequest.Create(ApiType.IncrementVirtualCurrency, credit));
        User.ResourceData.AddFreeGem(gems);
        return User.ResourceData.Gem.CurrentValue;
    }
}
