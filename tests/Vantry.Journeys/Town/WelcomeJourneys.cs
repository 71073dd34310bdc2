/*
 * Sets up what may greet a player, such as offers, news, bonuses and tutorials, reloads the town,
 * and compares the types of the windows that open with an expected list. SettleInTown closes the
 * windows and returns their types in order, so a list proves both the order and that the player
 * gets free again. Conditions that would add windows of their own are switched off beforehand,
 * such as the challenges in ReachLevel. Many tests visit twice, since a greeting that was given
 * must not come back.
 */
using System.Text.Json;
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>What greets the player in the town, and that each greeting lets the player go.</summary>
public sealed class WelcomeJourneys : TownJourney
{
    private static UserLatestNewsData News => UserLatestNewsData.Instance;

    [Fact]
    public void Offers_come_before_the_comeback_bonus_and_a_ranking_reward_leads_to_the_coupons()
    {
        ReachLevel(6);
        User.CurrencyPackageData.CheckNewPackage();
        // With the introduction done and the current lottery already known, the gacha adds no
        // window to the list below.
        User.LotteryTutorialFinished = true;
        News.CurrentLotteryId = LimitedEventUtil.AvailableLotteries().First().id;
        // Keeps the coupons' own timer out of it, so that Coupon at the end of the list comes from
        // the ranking window.
        User.nextReceiveCouponTime = long.MaxValue;
        User.isCanReceiveCoupon = false;
        AnswerHomeWithAllItsNews();
        Revisit();

        Assert.Equal(
            [
                typeof(CostumePackagePopup), typeof(CurrencyPackagePopup), typeof(CommonPopup),
                typeof(MapRankingNoticeWindow), typeof(Coupon),
            ],
            Player.SettleInTown());

        // The box counts what the server lists, which is the four welcome gifts, not what the answered home said.
        Assert.Equal("4", Player.InScene<MapCouponBadge>().CountText.Text);
        AssertFreeToPlay();
    }

    [Fact]
    public void News_opens_only_on_the_way_from_the_title_and_puts_the_comeback_bonus_off()
    {
        News.LastReadAt -= 7 * TimeSpan.SecondsPerHour;
        // A stage marked as being played makes this visit a return from a puzzle, so unread news
        // lights only the badge. The mark is not set again for the second visit, where the news
        // does open.
        User.PlayingStageDataId = StageId;
        Revisit();
        Assert.Empty(Player.SettleInTown());
        Assert.True(Player.InScene<MapNewsBadge>().Badge.IsActive);

        User.ExistComebackLoginBonus = true;
        Revisit();
        Assert.Equal([typeof(WebView)], Player.SettleInTown());
        // The bonus is still waiting after the news, so it was put off and not lost.
        Assert.Equal((false, true), (Player.InScene<MapNewsBadge>().Badge.IsActive, User.ExistComebackLoginBonus));
    }

    [Fact]
    public void The_gacha_is_introduced_at_its_level_and_a_new_one_opens_once()
    {
        ReachLevel(MapPresenter.GachaLevel - 1);
        // One level short, neither a greeting nor the button may appear.
        Assert.Empty(GreetingsOfNextVisit());
        Assert.False(MainUI.LotteryButton.Node.IsActive);

        ReachLevel(MapPresenter.GachaLevel);
        Revisit();
        Assert.Contains(LocalizedString.Get("gacha_tutorial_1"), Player.Accept());
        Player.Tap<UINavigator>("mp_gacha");
        Assert.Contains(LocalizedString.Get("gacha_tutorial_2"), Player.Read<CommonPopup>());
        Assert.Contains(typeof(LotteryResult), Player.SettleInTown());
        Assert.True(User.LotteryTutorialFinished);

        // The decoration that the tutorial gave starts the decorations' tutorial, which greets first.
        User.DecoData.TutorialNext();
        Assert.Equal([typeof(Lottery)], GreetingsOfNextVisit());
        Assert.Empty(GreetingsOfNextVisit());
        // The notice outlasts the window that opened by itself; only a tap on the button clears
        // it.
        Assert.True(User.HasLotteryNotice.Value);
        Player.Tap<MapUI>("mp_gacha");
        Assert.False(User.HasLotteryNotice.Value);
    }

    [Fact]
    public void The_first_decoration_is_pointed_out_and_the_end_of_the_editor_finishes_its_tutorial()
    {
        Assert.False(MainUI.GetDecoButton().Interactable);
        User.DecoData.SetTutorialToFirstDeco();
        Revisit();
        Assert.Contains(LocalizedString.Get("deco_tutorial_2_1_desc"), Player.Accept());
        Player.Tap<UINavigator>("mp_deco");
        Player.SettleInTown();

        EndEditing(openPrizes: false);
        Assert.Contains(LocalizedString.Get("deco_tutorial_2_2_desc"), Player.Accept());
        AssertFreeToPlay();
        Assert.Empty(GreetingsOfNextVisit());
    }

    [Fact]
    public void The_end_of_the_editor_is_answered_once_however_often_the_welcome_ran()
    {
        User.DecoData.SetTutorialToFirstDeco();
        User.DecoData.TutorialNext();
        User.ExistComebackLoginBonus = true;
        Assert.Equal([typeof(CommonPopup)], GreetingsOfNextVisit());

        // A handler left over from an earlier run of the welcome would answer as well and add a
        // second Shop to the list.
        EndEditing(openPrizes: true);
        Assert.Equal([typeof(Shop)], Player.SettleInTown());
        // EndEditing hid the HUD, so this shows that the answer to its event brought it back.
        Assert.False(MainUI.IsHidden);
    }

    /// <summary>With no challenges, whose windows would come first.</summary>
    private static void ReachLevel(int level)
    {
        GameFixture.SetTable<ChallengeData>();
        // Adding one point at a time stops right at the level's threshold, and a level already
        // reached adds nothing.
        while (User.Level.CurrentValue < level)
            User.AddXp(1);
    }

    private static void EndEditing(bool openPrizes)
    {
        MainUI.HideUI();
        // Raises the editor's event by hand, with no decoration placed. The town must have
        // subscribed already, since an event without subscribers is null and throws here.
        Player.InScene<DecoEditEvent>().OnAfterPlacementEnded!(0, false, openPrizes, false);
    }

    /// <summary>
    /// The ranking id is one above the player's own, so the reward counts as news. The answer must
    /// be in place before Revisit, whose load of the town asks for it.
    /// </summary>
    private void AnswerHomeWithAllItsNews() => Player.Wire.Answer("api/home", JsonSerializer.Serialize(new
    {
        now = DateUtil.ServerUnixTime(),
        available_coupon_count = 2,
        ranking_id = UserRankingData.Instance.ranking_id + 1,
        user_rank_rewards_published = true,
        comeback_bonus_published = true,
    }));

    private List<Type> GreetingsOfNextVisit()
    {
        Revisit();
        return Player.SettleInTown();
    }
}
