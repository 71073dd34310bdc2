/*
 * Follows gems from the pile in User.DroppedItem to the server, which is told of them by the
 * increment call. The tests script that call to fail or be refused, then compare what the player
 * sees, what the server holds and what still waits. Queue fills the pile and enters the town; the
 * title sends a waiting pile too. Coins need no credit, so they must arrive even when the gems are
 * refused.
 */
using System.Net;

namespace Vantry.Journeys;

/// <summary>Found gems reach the server from every source, and a refused credit neither blocks nor loses the rest.</summary>
public sealed class GemCreditJourneys : TownJourney
{
    /// <summary>
    /// The body of a refusal; its code 26 is the one for which the game shows api_error_26.
    /// </summary>
    private const string AllowanceSpent = """{"code":26,"parameter":{}}""";

    [Fact]
    public void Gems_of_every_source_pile_up_while_the_server_is_away_and_all_arrive()
    {
        // A play that reaches the next level, beside a mine's yield, a challenge's reward and a treasure's gems.
        var next = MasterData.Instance.PlayerLevel.ByID(User.Level.CurrentValue + 1)!;
        // Leaves the player one point short of the next level, so the play's own points bring the
        // level's gems. With 100 required and 30 held, 69 are added.
        User.AddXp(next.required_xp - User.Xp.CurrentValue - 1);
        foreach (var gems in new[] { LargestFacilityYield(), LargestChallengeReward(), LargestTreasure() })
            User.DroppedItem.AddItem(ItemType.Gem, 0, gems);
        User.Save();
        var (before, waiting) = (Player.ServerGems(), User.DroppedItem.TotalGem);

        Player.Wire.Fail(Increment, Trouble.Refused);
        TapInTown(Town.Spots[TeaRoom]);
        Player.Tap<SpotDetail>("Play");
        Player.FindEveryTarget();
        Player.FinishResult();
        Assert.Contains(LocalizedString.Get("api_error_connection"), Player.Accept());
        Player.See<TitleView>();
        var pile = User.DroppedItem.TotalGem;
        // A lower bound, as the play may drop gems of its own on top of the level's reward.
        Assert.InRange(pile, waiting + next.reward_gem, int.MaxValue);

        // The second failure strikes at the title. The pile has to outlast both and then arrive in
        // one piece, leaving 0 behind.
        Player.Wire.Fail(Increment, Trouble.ServerError);
        Player.TapTitle();
        Assert.Contains(LocalizedString.Get("api_error_1"), Player.Accept());
        Player.EnterTown();
        Assert.Equal((before + pile, 0), (Player.ServerGems(), User.DroppedItem.TotalGem));

        // A daily challenge's reward, handed over by its window.
        var daily = MasterData.Instance.DailyChallenge.Array.Where(row => row.reward_type == ItemType.Gem).First();
        // The reward is put straight into the daily list, and the window shown on the next visit
        // hands it over.
        User.DailyChallenge._dailyRewards.Add(
            new() { ChallengeId = daily.id, ItemType = ItemType.Gem, ItemCount = daily.reward_count });
        Revisit();
        Player.Tap<ChallengeClearWindow>("ui_ok");
        Player.SettleInTown();
        CrashAndReturn();
        // Read after a crash, so a gem that was sent twice or merely displayed would show here.
        Assert.Equal(before + pile + daily.reward_count, Player.ServerGems());
        Assert.Equal(Player.ServerGems(), Gems);
    }

