namespace Vantry.Journeys;

// Gems given and counted behind the game's back, on the server and the device alike.
public sealed partial class Player
{
    // Well within what the server lets one hand-over of found gems hold.
    private const int GemsPerHandOver = 500;

    /// <summary>Gives the player gems as drops, on the server and in the save, as won puzzles would.</summary>
    /// <returns>The new balance on the device.</returns>
    public int EarnGems(int gems)
    {
        for (var left = gems; left > 0; left -= GemsPerHandOver)
        {
            var credit = new ApiRequestSchema.IncrementVirtualCurrencyApi
            {
                amount = Math.Min(left, GemsPerHandOver),
                increment_type = VirtualCurrencyIncrementType.Drop,
            };
            Journey.Call(ApiRequest.Create(ApiType.IncrementVirtualCurrency, credit));
        }

        UserData.Instance.ResourceData.AddFreeGem(gems);
        return UserData.Instance.ResourceData.Gem.CurrentValue;
    }

    /// <summary>The server's gem balance, free and paid apart.</summary>
    public (long Free, long Paid) ServerGemBalance()
    {
        var reply = Journey.Call(ApiRequest.Create(ApiType.ListVirtualCurrency));
        var balance = Assert.IsType<Dictionary<string, object?>>(reply["virtual_currency"]);
        return ((long)balance["free_amount"]!, (long)balance["paid_amount"]!);
    }

    /// <summary>The server's gem balance, free and paid together.</summary>
    public int ServerGems()
    {
        var (free, paid) = ServerGemBalance();
        return (int)(free + paid);
    }
}
