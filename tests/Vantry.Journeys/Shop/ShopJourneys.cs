/*
 * Drives the shop through its own buttons in a headless game joined to a running server, and
 * checks gems, goods and pending transactions afterwards. A typical purchase test earns gems on
 * both sides, opens the shop, presses a pack's button through TapBuy and waits until the goods
 * have changed and the screen is unblocked. It then compares the device's balance with the
 * server's and looks at Journal, which holds a purchase that is not yet settled. The failure tests
 * disturb the spending request through Player.Wire or kill the game part-way, then let the next
 * purchase or the way back through the title settle what was left. Gems must be earned before the
 * purchase, and holdings read before it, because the expected values are differences from that
 * start.
 */
using System.Net;

namespace Vantry.Journeys;

/// <summary>Buying in the shop, and what the player holds afterwards, whatever happened on the way.</summary>
public sealed class ShopJourneys : TownJourney
{
    /// <summary>
    /// The request that takes the gems. Tests count it to prove a single payment, and cut, answer
    /// or hold it to make a payment fail.
    /// </summary>
    private const string Spend = "virtual_currency/decrement";
    private const int Clover = 1;

    private static int Coupons => User.GetItemCount(ItemType.Coupon, Clover);

    /// <summary>
    /// Looked up at each use, so a check made after a restart reads the instance that is current
    /// then.
    /// </summary>
    private static VirtualCurrencyTransactionData Journal => VirtualCurrencyTransactionData.Instance;

    /// <summary>
    /// Each row gives the tab, the pack's index in it, its price in gems and the amount it brings.
    /// The coin row pays 50 of 100 gems for 2750 coins and leaves 50.
    /// </summary>
    [Theory]
    [InlineData(ShopType.BoosterHint, 1, 45, 5)]
    [InlineData(ShopType.BoosterExtendTime, 0, 10, 1)]
    [InlineData(ShopType.Coin, 1, 50, 2750)]
    public void A_pack_is_paid_for_once_and_arrives_once(ShopType tab, int index, int price, int count)
    {
        Player.EarnGems(100);
        var had = Holding(tab);
        Player.Tap<MapUI>("mp_shop");
        OpenTab(tab);

        TapBuy<ShopCell>(index);
        // Goods can arrive while the screen is still blocked, so both conditions are needed.
        // Waiting for any change, not the exact amount, lets a double grant reach the assertion
        // below and fail there with its numbers.
        Player.WaitFor("the purchase", () => Holding(tab) != had && !GlobalCanvas.IsBlocking);

        Assert.Equal((had + count, 100 - price, 1), (Holding(tab), Gems, Player.Wire.Calls.Count(call => call == Spend)));
        Assert.Equal(Gems, Player.ServerGems());
        Assert.False(Journal.HasTransaction);
    }

    [Fact]
    public void Packs_dearer_than_the_first_show_what_they_would_cost_at_its_price_struck_through()
    {
        GlobalCanvas.OpenShop(ShopType.BoosterHint);
        var cells = Player.See<Shop>().View.Scroller.VisibleCells.OfType<ShopCell>()
            .OrderBy(cell => cell.DataIndex)
            .ToList();

        Assert.DoesNotContain("%", Player.TextOf(cells[0]));
        // The first pack sells one hint for 10 gems, so five would cost 50 at its price. This pack
        // asks 45, which is 10% less.
        Assert.Equal(["10%", "Hint", "×5", "50", "45"], Shown(cells[1]));
        Assert.Contains(cells[1].Node.Walk(), node => node.Name == "Slab");
        Assert.DoesNotContain(cells[0].Node.Walk(), node => node.Name == "Slab");
    }

    [Fact]
    public void One_gem_short_leads_to_the_gem_shop_over_the_shop()
    {
        OpenGemShopOneGemShort();

        Assert.IsType<GemShop>(GlobalCanvas.UIStack.Top);
        Assert.Equal([typeof(Shop), typeof(GemShop)], Stack());
        Assert.DoesNotContain(Spend, Player.Wire.Calls);
    }

