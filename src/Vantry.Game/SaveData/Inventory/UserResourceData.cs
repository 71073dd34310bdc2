using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>The coins, and the gem balances as the server last reported them. Only the coins are saved.</summary>
public sealed class UserResourceData
{
    [JsonInclude, JsonPropertyName("0")]
    internal ReactiveProperty<int> _coin = new();

    private readonly ReactiveProperty<int> _totalGem = new();

    [JsonIgnore]
    public ReadOnlyReactiveProperty<int> Coin => _coin;

    /// <summary>Free and paid gems together.</summary>
    [JsonIgnore]
    public ReadOnlyReactiveProperty<int> Gem => _totalGem;

    [JsonIgnore]
    public int FreeGem { get; private set; }

    [JsonIgnore]
    public int PaidGem { get; private set; }

    public void SetCoin(int coin) => _coin.Value = Math.Max(coin, 0);

    public void AddCoin(int added) => SetCoin(int.CreateSaturating((long)_coin.Value + added));

    public void ConsumeCoin(int count) => AddCoin(-count);

    public void SetFreeGem(int gem) => SetGems(Math.Max(gem, 0), PaidGem);

    public void SetPaidGem(int gem) => SetGems(FreeGem, Math.Max(gem, 0));

    /// <summary>Takes both balances as a reply of the server reports them.</summary>
    public void SetGems(ApiResponseSchema.Difinition.VirtualCurrency reported) =>
        SetGems(Math.Max(reported.free_amount, 0), Math.Max(reported.paid_amount, 0));

    /// <summary>Mirrors gems that the server has already credited.</summary>
    public void AddFreeGem(int added) => SetFreeGem(FreeGem + added);

    /// <summary>Takes free gems first, as the server does.</summary>
    public void ConsumeGem(int gem)
    {
        var free = Math.Min(gem, FreeGem);
        SetGems(FreeGem - free, PaidGem - (gem - free));
    }

    private void SetGems(int free, int paid)
    {
        (FreeGem, PaidGem) = (free, paid);
        _totalGem.Value = free + paid;
    }
}