    [Fact]
    public void Gems_beyond_what_play_can_give_are_told_in_each_language_and_let_go_while_the_rest_arrives()
    {
        var coins = Coins;
        foreach (var language in new[] { "ja", "zhtw", "pt", "es", "en" })
        {
            User.CurrentLanguage = language;
            // Loading the language here too makes the expected text below come from the same
            // language as the window's.
            LocalizedString.Instance.LoadFromFile(language);
            // No failure is scripted: the refusal is the server's own answer to a million gems.
            Queue(gems: 1_000_000);
            Assert.Contains(LocalizedString.Get("api_error_25"), Player.Accept());
            Player.SettleInTown();
            // The expected coins grow by 40 in every round, 200 after five languages, while the
            // gems leave the pile without being credited, after one call.
            Assert.Equal((coins += 40, 0, 0, 1), (Coins, Gems, User.DroppedItem.TotalGem, Credits));
        }

        CrashAndReturn();
        Assert.Equal((0, 0), (Gems, Player.ServerGems()));
        AssertFreeToPlay();
    }

    [Fact]
    public void Gems_beyond_the_days_allowance_wait_for_the_next_start_and_are_not_sent_until_then()
    {
        Player.Wire.Answer(Increment, AllowanceSpent, HttpStatusCode.BadRequest);
        Queue(gems: 7);
        Assert.Contains(LocalizedString.Get("api_error_26"), Player.Accept());
        Player.SettleInTown();
        // This refusal keeps the 7 gems in the pile, unlike the one for impossible amounts, which
        // empties it.
        Assert.Equal((40, 0, 7, 1), (Coins, Gems, User.DroppedItem.TotalGem, Credits));

        Queue(gems: 2);
        Player.SettleInTown();
        // The new gems join the waiting ones, 7 + 2 = 9, and no call is made for the rest of this
        // run.
        Assert.Equal((80, 0, 9, 0), (Coins, Gems, User.DroppedItem.TotalGem, Credits));
        AssertFreeToPlay();

        // The title of a new start sends them again, and this time the server takes them.
        CrashAndReturn();
        Assert.Equal((80, 9, 9, 0), (Coins, Gems, Player.ServerGems(), User.DroppedItem.TotalGem));
    }

    [Fact]
    public void At_the_title_a_refused_credit_leads_on_to_the_town()
    {
        // Stops at the title, so that the tap there sends the pile, and not the town.
        Player.KillAndRestart();
        User.DroppedItem.AddItem(ItemType.Gem, 0, 5);
        User.DroppedItem.AddItem(ItemType.Coin, 0, 40);
        User.Save();
        Player.Wire.Answer(Increment, AllowanceSpent, HttpStatusCode.BadRequest);
        Player.TapTitle();
        Assert.Contains(LocalizedString.Get("api_error_26"), Player.Accept());
        Player.SettleInTown();
        Assert.Equal((40, 0, 5), (Coins, Gems, User.DroppedItem.TotalGem));
        AssertFreeToPlay();
    }

    /// <summary>
    /// Max throws when no row gives gems, so a changed table fails the test instead of queueing
    /// nothing.
    /// </summary>
    private static int LargestFacilityYield() => MasterData.Instance.ProductionFacility.Array
        .Where(row => row.produce_item_type == ItemType.Gem).Max(row => row.produce_item_count);

    private static int LargestChallengeReward() => MasterData.Instance.Challenge.Array
        .Where(row => row.reward_type == ItemType.Gem).Max(row => row.reward_count);

    /// <summary>
    /// Treasures list item ids; ids without an item are passed over, and the largest count among
    /// the gems is taken.
    /// </summary>
    private static int LargestTreasure() => MasterData.Instance.Stage.Array
        .SelectMany(row => row.treasure_contents).Select(MasterData.Instance.Item.ByID).NotNull()
        .Where(item => item.type == ItemType.Gem).Max(item => item.count);

    /// <summary>
    /// Saves the pile, so a crash cannot lose it, and forgets the calls recorded so far, so Credits
    /// counts from here. Answers scripted beforehand stay in force. The transition is merely
    /// started; callers wait for the town.
    /// </summary>
    private void Queue(int gems)
    {
        User.DroppedItem.AddItem(ItemType.Gem, 0, gems);
        User.DroppedItem.AddItem(ItemType.Coin, 0, 40);
        User.Save();
        Player.Wire.Forget();
        GlobalCanvas.Transition(SceneName.Map);
    }
}
