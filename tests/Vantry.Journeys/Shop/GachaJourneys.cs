/*
 * Plays the gacha from its tutorial to draws that fail midway, comparing gems, coupons and
 * decorations on the device with the balance on the server. Most tests first call Offer, which
 * makes the current gacha give one known prize, then earn gems, open the window and draw. A draw
 * is recorded as a currency transaction around the spend request, and a restart settles what was
 * left open. Order matters: Offer changes the master tables, so it comes before OpenGacha, and
 * wire faults are set before the draw that should meet them.
 */
using System.Globalization;
using System.Net;
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>The gacha: its tutorial, paid draws, the odds, and spends that a crash or a lost reply cuts short.</summary>
public sealed class GachaJourneys : TownJourney
{
    private const string Spend = "virtual_currency/decrement";
    /// <summary>
    /// An hour in seconds, far more than the tests step through, so a held request or reply does
    /// not arrive before the crash.
    /// </summary>
    private const double Forever = 3600;

    public GachaJourneys()
    {
        // Marks the tutorial as done, so that it does not lead the draws of the other tests; it is
        // saved because some of them restart the game. The tutorial test takes the mark back.
        User.LotteryTutorialFinished = true;
        User.Save();
    }

    /// <summary>
    /// Looked up anew on each read, so after Offer it gives the replaced row.
    /// </summary>
    private static GachaData Current => LimitedEventUtil.AvailableLotteries().First();

    /// <summary>
    /// Which coupon a duplicate pays out depends on the limited shop, the server's time and the
    /// current gacha.
    /// </summary>
    private static int Coupon => LotteryRules.CouponId(MasterData.Instance.LimitedShop.Array, DateUtil.ServerUnixTime(), Current);

    [Fact]
    public void The_tutorial_draws_its_first_decoration_for_free_and_then_leads_to_the_first_decoration()
    {
        User.LotteryTutorialFinished = false;
        GameFixture.SetTable<ChallengeData>();
        // One point at a time, so the loop ends on the very point that reaches the level.
        while (User.Level.CurrentValue < MapPresenter.GachaLevel)
            User.AddXp(1);
        // The tutorial's gacha row names its prize: the decoration behind its first content is the
        // one expected below.
        var lesson = MasterData.Instance.Gacha.Array.First(row => row.tutorial == 1);
        var decoId = MasterData.Instance.GachaItem.ByID(lesson.contents[0])!.deco_id;
        Assert.False(User.DecoData.Unlocked(decoId));
        var gems = Gems;

        Revisit();
        Assert.Contains(LocalizedString.Get("gacha_tutorial_1"), Player.Accept());
        Player.Tap<UINavigator>("mp_gacha");
        Assert.Contains(LocalizedString.Get("gacha_tutorial_2"), Player.Accept());
        Player.Tap<UINavigator>("gacha_draw_single");
        Assert.Contains(LocalizedString.Get("gacha_tutorial_3"), Player.Accept());
        var decoName = LocalizeUtil.GetDecoName(decoId);
        Assert.Contains(LocalizedString.ReplaceWithKey("decounlock_subtitle", "deco", decoName), TakePrizes());
        Player.Tap<UINavigator>("Close");

        Assert.Contains(LocalizedString.Get("deco_tutorial_2_1_desc"), Player.Accept());
        // The draw was free: the gems have not changed, and the next line finds no spend request
        // either.
        Assert.Equal((true, true, gems), (User.DecoData.Unlocked(decoId), User.LotteryTutorialFinished, Gems));
        Assert.DoesNotContain(Spend, Player.Wire.Calls);

        // Moves the decoration tutorial on, so that a navigator on the next visit could not be
        // excused by that lesson.
        User.DecoData.TutorialNext();
        Revisit();
        Assert.DoesNotContain(typeof(UINavigator), Player.SettleInTown());
    }

