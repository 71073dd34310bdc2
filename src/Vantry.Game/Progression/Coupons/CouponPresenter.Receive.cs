namespace Vantry.Game;

// Receiving: the server lets go of its coupons, and the game grants them, saves, and then tells the player.
public sealed partial class CouponPresenter
{
    private IEnumerator<Wait> Receive(List<string> couponIds)
    {
        ApiResponseSchema.ReceiveCouponApi? reply;
        using (new ConnectingScope())
        using (var request = ApiRequest.Create(
            ApiType.ReceiveCoupon, new ApiRequestSchema.ReceiveCouponApi { coupon_ids = couponIds }))
        {
            yield return request.Send();
            _receiveRoutine = null;
            if (!request.IsSuccess)
            {
                OpenApiErrorPopup(request);
                yield break;
            }

            reply = request.DeserializeResponse<ApiResponseSchema.ReceiveCouponApi>();
            if (reply is null)
            {
                // As good as a lost reply: the player may ask again, and the server answers the same.
                OpenConnectionErrorPopup();
                yield break;
            }
        }

        // The server has spent the coupons by now, so they are granted and saved even on the way to the title.
        var receipt = CouponReceipt.Grant(
            _cellData, couponIds, reply.coupon_ids ?? [], reply.virtual_currency, OnActiveResident);
        User.Save();
        _cellData = ByEnd(_cellData.Where(row => !receipt.WasGranted(row)));
        ShowRows(resetPosition: false);
        if (GotoTitleIfNeed())
            yield break;

        var popup = OpenReceivedPopup(receipt, sentOne: couponIds.Count == 1);
        StartRoutine(AnnounceAfter(popup, receipt));
    }

    /// <returns>The popup, or null when nothing was granted and only a message tells so.</returns>
    private CouponReceivedPopup? OpenReceivedPopup(CouponReceipt receipt, bool sentOne)
    {
        if (receipt.Granted.Count == 0)
        {
            OpenMessageWithLocalizedKey("", sentOne ? "cpn_result_none" : "cpn_result_none_all");
            return null;
        }

        if (sentOne)
        {
            var single = GlobalCanvas.UIStack.PushPrefab(_receivedPopupPrefab);
            var row = receipt.Granted[0];
            single.Open(row.ItemType, row.ItemId, row.ItemCount);
            return single;
        }

        var count = GlobalCanvas.UIStack.PushPrefab(_receivedAllPopupPrefab);
        count.Open(receipt.Granted.Count);
        return count;
    }
}
