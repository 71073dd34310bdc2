/*
 * Exercises credits, spends and the paid daily event against the server, checking that the balance
 * stays exact under parallel, repeated, oversized and malformed requests. Tests start from a
 * player with a known number of gems, send requests through its Caller and then read the balance
 * back. Transaction ids make a spend repeatable, while a per-request limit and a time-based
 * allowance bound the credits. The allowance test moves the shared clock, and each of its drains
 * relies on the one before having emptied the allowance.
 */
namespace Vantry.Server.Tests;

public sealed class GemTests : ServerTest
{
    /// <summary>
    /// Comes to 327: 290 for the plays and 37 for the rest. The tests expect exactly this much to
    /// be accepted in one credit and one gem more to be refused.
    /// </summary>
    private const int LargestHandOver = (10 * 29) + 10 + 5 + 3 + 4 + 15;

    [Fact]
    public async Task OfFiftySpendsAtOnceOnlyThoseTheBalanceCoversSucceed()
    {
        var player = await NewPlayer(gems: 105);

        // Each spend has its own id, so none counts as a repeat. 105 gems cover ten spends of 10
        // and leave 5; the other forty must be refused.
        var replies = await Task.WhenAll(Enumerable.Range(0, 50).Select(i => player.Spend(10, $"spend {i}")));

        Assert.Equal(10, replies.Count(reply => reply.IsOk));
        Assert.All(replies.Where(reply => !reply.IsOk), reply => reply.AssertRefused(ApiError.NotEnoughGems));
        Assert.Equal((5, 0), await player.Gems());
    }