    [Fact]
    public void The_first_single_draw_is_discounted_and_six_draws_turn_a_second_copy_into_coupons()
    {
        var (single, multi) = (Item(Common, deco: NewDeco(0)), Item(Rare, deco: NewDeco(1)));
        var gacha = Offer(single);
        // Enough for one discounted, one single and one sixfold draw; the last tap of the test
        // then runs into the gem shortage.
        var gems = Player.EarnGems(gacha.discounted_price + gacha.price_single + gacha.price_multi);

        OpenGacha();
        Assert.Contains(gacha.discounted_price.ToString(CultureInfo.InvariantCulture), Player.Read<Lottery>());
        DrawAndAccept("gacha_draw_single");
        Assert.Contains(LocalizedString.ReplaceWithKey("decounlock_subtitle", "deco", LocalizeUtil.GetDecoName(single.deco_id)), TakePrizes());
        Assert.Equal((gems - gacha.discounted_price, true), (Gems, User.LotteryDiscountedFinished.Value));

        // The same prize again, now at the full price. The decoration is already owned, so it
        // turns into coupons.
        DrawAndAccept("gacha_draw_single");
        Assert.Contains(LocalizedString.Get("gacha_get_coupon_sub"), TakePrizes());
        Assert.Equal(single.coupon_amount, User.GetItemCount(ItemType.Coupon, Coupon));
        Assert.Equal(gems - gacha.discounted_price - gacha.price_single, Gems);

        Player.PressBack();
        // The window is closed first and opened again afterwards, so that it is built from the new
        // offer.
        Offer(multi);
        var coupons = User.GetItemCount(ItemType.Coupon, Coupon);
        OpenGacha();
        DrawAndAccept("gacha_draw_multi");
        // Kept before TakePrizes closes the window, because its cells are examined afterwards.
        var result = Player.See<LotteryResult>();
        TakePrizes();
        // Six copies of one new decoration: the first unlocks it and the other five become
        // coupons, hence 5 times coupon_amount below.
        Assert.Equal([false, true, true, true, true, true], result.MultiCells.Select(cell => cell.ShowsCoupons));
        Assert.True(User.DecoData.Unlocked(multi.deco_id));
        Assert.Equal(coupons + (5 * multi.coupon_amount), User.GetItemCount(ItemType.Coupon, Coupon));
        var left = gems - gacha.discounted_price - gacha.price_single - gacha.price_multi;
        Assert.Equal((left, left), (Gems, Player.ServerGems()));
        Player.Tap<Lottery>("gacha_draw_single");
        Player.See<GemShortage>();
    }

    [Fact]
    public void The_lineup_shows_every_decoration_and_the_odds_list_them_rarest_first_with_shares_that_add_up()
    {
        OpenGacha();
        var lineup = Player.See<Lottery>().View;
        // The cells are filled in over time, so the count is waited for before the thumbnails are
        // checked.
        Player.WaitFor("the lineup", () => lineup.Cells.Count == Current.contents.Count);
        Assert.All(lineup.Cells, cell => Assert.True(cell.HasThumbnail));

        Player.Tap<Lottery>("gacha_odds");
        var odds = Player.Read<LotteryInfo>();

        var rows = LotteryRules.Odds(Current);
        var total = rows.Sum(row => row.Weight);
        var names = rows.Select(row => LocalizeUtil.GetDecoName(row.Item.deco_id)).ToList();
        // Sorting the names by their place in the text must leave them as they are, which means
        // that the text follows the order of Odds.
        Assert.Equal(names, names.OrderBy(odds.IndexOf));
        Assert.Equal(rows.Select(row => row.Item.rarity).OrderDescending(), rows.Select(row => row.Item.rarity));
        foreach (var rarity in Enum.GetValues<GachaRarity>())
        {
            // The share of a rarity comes from its summed weights over the total, not from adding
            // up shares that are already rounded for display.
            var share = LotteryRules.Share(rows.Where(row => row.Item.rarity == rarity).Sum(row => row.Weight), total);
            Assert.Contains(share, odds);
        }

        Player.Tap<LotteryInfo>("Close");
        Player.See<Lottery>();
    }

    [Fact]
    public void After_a_refused_spend_draws_do_nothing_until_the_title_has_settled_it()
    {
        var prize = Item(Rare, deco: NewDeco(0));
        var gacha = Offer(prize);
        var gems = Player.EarnGems(gacha.price_single);
        Player.Wire.Answer(Spend, "", HttpStatusCode.InternalServerError);

        OpenGacha();
        DrawAndAccept("gacha_draw_single");
        Assert.Contains(LocalizedString.Get("api_error_title"), Player.Accept());
        // The refused spend stays on record as an open transaction, and this is what holds back
        // the next draw.
        Assert.True(VirtualCurrencyTransactionData.Instance.HasLotteryTransaction);
        DrawAndAccept("gacha_draw_single");
        // Gives a second request time to go out before the calls are counted.
        Host.StepSeconds(1);
        Assert.Single(Player.Wire.Calls, call => call == Spend);
        Assert.Equal((gems, false), (Gems, User.DecoData.Unlocked(prize.deco_id)));

        Player.Restart();
        Player.EnterTown();
        Assert.False(VirtualCurrencyTransactionData.Instance.HasTransaction);
        Offer(prize);
        OpenGacha();
        DrawAndAccept("gacha_draw_single");
        TakePrizes();
        // The refused draw cost nothing and did not use up the first-draw discount, so the
        // discounted price is charged now.
        Assert.Equal((gems - gacha.discounted_price, true), (Gems, User.DecoData.Unlocked(prize.deco_id)));
    }

