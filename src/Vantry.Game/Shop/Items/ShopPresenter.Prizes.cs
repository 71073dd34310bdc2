/*
 * Carries a prize from the confirm dialog to the player's data. ConfirmPrize leads to
 * ExchangePrize, which takes the coupons and then branches by kind: hints and decorations open
 * their own windows, anything else flies to its counter. Each branch saves, and the list is shown
 * afresh once its windows or flight are over.
 */
namespace Vantry.Game;

// Prizes, exchanged for coupons on the device alone: no gem is spent and nothing is sent.
public sealed partial class ShopPresenter
{
    private void ConfirmPrize(PrizeShopCellData prize, RectNode? cell)
    {
        var name = LocalizeUtil.GetItemName(prize.PrizeItemType, prize.PrizeItemId);
        var body = LocalizedString.Replace(
            LocalizedString.ReplaceWithKey("sh_prize_confirm_body", "item", name), "count", prize.ItemCount);
        GlobalCanvas.OpenConfirm(
            LocalizedString.Get("sh_prize_confirm_title"),
            body,
            onOk: () => ExchangePrize(prize, cell),
            onCancel: null,
            LocalizedString.Get("sh_prize_exchange"),
            LocalizedString.Get("ui_cancel"));
    }

    /// <summary>
    /// Expects that OnBuyItem has found enough coupons. They are taken first, so each branch must
    /// reach User.Save after granting its prize.
    /// </summary>
    private void ExchangePrize(PrizeShopCellData prize, RectNode? cell)
    {
        User.ConsumeItem(prize.ItemType, prize.ItemId, prize.ItemCount);
        switch (prize.PrizeItemType)
        {
            case ItemType.HintItem:
                RevealHint(prize.PrizeItemId);
                break;

            case ItemType.DecoCoupon:
                UnlockDeco(prize.PrizeItemId);
                break;

            default:
                User.AddItem(prize.PrizeItemType, prize.PrizeItemId, prize.PrizeItemCount);
                User.Save();
                // An owned icon is no longer offered, so the list is rebuilt here; the flight's
                // closing OnChangeTab then shows it.
                if (prize.PrizeItemType == ItemType.UserIcon)
                    _model.UpdateCellList(_currentType);

                // The prize is the player's already: the flight only shows it, and grants nothing pending.
                StartRoutine(ItemsGetRoutine(
                    [(prize.PrizeItemType, prize.PrizeItemId, prize.PrizeItemCount)], cell, applyJournal: false));
                break;
        }

        ExternalSdk.Tracking.TrackPrizeExchange(prize.Id);
    }

    private void RevealHint(int hintItemId)
    {
        var hints = User.UserHintItem;
        hints.GetHintItem(hintItemId, isIconId: false).SetHintUnlocked();
        User.Save();

        // Copied before the window opens, since the handler runs only when it closes and decides
        // then whether slides follow.
        var showsSlides = hints.cellTheSlideShowPrefab;
        var window = GlobalCanvas.UIStack.PushPrefab(MapHintItemEncounterWindow.Template);
        window.OnPoppedFromStack += () =>
        {
            if (!showsSlides)
            {
                RefreshPrizes();
                return;
            }

            var slides = GlobalCanvas.UIStack.PushPrefab(SlideShowPresenter.Template);
            slides.OnPoppedFromStack += RefreshPrizes;
            slides.OnOpen();
            // Cleared only once the slides have opened, so closing the game earlier leaves the
            // flag set.
            hints.cellTheSlideShowPrefab = false;
            User.Save();
        };
        window.Show(hintItemId, nowLv: 2, isSpotData: false);
    }

    private void UnlockDeco(int decoId)
    {
        var decos = User.DecoData;
        // Adds the whole requirement at once: a decoration that needs 5 gets 5.
        if (MasterData.Instance.Deco.ByID(decoId) is { } row)
            decos.GetDeco(decoId).AddProgress(row.required_count);
        decos.SetIsNewDeco(decoId, true);
        if (!decos.Available())
            decos.SetTutorialToFirstDeco();
        User.Save();

        var window = GlobalCanvas.UIStack.PushPrefab(MapDecoUnlockWindow.Template);
        window.OnPoppedFromStack += RefreshPrizes;
        window.Show(decoId);
    }

    /// <summary>
    /// The model must be rebuilt before the tab is shown again, or the prize just gained would
    /// still be listed.
    /// </summary>
    private void RefreshPrizes()
    {
        _model.UpdateCellList(_currentType);
        OnChangeTab(_currentType);
    }
}
