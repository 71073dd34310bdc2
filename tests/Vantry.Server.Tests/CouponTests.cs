/*
 * Checks over HTTP that coupons are credited once, refused as a whole when one id is bad, and
 * published and withdrawn by the clock. Each test makes a new player, sends requests through its
 * Caller and compares the reply text, the gem balance and the home badge. Tests that depend on
 * time move the shared Time forward, so their steps build on one another and can't be reordered.
 */
namespace Vantry.Server.Tests;

public sealed class CouponTests : ServerTest
{
    [Fact]
    public async Task WelcomeGemsAreCreditedOnceHoweverOftenTheyAreAskedFor()
    {
        var player = await NewPlayer();
        var coupon = (await player.Coupons("Hi"))[0];
        var id = (string)coupon["id"]!;
        // Skip(1) drops the id, which differs per coupon; the other values are compared in the
        // order the server writes them.
        Assert.Equal(
            ["2", "0", "30", "ようこそ", "Hi", "歡迎", "Olá", "Hola", "0"],
            coupon.AsObject().Skip(1).Select(member => $"{member.Value}"));
        Assert.Equal((0, 0), await player.Gems());
        Assert.Equal(2, await BadgeOf(player));

        // Ten requests race, each naming the coupon twice around an unknown id. All must get the
        // same reply, with the id listed once and 30 gems credited in total, not 30 per mention.
        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => player.Receive(id, "k0", id)));

        const string Balance = "\"virtual_currency\":{\"free_amount\":30,\"paid_amount\":0}";
        Assert.All(replies, reply => Assert.Equal($$"""{"coupon_ids":["{{id}}"],{{Balance}}}""", reply.Text));
        Assert.Equal($$"""{"coupon_ids":[],{{Balance}}}""", (await player.Receive("k0")).Text);
        Assert.Equal((30, 0), await player.Gems());
        Assert.Equal(1, await BadgeOf(player));
    }

    [Fact]
    public async Task AnotherAccountsCouponUndoesTheWholeRequest()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        var own = (string?)(await player.Coupons("Hi"))[0]["id"];

        // The player's own valid coupon goes first, so a server that credited it before reaching
        // the bad id would leave 30 gems instead of 0.
        foreach (var id in new[] { (string?)(await other.Coupons("Hi"))[0]["id"], "' OR 1 --", null })
            (await player.Receive(own, id)).AssertRefused(ApiError.UnknownCoupon);

        Assert.Equal((0, 0), await player.Gems());
        Assert.Equal((2, 2), (await BadgeOf(player), await BadgeOf(other)));
    }

    [Fact]
    public async Task ComebackBonusNeedsAWeekAwayAndExpires()
    {
        var player = await NewPlayer();
        // Absence counts from the previous visit, not from registration: the second visit comes
        // almost eight days after the start, yet only one day after the first, and earns nothing.
        Assert.False(await ComesBackAfter(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1)));
        Assert.False(await ComesBackAfter(TimeSpan.FromDays(1)));
        Assert.True(await ComesBackAfter(TimeSpan.FromDays(7)));
        Assert.False(await ComesBackAfter(TimeSpan.Zero));

        var coupon = Assert.Single(await player.Coupons("Comeback"));
        Assert.Equal(3, await BadgeOf(player));
        Time.Advance(TimeSpan.FromDays(2));

        // The end is exclusive: at the very second of finished_at the coupon has left the list and
        // the badge, and asking for it credits nothing.
        Assert.Equal(Now, (long)coupon["finished_at"]!);
        Assert.Empty(await player.Coupons("Comeback"));
        Assert.Equal(2, await BadgeOf(player));
        Assert.Equal(
            """{"coupon_ids":[],"virtual_currency":{"free_amount":0,"paid_amount":0}}""",
            (await player.Receive((string?)coupon["id"])).Text);

        async Task<bool> ComesBackAfter(TimeSpan absence)
        {
            Time.Advance(absence);
            return (bool)(await player.Read("home"))["comeback_bonus_published"]!;
        }
    }

    [Fact]
    public async Task EachCampaignRewardsOnce()
    {
        var player = await NewPlayer();
        var first = $$"""{"achieved_at":{{Now}}}""";

        // The reply a day later repeats the first achieved_at, because the same campaign is still
        // running. Day 31 falls in another campaign and earns a second coupon; by day 61 none is
        // running.
        Assert.Equal(first, (await AchieveAfter(days: 0)).Text);
        Assert.Equal(first, (await AchieveAfter(days: 1)).Text);
        Assert.Single(await player.Coupons("Campaign"));
        (await AchieveAfter(days: 30)).Ok();
        (await AchieveAfter(days: 30)).AssertRefused(ApiError.NoCampaignRunning);
        Assert.Equal(2, (await player.Coupons("Campaign")).Length);

        Task<Reply> AchieveAfter(int days)
        {
            Time.Advance(TimeSpan.FromDays(days));
            return player.Send("campaign/achieve", "{}");
        }
    }

    private static async Task<int> BadgeOf(Caller player) =>
        (int)(await player.Read("home"))["available_coupon_count"]!;
}
