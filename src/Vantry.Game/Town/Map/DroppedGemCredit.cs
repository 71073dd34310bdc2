namespace Vantry.Game;

/// <summary>
/// Credits the gems found in the dropped rewards with the server, and holds those it has credited until the player
/// sees them arrive.
/// </summary>
public sealed class DroppedGemCredit
{
    private const VirtualCurrencyIncrementType Source = VirtualCurrencyIncrementType.Drop;

    // The server has these and the save has let go of them, but the player has not seen them arrive.
    private int _credited;

    /// <summary>The credit being sent, or null; a credit that has ended may be waited on all the same.</summary>
    public Routine? InFlight { get; private set; }

    private static UserData User => UserData.Instance;

    /// <summary>Credits the gems waiting in the save.</summary>
    /// <param name="runner">Runs the credit, which nothing but its own end may stop.</param>
    /// <param name="onRefused">Tells the player of gems that the server will not credit.</param>
    /// <param name="onFailed">Follows a failure that settles nothing: no reply, or one that was not understood.</param>
    public Routine? Start(Component runner, Action<ApiRequest> onRefused, Action<ApiRequest> onFailed) =>
        InFlight = runner.StartRoutine(Credit(User.DroppedItem.TotalGem, onRefused, onFailed));

    /// <summary>The credited gems, which are to be shown arriving now, and are counted no more.</summary>
    public int TakeCredited()
    {
        (var credited, _credited) = (_credited, 0);
        return credited;
    }

    private IEnumerator<Wait> Credit(int amount, Action<ApiRequest> onRefused, Action<ApiRequest> onFailed)
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(
            ApiType.IncrementVirtualCurrency,
            new ApiRequestSchema.IncrementVirtualCurrencyApi { amount = amount, increment_type = Source });
        yield return request.Send();
        if (!request.IsSuccess)
        {
            // A refusal is told, and the rest of the rewards are handed over all the same.
            if (RefusedGemCredit.Settle(request, amount))
                onRefused(request);
            else
                onFailed(request);
            yield break;
        }

        _credited += amount;
        User.DroppedItem.RemoveGem(amount);
        User.Save();
        ExternalSdk.Tracking.TrackGemEarn(Source, freeAmount: amount, paidAmount: 0);
    }
}