    [Fact]
    public void Gems_bought_in_the_gem_shop_over_the_shop_show_in_its_balance_on_the_way_back()
    {
        OpenGemShopOneGemShort();
        Player.TapGemShopRow("$6.99");
        Player.BuyInStore();
        Player.Accept();
        Player.PressBack();

        // The $6.99 row brings 480 gems on top of the 44 already held, so the shop underneath must
        // show 524 once the gem shop is closed.
        Assert.Equal(44 + 480, Gems);
        Assert.Contains("524", Shown(Player.See<Shop>()));
    }

    /// <summary>
    /// The pack at index 1 costs 45 gems, so 44 is the largest balance that still brings up the
    /// shortage popup.
    /// </summary>
    private void OpenGemShopOneGemShort()
    {
        Player.EarnGems(44);
        GlobalCanvas.OpenShop(ShopType.BoosterHint);
        TapBuy<ShopCell>(1);
        Player.Tap<GemShortage>("gem_shortage_open");
    }

    [Fact]
    public void Exactly_enough_gems_refill_the_hearts_and_the_shortage_popup_leads_there()
    {
        // Earning exactly the price tests the boundary: the refill must go through and leave zero
        // gems.
        var price = MasterData.Instance.Constant.heart_recover_gem;
        Player.EarnGems(price);
        User.Heart.Consume(2);
        GlobalCanvas.OpenHeartShortage();
        Player.Tap<HeartShotage>("heart_shortage_open");
        Assert.Equal(ShopType.Heart, Player.See<Shop>().Presenter.CurrentType);
        Assert.Equal([typeof(Shop)], Stack());

        var max = User.Heart.Max;
        Player.Tap<Shop>("sh_heart_recover_button");
        Player.WaitFor("the hearts", () => Hearts > max - 2 && !GlobalCanvas.IsBlocking);

        // The refill adds a full set to what is left and does not stop at the maximum. With a
        // maximum of 5, two used hearts leave 3, and the refill makes 8.
        Assert.Equal((2 * max - 2, 0), (Hearts, Gems));
        Assert.Equal(0, Player.ServerGems());
        Assert.Contains(LocalizedString.Get("sh_heart_full"), Player.Read<Shop>());
    }

    [Fact]
    public void A_package_shows_its_contents_then_opens_its_bonus_bag_and_grants_all_once()
    {
        // The first package on offer is also the row at index 0 that is bought below, so price and
        // contents belong to the same package.
        var package = MasterData.Instance.LimitedShop.ByID(ShopModel.GenerateLimitedDataList()[0].PackageId)!;
        var contents = ShopPresenter.ContentsOf(package);
        var had = Holdings();
        Player.EarnGems(package.price);
        GlobalCanvas.OpenShop(ShopType.Limited);
        TapBuy<ShopPackageCell>(0);

        var shown = Player.See<ItemPackageResultPopup>();
        Assert.Equal(contents.Count, shown.Node.FindAllInChildren<ItemPackageItemIcon>().Count);
        // Paying only opens the list of contents. Nothing may be granted until the bonus bag has
        // been closed as well.
        Assert.Equal(had, Holdings());
        Assert.Equal(0, Coupons);
        Player.Tap<ItemPackageResultPopup>("ui_ok");
        var coupon = LocalizedString.Get("coupon_name_1");
        Player.WaitFor("the bag to open", () => Player.Read<ItemPackageLootBoxPopup>().Contains(coupon));
        // The text is kept before OK closes the bag, because the coupons actually granted can be
        // compared with it only afterwards.
        var bag = Player.Read<ItemPackageLootBoxPopup>();
        Assert.Equal(0, Coupons);
        Player.Tap<ItemPackageLootBoxPopup>("ui_ok");
        Player.WaitFor("the grant", () => Coupons > 0 && !GlobalCanvas.IsBlocking);

        var bonus = Coupons;
        Assert.Contains(bonus, new[] { 2, 3, 5, 10 });
        Assert.Contains($"×{bonus}", bag);
        // Holdings follows the order of the contents, so the two lists pair up by position. This
        // needs each item to appear only once in a package.
        List<int> granted = [.. had.Zip(contents, (count, item) => count + item.count)];
        Assert.Equal(granted, Holdings());
        Assert.Equal((0, 0), (Gems, Player.ServerGems()));

        CrashAndReturn();
        // Coming back after a crash must neither lose the grant nor repeat it.
        Assert.Equal(granted, Holdings());
        Assert.Equal((bonus, 0), (Coupons, Gems));

        List<int> Holdings() => [.. contents.Select(item => User.GetItemCount(item.type, item.item_id))];
    }

