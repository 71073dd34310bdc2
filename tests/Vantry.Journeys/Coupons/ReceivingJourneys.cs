/*
 * Plays through the gift box from a new player's first visit: receiving everything at once,
 * receiving single gifts, and answering the windows that follow. The base class serves the six
 * gifts named in the constructor, and the game adds the day's keys as a seventh row. Tests compare
 * the player's data with the list and with the windows, which must be dismissed in the order they
 * appear. Restarting the game or moving the clock then shows what was saved and what returns the
 * next day.
 */
namespace Vantry.Journeys;

/// <summary>Receiving the gifts of the box, each as it should be granted, and what the player is told of them.</summary>
public sealed class ReceivingJourneys : CouponJourney
{
    /// <summary>
    /// The order matters: the box lists the gifts in it, and the windows announce them in it.
    /// Within each kind the higher id stands first (32 before 31, 4 before 1), so sorting by id
    /// would be noticed.
    /// </summary>
    public ReceivingJourneys()
        : base(
            (ItemType.Gem, 0, WelcomeGems),
            (ItemType.Coin, 0, WelcomeCoins),
            (ItemType.DecoCoupon, WishingTree, 1),
            (ItemType.DecoCoupon, Gazebo, 1),
            (ItemType.Costume, WizardRobe, 1),
            (ItemType.Costume, SundayBest, 1))
    {
    }

    private static MapBackground Town => Player.InScene<MapBackground>();

    [Fact]
    public void Everything_received_at_once_is_granted_and_saved_and_each_new_thing_is_announced_in_turn()
    {
        // Taken before anything is received, because the checks add the welcome coins to whatever
        // the player already has.
        var coins = User.GetItemCount(ItemType.Coin, 0);
        OpenBox();
        ItemType[] gifts =
        [
            ItemType.Gem, ItemType.Coin, ItemType.DecoCoupon, ItemType.DecoCoupon, ItemType.Costume, ItemType.Costume,
        ];
        Assert.Equal([.. gifts, ItemType.SpotKey], Listed);

        ReceiveAll();
        // Seven is the six served gifts plus the day's keys.
        Assert.Contains(LocalizedString.ReplaceWithKey("cpn_result_all", "count", 7), Player.Read<CouponReceivedPopup>());
        // The result popup is still open here, so the grants must not wait for the player to
        // dismiss it.
        Assert.Equal((WelcomeGems, coins + WelcomeCoins, 3, false), (Gems, Coins, Keys, User.isCanReceiveCoupon));
        Assert.True(User.DecoData.Unlocked(Gazebo) && User.DecoData.Unlocked(WishingTree) && User.DecoData.Available());
        Assert.True(User.CostumeData.HasCostume(WizardRobe) && User.CostumeData.HasCostume(SundayBest));
        // Olive joins the town through her robe: she wears it and does not own her default
        // costume. That is why she is announced below with an encounter window, while Peter gets
        // the window for a new costume.
        Assert.Equal((WizardRobe, false), (ResidentOf(Olive).CurrentCostume, ResidentOf(Olive).HasDefaultCostume));
        Assert.True(Town.ResidentManager.GetResident(Olive)!.Node.IsActive);
        Assert.Empty(Box.Presenter.Rows);
        Assert.Contains(LocalizedString.Get("cpn_empty"), Player.TextOf(Box));
        Assert.Equal(0, User.ReceivableCouponCount.Value);

        Player.Tap<CouponReceivedPopup>("ui_ok");
        Assert.Contains(LocalizeUtil.GetDecoName(WishingTree), Player.Read<MapDecoUnlockWindow>());
        Player.Tap<MapDecoUnlockWindow>("ui_ok");
        Assert.Contains(LocalizeUtil.GetDecoName(Gazebo), Player.Read<MapDecoUnlockWindow>());
        Player.Tap<MapDecoUnlockWindow>("ui_ok");
        Assert.Contains(LocalizeUtil.GetCostumeName(WizardRobe), Player.Read<MapResidentEncounterWindow>());
        Player.Tap<MapResidentEncounterWindow>("ui_ok");


        // The first costume of all leads, a moment later, to the button that puts it on.
        Assert.Contains(LocalizedString.Get("costume_tutorial_1"), Player.Accept());
        var offer = GlobalCanvas.UIStack.Node.FindInChildren<MapResidentNewCostumeWindow>()!;
        Assert.Contains(LocalizeUtil.GetResidentName(Peter), Player.TextOf(offer));
        // The button is pressed by way of the navigator, not the costume window, since the
        // tutorial is leading the player to it.
        Player.Tap<UINavigator>("costume_put_on");
        Assert.Contains(LocalizedString.Get("costume_tutorial_2"), Player.Accept());
        Assert.Equal((SundayBest, true), (ResidentOf(Peter).CurrentCostume, User.CostumeData.IsTutorialFinished));

        // From here the values come from the save, so this catches a grant that was made in memory
        // alone.
        Player.KillAndRestart();
        Player.EnterTown();
        Assert.Equal((coins + WelcomeCoins, 3, WizardRobe), (Coins, Keys, ResidentOf(Olive).CurrentCostume));
        Assert.True(User.DecoData.Unlocked(Gazebo) && User.CostumeData.HasCostume(SundayBest));
    }

