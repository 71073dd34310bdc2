namespace Vantry.Game;

// The requests that spend gems and settle a pending purchase.
public sealed partial class ShopPresenter
{
    /// <summary>After a failed settlement and after maintenance: the title settles the journal.</summary>
    public static void OnApiError()
    {
        if (!GlobalCanvas.IsCurrentScene(SceneName.Puzzle))
            GlobalCanvas.Transition(SceneName.Title);
    }

    protected override void OnMaintenance(ApiRequest request) => OnApiError();

    private static ApiRequest Decrement(int amount, VirtualCurrencyDecrementType type, string? transactionId) =>
        ApiRequest.Create(ApiType.DecrementVirtualCurrency, new()
        {
            ["amount"] = amount,
            ["decrement_type"] = (int)type,
            ["transaction_id"] = transactionId,
        });

    /// <summary>The balances of a reply, or null when it has none.</summary>
    private static ApiResponseSchema.Difinition.VirtualCurrency? ReadBalances(ApiRequest request) => request.IsSuccess
        ? request.DeserializeResponse<ApiResponseSchema.DecrementVirtualCurrencyApi>()?.virtual_currency
        : null;

    private IEnumerator<Wait> SendVirtualCurrencyApiRoutine(
        VirtualCurrencyDecrementType decrementType, int vcAmount, ItemType itemType, int itemId, int itemCount,
        RectNode? pos)
    {
        var spend = Journal.StartModifyItemTransaction(itemType, itemId, itemCount);
        Journal.Save();

        using (var connecting = new ConnectingScope())
        using (var request = Decrement(vcAmount, decrementType, spend.GUID))
        {
            yield return request.Send();
            _connecRoutine = null;
            if (!TakeBalances(request, decrementType, vcAmount))
                yield break;
        }

        if (decrementType != VirtualCurrencyDecrementType.RecoverHeart)
            ExternalSdk.Tracking.TrackShopItem(decrementType, itemCount);

        using var blocking = new TouchBlockingScope();
        View.Sound.PlayBuyItem();
        yield return Wait.For(View.ItemGet.AddItem(itemType, itemId, itemCount, pos));
        User.ApplyVCTransaction();
        OnChangeTab(_currentType);
    }

    /// <summary>Takes the balances of a confirmed spend, or reports a failed one.</summary>
    /// <returns>Whether the spend went through.</returns>
    private bool TakeBalances(ApiRequest request, VirtualCurrencyDecrementType decrementType, int vcAmount)
    {
        if (ReadBalances(request) is not { } gems)
        {
            OnSpendFailed(request);
            return false;
        }

        ExternalSdk.Tracking.TrackGemUsage(decrementType, vcAmount, User.ResourceData.FreeGem);
        User.ResourceData.SetGems(gems);
        View.RefreshWallet();
        return true;
    }

    /// <summary>
    /// Only a refusal from the server says that no gems were taken. Without a usable reply they may well have been,
    /// so the purchase stays pending, for the next one or the title to settle with the server.
    /// </summary>
    private void OnSpendFailed(ApiRequest request)
    {
        if (request.StatusCode != 0 && !request.IsSuccess)
        {
            Journal.FinishTransaction();
            Journal.Save();
        }

        OpenApiErrorPopup(request);
    }

    /// <summary>Asks the server whether the pending purchase was paid for, grants or drops it, then goes on.</summary>
    /// <param name="onSuccessed">Repeats what the player asked for.</param>
    private IEnumerator<Wait> SendRestoreTransactionApiRoutine(Action onSuccessed)
    {
        var pending = Journal.TransactionGUID;
        using (var connecting = new ConnectingScope())
        using (var request = ApiRequest.Create(ApiType.RestoreDecrementVirtualCurrency))
        {
            yield return request.Send();
            _connecRoutine = null;
            var lastSpend = request.IsSuccess
                ? request.DeserializeResponseToDictionary()?.GetValueOrDefault("transaction_id") as string
                : null;
            if (lastSpend is null)
            {
                OpenApiErrorPopup(request, OnApiError);
                yield break;
            }

            if (lastSpend == pending)
            {
                User.ApplyVCTransaction();
            }
            else
            {
                Journal.FinishTransaction();
                Journal.Save();
            }
        }

        OnChangeTab(_currentType);
        onSuccessed();
    }
}
