namespace Vantry.Game;

// A paid draw: the price and its confirmation, then the prizes journaled before the server takes the gems.
public sealed partial class LotteryPresenter
{
    private void OnDrawOnce()
    {
        if (Gacha is { } gacha)
            Offer(LotteryRules.SinglePrice(gacha, User.LotteryDiscountedFinished.Value), "gacha_confirm_single", 1);
    }

    private void OnDrawMulti()
    {
        if (Gacha is { } gacha)
            Offer(gacha.price_multi, "gacha_confirm_multi", LotteryRules.MultiCount);
    }

    /// <summary>The price is the one shown when the button was pressed, whatever happens before the answer.</summary>
    private void Offer(int price, string questionKey, int count)
    {
        if (User.HasEnoughItem(ItemType.Gem, 0, price))
            OpenConfirmWithLocalizedKey("", questionKey, () => DrawLottery(count, price));
        else
            GlobalCanvas.UIStack.PushPrefab(GemShortage.Template).Open();
    }

    private void DrawLottery(int count, int gemCost)
    {
        // A spend whose outcome is unknown is settled at the next start; until then nothing more is spent.
        if (VirtualCurrencyTransactionData.Instance.HasTransaction || Gacha is not { } gacha)
            return;

        var drawn = LotteryRules.Draw(gacha, count);
        _connecRoutine ??= StartRoutine(VCTransactionApiRoutine(drawn, gemCost));
    }

    private IEnumerator<Wait> VCTransactionApiRoutine(List<int> lotteryResult, int vcAmount)
    {
        var couponId = GetLimitedDataCouponId();
        var results = LotteryRules.Results(lotteryResult, couponId, User.DecoData.Unlocked);
        var journal = VirtualCurrencyTransactionData.Instance;
        var transaction = journal.StartLotteryTransaction(_gachaId, results);
        journal.Save();

        ApiResponseSchema.Difinition.VirtualCurrency? balances;
        using (new ConnectingScope())
        using (var request = ApiRequest.Create(ApiType.DecrementVirtualCurrency, new()
        {
            ["amount"] = vcAmount,
            ["decrement_type"] = (int)VirtualCurrencyDecrementType.Gacha,
            ["transaction_id"] = transaction.GUID,
        }))
        {
            yield return request.Send();
            _connecRoutine = null;

            // Without a reply that names the balances the spend stays journaled, for the next start to settle.
            balances = request.IsSuccess
                ? request.DeserializeResponse<ApiResponseSchema.DecrementVirtualCurrencyApi>()?.virtual_currency
                : null;
            if (balances is null)
            {
                OpenApiErrorPopup(request);
                yield break;
            }
        }

        ExternalSdk.Tracking.TrackGemUsage(VirtualCurrencyDecrementType.Gacha, vcAmount, User.ResourceData.FreeGem);
        ExternalSdk.Tracking.TrackLottery(_gachaId, lotteryResult.Count);
        User.ResourceData.SetGems(balances);
        User.ApplyVCTransaction();
        StartRoutine(ShowResult(results, onCloseResult: null));
    }

    private int GetLimitedDataCouponId() =>
        LotteryRules.CouponId(Master.LimitedShop.Array, DateUtil.ServerUnixTime(), Gacha ?? new GachaData());
}
