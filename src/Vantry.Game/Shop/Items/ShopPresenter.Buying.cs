namespace Vantry.Game;

// What a tap on a cell or on the refill button starts.
public sealed partial class ShopPresenter
{
    /// <summary>The buy action of every cell.</summary>
    /// <param name="index">The cell's place in its tab's list.</param>
    /// <param name="cell">Where the bought items fly from; null after a settled journal.</param>
    public void OnBuyItem(ShopType type, int index, RectNode? cell)
    {
        switch (type)
        {
            case ShopType.Prize:
                if (_model.GetPrizeDataList().ElementAtOrDefault(index) is { } prize
                    && User.HasEnoughItem(prize.ItemType, prize.ItemId, prize.ItemCount))
                {
                    ConfirmPrize(prize, cell);
                }

                break;

            case ShopType.Limited:
                if (_model.GetLimitedDataList().ElementAtOrDefault(index) is not { } package)
                    break;
                if (TotalGems < package.Price)
                    OpenGemShortage();
                else
                    OnBuyPackage(package.PackageId, cell);
                break;

            case ShopType.BoosterHint or ShopType.BoosterExtendTime or ShopType.Coin:
                if (_model.GetCellList(type)?.ElementAtOrDefault(index) is not { } pack)
                    break;
                if (TotalGems < pack.Price)
                    OpenGemShortage();
                else if (Journal.HasTransaction)
                    Settle(() => OnBuyItem(type, index, cell: null));
                else
                    Buy(type, pack, cell);
                break;
        }
    }

    /// <summary>A full refill, whatever is left of the hearts.</summary>
    public void OnRecoverHeart()
    {
        const VirtualCurrencyDecrementType RecoverHeart = VirtualCurrencyDecrementType.RecoverHeart;
        var price = MasterData.Instance.Constant.heart_recover_gem;
        if (TotalGems < price)
            OpenGemShortage();
        else if (Journal.HasTransaction)
            Settle(OnRecoverHeart);
        else
            SendVirtualCurrencyApi(RecoverHeart, price, ItemType.Heart, 0, User.Heart.Max, pos: null);
    }

    /// <summary>Buys a limited package, after settling an earlier purchase that is still pending.</summary>
    public void OnBuyPackage(int packageId, RectNode? cell)
    {
        if (_connecRoutine is not null)
            return;

        if (Journal.HasTransaction)
            Settle(() => OnBuyPackage(packageId, cell: null));
        else
            _connecRoutine = StartRoutine(SendVCAPIRoutineForPackage(packageId, cell));
    }

    /// <summary>Spends gems on one item, unless a request runs.</summary>
    public void SendVirtualCurrencyApi(
        VirtualCurrencyDecrementType decrementType, int vcAmount, ItemType itemType, int itemId, int itemCount,
        RectNode? pos)
    {
        if (_connecRoutine is null)
        {
            _connecRoutine = StartRoutine(
                SendVirtualCurrencyApiRoutine(decrementType, vcAmount, itemType, itemId, itemCount, pos));
        }
    }

    private void Buy(ShopType type, ShopCellData pack, RectNode? cell) => SendVirtualCurrencyApi(
        ConvertShopTypeToDecrementType(type), pack.Price, pack.ItemType, pack.ItemId, pack.ItemCount, cell);

    private void Settle(Action then)
    {
        if (_connecRoutine is null)
            _connecRoutine = StartRoutine(SendRestoreTransactionApiRoutine(then));
    }
}