    [Fact]
    public async Task OneIdFiftyTimesAtOnceDebitsOnce()
    {
        var player = await NewPlayer(gems: 15);
        var other = await NewPlayer(gems: 10);

        // Repeats of a completed id get the first result again, even though the remaining 5 gems
        // could not pay for another 10.
        var replies = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => player.Spend(10, "same")));
        // Ids belong to an account: the other player's "same" is a new spend and takes its balance
        // from 10 to 0.
        await other.Spend(10, "same");

        Assert.All(replies, reply => Assert.Equal(
            """{"transaction_id":"same","virtual_currency":{"free_amount":5,"paid_amount":0}}""", reply.Text));
        Assert.Equal((5, 0), await player.Gems());
        Assert.Equal((0, 0), await other.Gems());
    }

    [Fact]
    public async Task HomeAndCreditsCanBeInFlightTogether()
    {
        var player = await NewPlayer();
        Time.Advance(TimeSpan.FromDays(7));

        // Twenty home reads run among twenty credits of 3. Just one read may publish the comeback
        // bonus, and no credit may be lost, hence 60.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? player.Send("home") : player.Earn(3)));

        Assert.Single(replies, reply => (bool?)reply.Ok()["comeback_bonus_published"] == true);
        Assert.Equal((60, 0), await player.Gems());
    }

    [Fact]
    public async Task RestoreNamesTheLastCompletedSpendWhateverFollows()
    {
        var player = await NewPlayer(gems: 50);
        Assert.Equal("", await LastSpend());

        // After "last" completes come a repeat of "older", a refused spend, a credit, a paid event
        // opening and a restart. None of them may replace "last" as the spend to restore.
        await player.Spend(1, "older");
        await player.Spend(1, "last");
        (await player.Spend(1, "older")).Ok();
        await player.Spend(999, "refused");
        await player.Earn(5);
        (await player.Post("event/daily/open", new { virtual_currency_amount = 20 })).Ok();
        Server.Restart();

        Assert.Equal("last", await LastSpend());

        async Task<string?> LastSpend() =>
            (string?)(await player.Read("virtual_currency/restore_transaction"))["transaction_id"];
    }

    [Fact]
    public async Task BadAmountsAndKindsChangeNothing()
    {
        var player = await NewPlayer(gems: 11);
        await player.Spend(1, "used");

        // The id "id" appears only in refused spends, while "used" belongs to a completed spend of
        // 1 and so can't be reused for 2.
        foreach (var amount in new[] { 0, -1, int.MinValue })
        {
            (await player.Earn(amount)).AssertRefused(ApiError.InvalidAmount);
            (await player.Spend(amount, "id")).AssertRefused(ApiError.InvalidAmount);
        }

        // Tries the kinds from 0 to 6 except 4, the default in Caller.Earn that the other tests
        // credit with.
        foreach (var type in new[] { 0, 1, 2, 3, 5, 6 })
            (await player.Earn(5, type)).AssertRefused(ApiError.CreditRefused);

        (await player.Earn(int.MaxValue - 9)).AssertRefused(ApiError.CreditTooLarge);
        (await player.Earn(1L << 32)).AssertRefused(ApiError.MalformedRequest);
        (await player.Spend(11, "id")).AssertRefused(ApiError.NotEnoughGems);
        (await player.Spend(2, "used")).AssertRefused(ApiError.TransactionIdTaken);
        (await player.Spend(1, "")).AssertRefused(ApiError.MalformedRequest);
        (await player.Spend(1, "id", type: 9)).AssertRefused(ApiError.MalformedRequest);
        // 11 less the one good spend is 10. Crediting int.MaxValue - 9 on top would have passed
        // int.MaxValue by one, and 1L << 32 doesn't fit an int at all.
        Assert.Equal((10, 0), await player.Gems());
    }

    // The sample's largest hand-over: ten plays of 29, every challenge and level once, a mine, a daily and a weekly reward.
    [Theory]
    [InlineData(0, 1_000_000)]
    [InlineData(0, int.MaxValue)]
    [InlineData(12, LargestHandOver + 1)]
    public async Task FoundGemsBeyondWhatAHandOverCanHoldAreRefused(int held, int amount)
    {
        // The limit applies to the single credit, not to the balance: with 12 held, 328 is refused
        // but 327 is accepted and gives 339.
        var player = await NewPlayer(gems: held);

        (await player.Earn(amount)).AssertRefused(ApiError.CreditTooLarge);
        Assert.Equal((held, 0), await player.Gems());
        (await player.Earn(LargestHandOver)).Ok();
        Assert.Equal((held + LargestHandOver, 0), await player.Gems());
    }

    [Fact]
    public async Task TheAllowanceHoldsThreeDaysOfPlayAndRegainsOneADay()
    {
        // Gems regained per day. The full allowance is three times this, 751,857.
        const int Day = 250_619;
        var player = await NewPlayer();

        await AssertDrained(3 * Day);
        (await player.Earn(1)).AssertRefused(ApiError.CreditAllowanceSpent);

        // An hour brings back a twenty-fourth of a day's share, 10,442 gems after integer
        // division.
        Time.Advance(TimeSpan.FromHours(1));
        await AssertDrained(Day / 24);

        // An account that has not been credited for days is full again, and no more than that.
        Time.Advance(TimeSpan.FromDays(5));
        Server.Restart();
        await AssertDrained(3 * Day);

        // Each credit costs whole seconds of the allowance, rounded up: at most 3 gems more than it brings here.
        async Task AssertDrained(int allowance)
        {
            var (credits, credited) = (0, 0);
            // Large credits first keep the number of requests down, then single gems use up the
            // remainder. The bound on credited ends the loop if the server never refuses, and the
            // range check then fails.
            while (credited <= allowance && (await player.Earn(LargestHandOver)).IsOk)
                (credits, credited) = (credits + 1, credited + LargestHandOver);
            while (credited <= allowance && (await player.Earn(1)).IsOk)
                (credits, credited) = (credits + 1, credited + 1);
            // A second brings about 2.9 gems (250,619 / 86,400), so 327 gems cost 113 whole
            // seconds rather than 112.7. That loss, below 3 gems per credit, is why the lower
            // bound depends on the number of credits.
            Assert.InRange(credited, allowance - (3 * credits), allowance);
        }
    }

    [Fact]
    public async Task EachPaidOpeningOfTheDailyEventIsLaterThanTheLast()
    {
        var player = await NewPlayer(gems: 50);
        Assert.Equal($$"""{"now":{{Now}},"opened_at":0}""", (await player.Send("event/daily")).Text);

        (await Open(1)).AssertRefused(ApiError.WrongPrice);
        Assert.Equal(Now, (long)(await Open(20)).Ok()["opened_at"]!);
        // The clock has not moved since the first opening, so the second is dated one second ahead
        // to stay later. The two cost 40 of the 50 gems, too much for a third.
        Assert.Equal(Now + 1, (long)(await Open(20)).Ok()["opened_at"]!);
        (await Open(20)).AssertRefused(ApiError.NotEnoughGems);

        Assert.Equal(Now + 1, (long)(await player.Read("event/daily"))["opened_at"]!);
        Assert.Equal((10, 0), await player.Gems());

        Task<Reply> Open(int gems) => player.Post("event/daily/open", new { virtual_currency_amount = gems });
    }
}
