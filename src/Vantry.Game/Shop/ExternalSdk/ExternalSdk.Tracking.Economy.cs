/*
 * Reports purchases, gem balances, gem income and gem spending to the analytics, attribution and
 * offerwall services. TrackPurchase leads on to TrackGemEarn when the product is in the currency
 * table. Earning and spending both end in SendGemEvents, which splits an amount into free and paid
 * gems, with the cause named by VCIncTypeToString or VCDecTypeToString. TrackGem also places the
 * player in a cohort by the total held.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace Vantry.Game;

public static partial class ExternalSdk
{
    public static partial class Tracking
    {
        private const int GemCohortVariable = 1;

        // The fewest gems of each cohort that has any.
        private static readonly ImmutableArray<int> s_gemCohorts = [1, 6, 21, 41, 61, 101];

        /// <summary>Reports a store purchase, and the gems that the product brings.</summary>
        /// <param name="contentId">The store's product id.</param>
        public static void TrackPurchase(
            decimal revenue, string contentType, string contentId, string currencyCode, int quantity)
        {
            Attribution.Send(
                "af_purchase",
                ("af_currency", currencyCode),
                ("af_revenue", revenue.ToString(CultureInfo.InvariantCulture)),
                ("af_content_type", contentType),
                ("af_content_id", contentId),
                ("af_quantity", Text(quantity)));
            Offerwall.TrackPurchase(contentId, currencyCode, (double)revenue);
            // A product id without a row in the currency table is still reported as a purchase,
            // but no gems are reported as earned.
            if (MasterData.Instance.Currency.Array.FirstOrDefault(row => row.product_id == contentId) is { } product)
                TrackGemEarn(VirtualCurrencyIncrementType.GooglePlayStore, product.free, product.paid);
        }

        /// <summary>Reports the balances.</summary>
        public static void TrackGem(int freeGem, int paidGem)
        {
            var total = freeGem + paidGem;
            Analytics.Send("gem", ("free", freeGem), ("paid", paidGem), ("total", total));
            Offerwall.SetCohort(GemCohortVariable, GemCohortOf(total));
        }

        public static void TrackGemEarn(VirtualCurrencyIncrementType type, int freeAmount, int paidAmount) =>
            SendGemEvents("EarnGem", VCIncTypeToString(type), freeAmount, paidAmount);

        /// <param name="freeBeforeUse">The free gems held before, which are spent first.</param>
        public static void TrackGemUsage(VirtualCurrencyDecrementType type, int amount, int freeBeforeUse)
        {
            // The type's number is part of the event name, so renumbering the enum would change
            // which event is sent.
            Analytics.Send("gem_usage_" + Text((int)type), ("amount", amount));
            // Spending 30 with 12 free gems held reports 12 free and 18 paid; with 50 free held it
            // reports 30 free and no paid event.
            var free = Math.Min(freeBeforeUse, amount);
            SendGemEvents("UseGem", VCDecTypeToString(type), free, amount - free);
        }

        public static void TrackShopItem(VirtualCurrencyDecrementType type, int value) =>
            SendOfferwallEvent("Shop", VCDecTypeToString(type), Text(value));

        public static void TrackPrizeExchange(int prizeId) => SendOfferwallEvent("Shop", "PrizeItem", Text(prizeId));

        /// <summary>
        /// The count travels as a text parameter, and the event's quantity stays 1.
        /// </summary>
        public static void TrackLottery(int gachaId, int count) =>
            SendOfferwallEvent("Shop", "Gacha", Text(gachaId), Text(count));

        public static string VCIncTypeToString(VirtualCurrencyIncrementType type) => type switch
        {
            VirtualCurrencyIncrementType.GooglePlayStore => "GooglePlayStore",
            VirtualCurrencyIncrementType.AppleAppStore => "AppleAppStore",
            VirtualCurrencyIncrementType.Drop => "Drop",
            VirtualCurrencyIncrementType.Coupon => "Coupon",
            VirtualCurrencyIncrementType.Offerwall => "OfferwallReward",
            _ => "Other",
        };

        /// <summary>
        /// The reported word can differ from the member's name, as BoosterLoupe goes out as Hint. A
        /// type without a line here goes out as Other.
        /// </summary>
        public static string VCDecTypeToString(VirtualCurrencyDecrementType type) => type switch
        {
            VirtualCurrencyDecrementType.BoosterLoupe => "Hint",
            VirtualCurrencyDecrementType.BoosterClock => "TimeExtend",
            VirtualCurrencyDecrementType.RecoverHeart => "Heart",
            VirtualCurrencyDecrementType.BuyCoin => "Coin",
            VirtualCurrencyDecrementType.OpenDailyEvent => "DailyEvent",
            VirtualCurrencyDecrementType.BuyPackage => "ItemSet",
            VirtualCurrencyDecrementType.Gacha => "Gacha",
            _ => "Other",
        };

        /// <summary>
        /// The gems go in the event's quantity, and a share of zero sends nothing.
        /// </summary>
        private static void SendGemEvents(string eventName, string cause, int free, int paid)
        {
            if (free > 0)
                SendOfferwallEvent("Gem", eventName, cause, "Free", free);
            if (paid > 0)
                SendOfferwallEvent("Gem", eventName, cause, "Paid", paid);
        }

        /// <summary>
        /// Names the range that a total falls in: 25 reaches 1, 6 and 21, so the label runs from 21
        /// to one below the next bound, "21~40". From 101 up there is no next bound and the label
        /// is "101~"; a total below 1 gives "0". The bounds must stay in ascending order, because
        /// the count of those reached serves as the index.
        /// </summary>
        private static string GemCohortOf(int total)
        {
            var reached = s_gemCohorts.Count(fewest => fewest <= total);
            if (reached == 0)
                return "0";

            var most = reached < s_gemCohorts.Length ? Text(s_gemCohorts[reached] - 1) : "";
            return $"{Text(s_gemCohorts[reached - 1])}~{most}";
        }
    }
}
