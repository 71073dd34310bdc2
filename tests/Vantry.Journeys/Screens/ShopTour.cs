/*
 * Drives the spending screens in one language per case, mostly by arranging a shortage or a sum of
 * gems just before the screen that needs it. Speak saves a player who is ready for the gacha, then
 * hearts are emptied for one shortage and gems are left short for another, before gems are earned
 * for the package and the draw. Each part starts from the town, which is why LeaveToTown stands
 * between them. Faults in labels are held until AssertAllFit at the end.
 */
namespace Vantry.Journeys.Screens;

/// <summary>The shop and its tabs, a package bought, the gem shop and the store's sheet, the shortages, a spot's popup, and the gacha with its odds and draw.</summary>
public sealed class ShopTour : ScreenTour
{
    /// <summary>
    /// Pictures run from 21 for the spot to 38 for the gacha's result, and each prize window after
    /// it adds one more.
    /// </summary>
    public ShopTour()
        : base(firstScreen: 21)
    {
    }

    private const int TeaRoom = 1;

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_shops_and_the_gacha_speak_the_language(string language)
    {
        Speak(language, user =>
        {
            user.LotteryTutorialFinished = true;
            // Single points stop the loop at the first one that reaches the gacha's level, so the
            // player does not overshoot it.
            while (user.Level.CurrentValue < MapPresenter.GachaLevel)
                user.AddXp(1);
        });
        Player.EnterTown();

        // Takes exactly what the player has now, so Play below meets the heart shortage instead of
        // starting a puzzle.
        User.Heart.Consume(User.Heart.CalcCurrentStamina());
        var teaRoom = Player.InScene<MapBackground>().Spots[TeaRoom];
        // With no duration the map is in place at once, so the tap lands on the spot and not where
        // it was.
        Player.InScene<MapBackground>().Centering(teaRoom.Node.Position, duration: 0);
        Player.Tap(teaRoom);
        Check<SpotDetail>("spot");
        Player.Tap<SpotDetail>("Play");
        Check<HeartShotage>("heart_shortage");
        LeaveToTown();

        Player.Tap<MapUI>("mp_shop");
        Check<Shop>("shop");
        foreach (var tab in new[] { "sh_tab_hint", "sh_tab_extend", "sh_tab_coin", "sh_tab_heart", "sh_tab_limited", "sh_tab_prize" })
        {
            Player.Tap<Shop>(tab);
            // Skips the seven characters of "sh_tab_", so "sh_tab_coin" gives "shop_coin".
            Check<Shop>("shop_" + tab[7..]);
        }

        // The loop ended on the prize tab, and the cell to buy must come from the hints.
        Player.Tap<Shop>("sh_tab_hint");
        var cell = Player.See<Shop>().View.Scroller.VisibleCells.OfType<ShopCell>().First();
        Player.Tap(cell.Node.Walk().First(node => node.Name == "Buy").Get<Button>());
        Check<GemShortage>("gem_shortage");
        Player.Tap<GemShortage>("gem_shortage_open");
        Check<GemShop>("gem_shop");
        var pack = Player.See<GemShop>().Node.FindAllInChildren<ListCell>().First();
        Host.Tap(pack.Node.Walk().First(node => node.Name == "Buy"));
        // The sheet is not on the stack, so Check would look at the gem shop beneath; it is waited
        // for and passed to Look by its own node.
        Player.WaitFor("the store's sheet", () => Sheet is not null);
        Host.StepSeconds(1);
        Look("purchase_sheet", Sheet!.Node);
        Host.Tap(Sheet!.Node.Walk().First(node => node.Name == PurchaseSheet.CancelButton));
        Player.WaitFor("the sheet to go", () => Sheet is null);
        LeaveToTown();

        // The first package on offer gives the price to earn, and its row is found below by the
        // same index, 0.
        var package = MasterData.Instance.LimitedShop.ByID(ShopModel.GenerateLimitedDataList()[0].PackageId)!;
        Player.EarnGems(package.price);
        Player.Tap<MapUI>("mp_shop");
        // The shop may open on the limited tab already, and the tab is tapped only if it has not.
        if (Player.See<Shop>().Presenter.CurrentType != ShopType.Limited)
            Player.Tap<Shop>("sh_tab_limited");
        var offer = Player.See<Shop>().View.Scroller.VisibleCells.OfType<ShopPackageCell>().Single(row => row.DataIndex == 0);
        Player.Tap(offer.Node.Walk().First(node => node.Name == "Buy").Get<Button>());
        Check<ItemPackageResultPopup>("package_contents");
        Player.Tap<ItemPackageResultPopup>("ui_ok");
        var bag = Player.See<ItemPackageLootBoxPopup>();
        // Some labels hold a single space until the bag opens, and a look before then would miss
        // their real text.
        Player.WaitFor("the bag to open", () => !bag.Node.FindAllInChildren<Label>().Exists(label => label.Text == " "));
        Check<ItemPackageLootBoxPopup>("package_bonus");
        Player.Tap<ItemPackageLootBoxPopup>("ui_ok");
        LeaveToTown();

        Player.EarnGems(3000);
        Player.Tap<MapUI>("mp_gacha");
        Check<Lottery>("gacha");
        Player.Tap<Lottery>("gacha_odds");
        Check<LotteryInfo>("gacha_odds");
        Player.Tap<LotteryInfo>("Close");
        Player.Tap<Lottery>("gacha_draw_single");
        Check<CommonPopup>("gacha_confirm");
        Player.Accept();
        Check<LotteryResult>("gacha_result");
        Player.Tap<LotteryResult>("ui_ok");
        // Closes what the draw brings up until the gacha is on top again. Up to five windows may
        // be closed; if another screen is still there after the fifth, the test fails rather than
        // loops on.
        for (var windows = 0; Player.See<Component>() is not null && GlobalCanvas.UIStack.Top is not Lottery; windows++)
        {
            Assert.True(windows < 5, $"{GlobalCanvas.UIStack.Top.Node} stays");
            Look("gacha_prize");
            Player.PressBack();
        }

        LeaveToTown();
        AssertAllFit();
    }

    /// <summary>The local store's sheet, which lies over the game's stack rather than on it.</summary>
    private static PurchaseSheet? Sheet =>
        GlobalCanvas.UIStack.Node.FindAllInChildren<PurchaseSheet>().FirstOrDefault(sheet => !sheet.IsDestroyed);
}
