namespace Vantry.Journeys.Screens;

/// <summary>The shop and its tabs, the gem shop, the shortages, a spot's popup, and the gacha with its odds and draw.</summary>
public sealed class ShopTour : ScreenTour
{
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
            while (user.Level.CurrentValue < MapPresenter.GachaLevel)
                user.AddXp(1);
        });
        Player.EnterTown();

        User.Heart.Consume(User.Heart.CalcCurrentStamina());
        var teaRoom = Player.InScene<MapBackground>().Spots[TeaRoom];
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
            Check<Shop>("shop_" + tab[7..]);
        }

        Player.Tap<Shop>("sh_tab_hint");
        var cell = Player.See<Shop>().View.Scroller.VisibleCells.OfType<ShopCell>().First();
        Player.Tap(cell.Node.Walk().First(node => node.Name == "Buy").Get<Button>());
        Check<GemShortage>("gem_shortage");
        Player.Tap<GemShortage>("gem_shortage_open");
        Check<GemShop>("gem_shop");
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
        for (var windows = 0; Player.See<Component>() is not null && GlobalCanvas.UIStack.Top is not Lottery; windows++)
        {
            Assert.True(windows < 5, $"{GlobalCanvas.UIStack.Top.Node} stays");
            Look("gacha_prize");
            Player.PressBack();
        }

        LeaveToTown();
        AssertAllFit();
    }
}