    [Fact]
    public void Once_costumes_are_known_each_new_one_may_wait_or_be_put_on_at_once()
    {
        User.CostumeData.IsTutorialFinished = true;
        // With Olive already in town in her default costume, her robe counts as a new costume for
        // a known resident, so no encounter window appears for her.
        User.Resident.AddResident(Olive, unlockDefaultcostume: true);
        OpenBox();
        ReceiveAll();
        Player.Tap<CouponReceivedPopup>("ui_ok");
        Player.Tap<MapDecoUnlockWindow>("ui_ok");
        Player.Tap<MapDecoUnlockWindow>("ui_ok");

        Assert.Contains(LocalizeUtil.GetResidentName(Peter), Player.Read<MapResidentNewCostumeWindow>());
        // Confirming without putting the costume on leaves Peter in costume 0, which is checked at
        // the end.
        Player.Tap<MapResidentNewCostumeWindow>("ui_ok");
        Assert.Contains(LocalizeUtil.GetResidentName(Olive), Player.Read<MapResidentNewCostumeWindow>());
        Player.Tap<MapResidentNewCostumeWindow>("costume_put_on");
        Player.WaitFor("Olive in her robe", () => ResidentOf(Olive).CurrentCostume == WizardRobe);
        Assert.Equal(0, ResidentOf(Peter).CurrentCostume);
        Assert.Empty(Player.SettleInTown());
    }

    [Fact]
    public void A_gift_received_alone_shows_itself_and_once_a_day_the_town_adds_keys()
    {
        OpenBox();
        // The keys expire at the start of the next day, and their row shows the time remaining.
        var midnight = DateUtil.UnixTimeAtBiginingOfDay(DateUtil.UnixTimeNow(), 1);
        Assert.Equal(midnight, Box.Presenter.Rows[^1].FinishedAt);
        Assert.Contains(LocalizedString.Get("cpn_remain_time").Trim(), Player.TextOf(CellOf(Listed.Length - 1)));

        // A press that gets past the connecting indicator still finds the box busy.
        Player.Wire.Delay("coupon/receive", 2);
        // The delayed reply keeps the first request under way while the second row's handler is
        // called directly. That call must be ignored, so a single receive request is counted and
        // the coins stay in the box.
        Receive(0);
        CellOf(1).OnReceiveButtonClicked!(1, default);
        var popup = Player.Read<CouponReceivedPopup>();
        Assert.Contains("×30", popup);
        Assert.Contains(LocalizedString.Get("cpn_result_single"), popup);
        Assert.Equal(WelcomeGems, Gems);
        Assert.Single(Player.Wire.Calls, call => call == "coupon/receive");
        // One line in the event log must record the gems as earned from a coupon; a second would
        // count the same gift twice.
        Assert.Single(
            File.ReadAllLines(Path.Combine(Host.DataDirectory, EventLog.FileName)),
            line => line.Contains("\"event\":\"EarnGem\"", StringComparison.Ordinal)
                && line.Contains("\"parameter1\":\"Coupon\"", StringComparison.Ordinal));
        Assert.DoesNotContain(ItemType.Gem, Listed);

        Player.Tap<CouponReceivedPopup>("ui_ok");
        // The keys are the last row, and receiving them alone grants three.
        Receive(Listed.Length - 1);
        Assert.Contains("×3", Player.Read<CouponReceivedPopup>());
        Assert.Equal(3, Keys);
        Player.Tap<CouponReceivedPopup>("ui_ok");
        Player.PressBack();
        // Six served gifts less the gems leave five, and the received keys no longer count.
        Assert.Equal("5", Player.InScene<MapCouponBadge>().CountText.Text);

        OpenBox();
        Assert.DoesNotContain(ItemType.SpotKey, Listed);
        Player.PressBack();

        // The twelve hours must carry the clock into the next day for the keys to return. The map
        // is then entered anew, and the badge rises from 5 to 6.
        Host.Time.Advance(TimeSpan.FromHours(12));
        GlobalCanvas.Transition(SceneName.Map);
        Player.SettleInTown();
        OpenBox();
        Assert.Equal(ItemType.SpotKey, Listed[^1]);
        Assert.Equal("6", Player.InScene<MapCouponBadge>().CountText.Text);
    }

    private static int Coins => User.GetItemCount(ItemType.Coin, 0);
}