    [Fact]
    public void The_limited_tab_ends_in_a_button_to_the_prizes()
    {
        GlobalCanvas.OpenShop(ShopType.Limited);
        var scroller = Player.See<Shop>().View.Scroller;
        scroller.JumpTo(scroller.CellCount - 1);
        Player.Tap<Shop>("sh_to_prize_shop");

        Player.WaitFor("the prizes", () => Player.See<Shop>().Presenter.CurrentType == ShopType.Prize);
        Assert.Contains(Player.See<Shop>().View.Scroller.VisibleCells, cell => cell is PrizeShopCell);
    }

    [Fact]
    public void A_prize_is_exchanged_for_coupons_and_grants_no_draw_that_waits_for_the_server()
    {
        User.AddItem(ItemType.Coupon, Clover, 20);
        var deco = MasterData.Instance.Deco.Array.First(row => row.initial == 0 && !User.DecoData.Unlocked(row.id));
        // Leaves an unsettled draw in the journal for a decoration the player lacks. Exchanging a
        // prize must not settle it, so the decoration has to stay locked.
        Journal.StartLotteryTransaction(1, [new LotteryResultData(deco.id, CouponId: 0, CouponCount: 0, Rariry: (int)GachaRarity.Common)]);
        Journal.Save();
        var hints = Boosters(BoosterType.Hint);

        var prizes = ShopModel.GeneratePrizeDataList();
        var booster = prizes.First(prize => prize.PrizeItemType == ItemType.Booster);
        var decoPrize = prizes.First(prize => prize.PrizeItemType == ItemType.DecoCoupon);
        GlobalCanvas.OpenShop(ShopType.Prize);

        Exchange(booster);
        Player.WaitFor("the booster", () => Boosters(BoosterType.Hint) == hints + 1 && !GlobalCanvas.IsBlocking);
        // ItemCount is the prize's cost in coupons, not the amount received, which is one hint
        // here.
        Assert.Equal(20 - booster.ItemCount, Coupons);
        Assert.True(Journal.HasLotteryTransaction);
        Assert.False(User.DecoData.Unlocked(deco.id));

        Exchange(decoPrize);
        Player.See<MapDecoUnlockWindow>();
        Player.PressBack();
        Player.See<Shop>();
        Assert.True(User.DecoData.Unlocked(decoPrize.PrizeItemId));
        // A decoration that has been exchanged leaves the list, while the booster stays on offer,
        // so the list is just one row shorter.
        Assert.Equal(prizes.Count - 1, Player.See<Shop>().View.Scroller.CellCount);
        Assert.Equal(20 - booster.ItemCount - decoPrize.ItemCount, Coupons);
        // Coupons are spent without any gem request, and that includes the one that would settle a
        // pending transaction.
        Assert.DoesNotContain(Player.Wire.Calls, call => call.StartsWith("virtual_currency", StringComparison.Ordinal));

        void Exchange(PrizeShopCellData prize)
        {
            // The row is looked up by id in a fresh list, since an earlier exchange can shorten
            // the list and shift the indexes.
            var index = ShopModel.GeneratePrizeDataList().ToList().FindIndex(row => row.Id == prize.Id);
            Player.See<Shop>().View.Scroller.JumpTo(index);
            var cell = Player.See<Shop>().View.Scroller.VisibleCells.OfType<PrizeShopCell>()
                .Single(cell => cell.DataIndex == index);
            Player.Tap(cell.Node.Walk().First(node => node.Name == "sh_prize_exchange").Get<Button>());
            Player.Accept();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_reply_keeps_the_purchase_pending_and_an_error_drops_it(bool isLost)
    {
        Player.EarnGems(100);
        var hints = Boosters(BoosterType.Hint);
        if (isLost)
            Player.Wire.Cut(Spend);
        else
            Player.Wire.Answer(Spend, "{\"code\":1}", HttpStatusCode.BadRequest);
        GlobalCanvas.OpenShop(ShopType.BoosterHint);
        TapBuy<ShopCell>(1);
        Assert.Contains(LocalizedString.Get("api_error_title"), Player.Accept());

        Assert.Equal((hints, isLost), (Boosters(BoosterType.Hint), Journal.HasTransaction));
        // With a lost reply the server has already taken 45 of the 100 gems, though the device has
        // no goods yet. With an error reply it has taken nothing.
        Assert.Equal(isLost ? 55 : 100, Player.ServerGems());

        // The next purchase settles the pending one first, and then goes through.
        TapBuy<ShopCell>(0);
        // Settling the lost purchase changes the hints by itself, so the unblocked screen is what
        // tells that the new purchase has ended too.
        Player.WaitFor("the purchase", () => Boosters(BoosterType.Hint) != hints && !GlobalCanvas.IsBlocking);
        // The pending pack brings 5 hints and the new one 1. After an error only the new one
        // counts.
        var paid = isLost ? 5 + 1 : 1;
        Assert.Equal((hints + paid, Player.ServerGems(), false), (Boosters(BoosterType.Hint), Gems, Journal.HasTransaction));

        CrashAndReturn();
        // The gems left are 100 - 45 - 10 = 45 after a lost reply, and 100 - 10 = 90 after an
        // error.
        Assert.Equal((hints + paid, isLost ? 45 : 90), (Boosters(BoosterType.Hint), Gems));
    }

    [Fact]
    public void A_settlement_that_fails_sends_the_player_to_the_title_which_settles_it()
    {
        Player.EarnGems(100);
        // Writes a pending grant of 500 coins for which no gems were ever spent, so settling it
        // must drop it and add no coins.
        Journal.StartModifyItemTransaction(ItemType.Coin, 0, 500);
        Journal.Save();
        var coins = Coins;
        Player.Wire.Answer("virtual_currency/restore_transaction", "{}", HttpStatusCode.InternalServerError);
        GlobalCanvas.OpenShop(ShopType.BoosterHint);
        TapBuy<ShopCell>(0);

        Assert.Contains(LocalizedString.Get("api_error_title"), Player.Accept());
        Player.WaitFor("the title", () => GlobalCanvas.IsCurrentScene(SceneName.Title));
        Assert.True(Journal.HasTransaction);
        // The old transaction has to be settled before a new purchase may spend, so a failed
        // settlement stops the purchase before its request.
        Assert.DoesNotContain(Spend, Player.Wire.Calls);

        Player.EnterTown();
        Assert.Equal((false, coins, 100), (Journal.HasTransaction, Coins, Gems));
    }

    [Fact]
    public void Opened_from_a_puzzle_the_limited_and_prize_tabs_cannot_be_chosen()
    {
        GlobalCanvas.OpenShop(ShopType.BoosterExtendTime, openFromPuzzle: true);
        var shop = Player.See<Shop>();
        Assert.Equal(
            [true, true, true, true, false, false],
            [.. new[] { ShopType.BoosterHint, ShopType.BoosterExtendTime, ShopType.Heart, ShopType.Coin,
                ShopType.Limited, ShopType.Prize }.Select(shop.View.IsTabEnabled)]);

        Player.Tap<Shop>(ShopView.TabKeyOf(ShopType.Prize));
        Player.Tap<Shop>(ShopView.TabKeyOf(ShopType.Coin));
        // Coin differs from the tab the shop opened on, which proves that enabled tabs still
        // respond before the disabled one is tried.
        Assert.Equal(ShopType.Coin, Player.See<Shop>().Presenter.CurrentType);
        Player.Tap<Shop>(ShopView.TabKeyOf(ShopType.Limited));
        Assert.Equal(ShopType.Coin, Player.See<Shop>().Presenter.CurrentType);
    }

    /// <summary>
    /// The points at which the game is killed, told apart by how far the payment got: not yet at
    /// the server, taken by the server only, or taken on both sides with the purchase still
    /// unfinished.
    /// </summary>
    public enum Moment
    {
        BeforeTheRequest,
        BeforeTheReply,
        AfterTheReply,
    }

    [Theory]
    [InlineData(Moment.BeforeTheRequest, false)]
    [InlineData(Moment.BeforeTheReply, true)]
    [InlineData(Moment.AfterTheReply, true)]
    public void A_kill_in_mid_purchase_leaves_gems_and_goods_in_agreement_after_the_title(Moment moment, bool isPaid)
    {
        Player.EarnGems(100);
        var hints = Boosters(BoosterType.Hint);
        var debited = false;
        if (moment != Moment.AfterTheReply)
        {
            // Without a call to forward the request never reaches the server, so no gems are
            // taken. With it the server pays out its part, but the reply is withheld from the
            // game.
            Player.Wire.Spoil(Spend, async (_, forward, aborted) =>
            {
                if (moment == Moment.BeforeTheReply)
                {
                    using var reply = await forward();
                    debited = reply.IsSuccessStatusCode;
                }

                // The hour keeps the request open until the game is killed. No path returns a
                // reply, so the game cannot finish the purchase by itself.
                await Host.Network.Delay(TimeSpan.FromHours(1), aborted);
                throw new IOException("Never answered.");
            });
        }

        GlobalCanvas.OpenShop(ShopType.BoosterHint);
        TapBuy<ShopCell>(1);
        Player.WaitFor("the moment", () => moment switch
        {
            Moment.BeforeTheRequest => Player.Wire.Calls.Contains(Spend),
            Moment.BeforeTheReply => debited,
            _ => Gems == 55 && GlobalCanvas.IsBlocking,
        });
        // The transaction must still be open at each of the three moments, since it is what the
        // way back through the title settles.
        Assert.True(Journal.HasTransaction);

        CrashAndReturn();

        var expected = isPaid ? (hints + 5, 55) : (hints, 100);
        Assert.Equal(expected, (Boosters(BoosterType.Hint), Gems));
        Assert.Equal(Gems, Player.ServerGems());
        Assert.False(Journal.HasTransaction);
        // The log counts purchases, not hints, so a pack of five adds 1, also when it is granted
        // by the settlement.
        Assert.Equal(isPaid ? 1 : 0, User.Log.BoosterPurchasedCount.GetCount((int)BoosterType.Hint));
    }

    /// <summary>
    /// Tabs other than coins and extra time fall through to hints, so a new tab in the purchase
    /// test needs its own case here.
    /// </summary>
    private static int Holding(ShopType tab) => tab switch
    {
        ShopType.Coin => Coins,
        ShopType.BoosterExtendTime => Boosters(BoosterType.ExtendTime),
        _ => Boosters(BoosterType.Hint),
    };

    /// <summary>
    /// Lists the windows from the bottom up and leaves out groups that belong to no stack.
    /// </summary>
    private static List<Type> Stack() =>
    [
        .. GlobalCanvas.UIStack.Node.FindAllInChildren<UIGroup>()
            .Where(group => group.BelongingStack is not null)
            .Select(group => group.GetType()),
    ];

    /// <summary>
    /// Empty labels are dropped and the order is that of the node tree, on which the exact
    /// comparison of a cell's texts depends.
    /// </summary>
    private static List<string> Shown(Component widget) =>
        [.. widget.Node.FindAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>
    /// Taps only if another tab is showing, then waits, because the cells to buy from must be those
    /// of the requested tab.
    /// </summary>
    private void OpenTab(ShopType tab)
    {
        var shop = Player.See<Shop>();
        if (shop.Presenter.CurrentType != tab)
            Player.Tap<Shop>(ShopView.TabKeyOf(tab));
        Player.WaitFor("the tab", () => Player.See<Shop>().Presenter.CurrentType == tab);
    }

    /// <summary>
    /// The index is the row's place in the data, not on the screen. The row must already be
    /// visible, as nothing is scrolled here and Single throws when it finds no match.
    /// </summary>
    private void TapBuy<T>(int index)
        where T : ListCell
    {
        var shop = Player.See<Shop>();
        var cell = shop.View.Scroller.VisibleCells.OfType<T>().Single(cell => cell.DataIndex == index);
        Player.Tap(cell.Node.Walk().First(node => node.Name == "Buy").Get<Button>());
    }
}
