/*
 * Works out where a decoration can be obtained and whether that way is open now.
 * GetDecoGetDescription picks the case by the row's list_type and returns a localized text with an
 * open flag. The prize shop, lottery and event cases take the flag from a check of what is
 * running, and Describe turns it into one of two texts.
 */
namespace Vantry.Game;

public static partial class LimitedEventUtil
{
    private const string NotOpenKey = "deco_event_get_not_open";

    /// <summary>Whether the prize shop offers the decoration at any date.</summary>
    public static bool IsInPrizeShops(int decoId) => PrizesGiving(decoId).Any();

    public static bool IsInCurrentPrizeShop(int decoId)
    {
        // Read once, so every row is compared with the same instant. Both ends count: a window
        // from 100 to 200 is open at 200 and closed at 201.
        var now = DateUtil.ServerUnixTime();
        return PrizesGiving(decoId).Any(row => row.opened_at <= now && now <= row.closed_at);
    }

    /// <summary>
    /// The contents are ids of GachaItem rows, not of decorations. An id without a row gives null,
    /// which equals no decoId.
    /// </summary>
    public static bool IsInCurrentLottery(int decoId) =>
        AvailableLotteries()
            .SelectMany(gacha => gacha.contents)
            .Any(prizeId => MasterData.Instance.GachaItem.ByID(prizeId)?.deco_id == decoId);

    /// <summary>Gem packages are not searched: a decoration that is listed under them counts as on sale.</summary>
    public static bool IsInGemPackage(int decoId) => true;

    /// <summary>The text that tells how to get a decoration.</summary>
    /// <param name="avaliable">Whether that way is open now.</param>
    public static string GetDecoGetDescription(int decoId, out bool avaliable)
    {
        // An unknown id makes list_type null, so the first arm answers and the later arms can read
        // deco safely. A list type without an arm gives an empty text and false.
        var deco = MasterData.Instance.Deco.ByID(decoId);
        (var text, avaliable) = deco?.list_type switch
        {
            null => (LocalizedString.Get(NotOpenKey), false),
            DecoListType.Drop => DescribeDrop(deco.required_ticket_id),
            DecoListType.Event => Describe(
                IsDroppedInCurrentEvent(ItemType.DecoTicket, deco.required_ticket_id),
                "deco_event_get_description",
                NotOpenKey),
            DecoListType.Prize =>
                Describe(IsInCurrentPrizeShop(decoId), "deco_prize_get_description", "deco_prize_get_not_open"),
            DecoListType.GemPackage => (LocalizedString.Get("deco_vc_package_get_description"), IsInGemPackage(decoId)),
            DecoListType.Lottery =>
                Describe(IsInCurrentLottery(decoId), "deco_gacha_get_description", "deco_gacha_not_open"),
            _ => ("", false),
        };
        return text;
    }

    private static (string Text, bool Open) Describe(bool open, string openKey, string closedKey) =>
        (LocalizedString.Get(open ? openKey : closedKey), open);

    /// <summary>
    /// Open means only that a stage row was found for the ticket, as no date is checked. The spot
    /// name is filled in first, then the level in the resulting text.
    /// </summary>
    private static (string Text, bool Open) DescribeDrop(int ticketId)
    {
        var stageId = SpotUtil.FindItemDropStage(ItemType.DecoTicket, ticketId);
        if (MasterData.Instance.Stage.ByID(stageId) is not { } stage)
            return (LocalizedString.Get(NotOpenKey), false);

        var spotName = LocalizeUtil.GetSpotName(stage.spot_id);
        var text = LocalizedString.ReplaceWithKey("deco_get_description", "spot", spotName);
        return (LocalizedString.Replace(text, "level", stage.level), true);
    }

    /// <summary>
    /// A prize is an Item row, which must be a DecoCoupon with this id, whereas drops are matched
    /// by DecoTicket.
    /// </summary>
    private static IEnumerable<PrizeShopData> PrizesGiving(int decoId) =>
        MasterData.Instance.PrizeShop.Array.Where(row => Gives(row.prize_item_id, ItemType.DecoCoupon, decoId));
}