    public enum Kill
    {
        /// <summary>
        /// The request is held back on its way: the server debits nothing.
        /// </summary>
        BeforeTheRequest,
        /// <summary>
        /// The server has taken the gems, but its reply does not reach the device.
        /// </summary>
        AfterTheDebit,
        /// <summary>
        /// The reply has arrived and the result window is open, though its prizes have not been
        /// confirmed.
        /// </summary>
        AfterTheReply,
    }

    [Theory]
    [InlineData(Kill.BeforeTheRequest)]
    [InlineData(Kill.AfterTheDebit)]
    [InlineData(Kill.AfterTheReply)]
    public void A_draw_cut_short_by_a_crash_is_paid_and_granted_together_once(Kill kill)
    {
        var prize = Item(Rare, deco: NewDeco(0));
        var gacha = Offer(prize);
        // Exactly the price of the draw, so a paid draw leaves a balance of 0.
        var gems = Player.EarnGems(gacha.price_multi);
        if (kill == Kill.BeforeTheRequest)
            Player.Wire.Delay(Spend, Forever);
        else if (kill == Kill.AfterTheDebit)
            Player.Wire.DelayReply(Spend, Forever);

        OpenGacha();
        DrawAndAccept("gacha_draw_multi");
        // Each moment has its own sign: the result window once the reply is in, otherwise the
        // logged spend call, which appears even while the request is held.
        if (kill == Kill.AfterTheReply)
            Player.See<LotteryResult>();
        else
            Player.WaitFor("the spend to be under way", () => Player.Wire.Calls.Contains(Spend));
        Host.StepSeconds(1);
        // The connecting state lasts as long as the request or the reply is held.
        Assert.Equal(kill != Kill.AfterTheReply, GlobalCanvas.IsConnecting);
        CrashAndReturn();

        var paid = kill != Kill.BeforeTheRequest;
        // Payment and prize go together. Killed before the request, the player keeps all gems, a
        // locked decoration and no coupons; in the other two cases the balance is 0, the
        // decoration is unlocked and five duplicates have paid coupons.
        Assert.Equal(paid ? 0 : gems, Player.ServerGems());
        Assert.Equal(Player.ServerGems(), Gems);
        Assert.Equal(paid, User.DecoData.Unlocked(prize.deco_id));
        Assert.Equal(paid ? 5 * prize.coupon_amount : 0, User.GetItemCount(ItemType.Coupon, Coupon));
        Assert.False(VirtualCurrencyTransactionData.Instance.HasTransaction);

        // A second crash and return must not grant the coupons again.
        CrashAndReturn();
        Assert.Equal(paid ? 5 * prize.coupon_amount : 0, User.GetItemCount(ItemType.Coupon, Coupon));
    }

    private const GachaRarity Common = GachaRarity.Common, Rare = GachaRarity.Rare;

    /// <summary>A decoration of the gacha's that the player does not have yet.</summary>
    private static int NewDeco(int skip) => Current.contents.Select(MasterData.Instance.GachaItem.ByID).NotNull()
        .Select(item => item.deco_id).Where(id => !User.DecoData.Unlocked(id)).Distinct().ElementAt(skip);

    /// <summary>
    /// A copy with another rarity but the same id, so that Offer can put it in the place of the
    /// table's own row.
    /// </summary>
    private static GachaItemData Item(GachaRarity rarity, int deco) =>
        MasterData.Instance.GachaItem.Array.First(item => item.deco_id == deco) with { rarity = rarity };

    /// <summary>Makes the current gacha give only this prize.</summary>
    private static GachaData Offer(GachaItemData item)
    {
        // With a single content and a single weight the draw has no other outcome. Id and prices
        // stay those of the current gacha.
        var gacha = Current with { contents = [item.id], weights = [1] };
        GameFixture.SetTable(gacha);
        // The old row with this id is left out, so the id occurs only once in the new table.
        GameFixture.SetTable([.. MasterData.Instance.GachaItem.Array.Where(row => row.id != item.id), item]);
        return gacha;
    }

    /// <summary>
    /// Puts the window on the stack directly, without the way through the town's button.
    /// </summary>
    private static void OpenGacha() => GlobalCanvas.UIStack.PushPrefab(Lottery.Template).Open(Current.id);

    /// <summary>
    /// The tap opens a dialog and Accept confirms it, so the draw starts only with the second step.
    /// </summary>
    private void DrawAndAccept(string button)
    {
        Player.Tap<Lottery>(button);
        Player.Accept();
    }

    /// <summary>Waits for the result window to show all, and closes it.</summary>
    private string TakePrizes()
    {
        // Read first, since the ok button closes the window that holds the text.
        var text = Player.Read<LotteryResult>();
        Player.Tap<LotteryResult>("ui_ok");
        return text;
    }
}
