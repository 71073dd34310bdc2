namespace Vantry.Game.Tests;

// Earned gems go to the gacha once the town is built, and coupons to the prizes that can be had only once.
internal sealed partial class FreePlayer
{
    /// <summary>Gems earned and not yet spent; the server keeps them, so the player counts them here.</summary>
    public int Gems => GemsEarned - GemsSpent;

    public int GemsSpent { get; private set; }

    public int Draws { get; private set; }

    /// <summary>The coupons that duplicate decorations turned into.</summary>
    public int DuplicateCoupons { get; private set; }

    /// <summary>The gacha's lesson, which the town opens at its level, and which gives a decoration free.</summary>
    private void TakeLotteryLesson()
    {
        if (User.LotteryTutorialFinished || User.Level.CurrentValue < MapPresenter.GachaLevel
            || Master.Gacha.Array.FirstOrDefault(row => row.tutorial == 1) is not { contents: [var first, ..] }
            || Master.GachaItem.ByID(first) is not { } item)
        {
            return;
        }

        User.DecoData.Grant(item.deco_id);
        User.LotteryTutorialFinished = true;
        User.Save();
        NoteCollected();
    }

    /// <summary>Draws while the open gacha has a decoration missing: six at a time, or one at its discount.</summary>
    private void DrawLotteries()
    {
        TakeLotteryLesson();
        if (TownDone is null || !User.LotteryTutorialFinished)
            return;

        while (LimitedEventUtil.AvailableLotteries().FirstOrDefault(HasMissing) is { } gacha)
        {
            var discounted = !User.LotteryDiscountedFinished.Value;
            var (count, price) = discounted
                ? (1, LotteryRules.SinglePrice(gacha, discountFinished: false))
                : (LotteryRules.MultiCount, gacha.price_multi);
            if (Gems < price)
                return;

            var couponId = LotteryRules.CouponId(Master.LimitedShop.Array, DateUtil.ServerUnixTime(), gacha);
            var results = LotteryRules.Results(LotteryRules.Draw(gacha, count), couponId, User.DecoData.Unlocked);
            var journal = VirtualCurrencyTransactionData.Instance;
            journal.StartLotteryTransaction(gacha.id, results);
            User.ApplyVCTransaction();
            GemsSpent += price;
            Draws += count;
            DuplicateCoupons += results.Sum(result => result.CouponCount);
            NoteCollected();
        }
    }

    private static bool HasMissing(GachaData gacha) =>
        gacha.contents.Select(id => Master.GachaItem.ByID(id)).NotNull()
            .Any(item => !User.DecoData.Unlocked(item.deco_id));

    /// <summary>Exchanges coupons for the cheapest prize that can be had only once, as long as they reach.</summary>
    private void ExchangePrizes()
    {
        while (ShopModel.GeneratePrizeDataList().Where(IsKeepsake).OrderBy(prize => prize.ItemCount)
                   .FirstOrDefault() is { } prize
               && User.HasEnoughItem(prize.ItemType, prize.ItemId, prize.ItemCount))
        {
            User.ConsumeItem(prize.ItemType, prize.ItemId, prize.ItemCount);
            switch (prize.PrizeItemType)
            {
                case ItemType.HintItem:
                    User.UserHintItem.GetHintItem(prize.PrizeItemId, isIconId: false).SetHintUnlocked();
                    break;
                case ItemType.DecoCoupon:
                    User.DecoData.Grant(prize.PrizeItemId);
                    break;
                default:
                    User.AddItem(prize.PrizeItemType, prize.PrizeItemId, prize.PrizeItemCount);
                    break;
            }

            User.Save();
            NoteCollected();
        }
    }

    private static bool IsKeepsake(PrizeShopCellData prize) =>
        prize.PrizeItemType is ItemType.DecoCoupon or ItemType.UserIcon or ItemType.HintItem;
}
