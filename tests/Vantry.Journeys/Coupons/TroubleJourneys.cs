/*
 * Puts the gift box through replies that go wrong by altering, replacing or cutting the traffic
 * between game and server. Three gifts are served and the game adds the day's keys itself, so a
 * full box has four rows. Each test arranges the reply before pressing the button, then compares
 * the message shown with what was granted and what is still listed.
 */
using System.Net;

namespace Vantry.Journeys;

/// <summary>What the box does when the server refuses, lets go of less than was asked, or asks for an update.</summary>
public sealed class TroubleJourneys : CouponJourney
{
    private const string ReceiveCall = "coupon/receive";

    public TroubleJourneys()
        : base((ItemType.Gem, 0, WelcomeGems), (ItemType.Coin, 0, WelcomeCoins), (ItemType.DecoCoupon, Gazebo, 1))
    {
    }

    /// <summary>
    /// Read afresh at each use, so a test that needs the starting amount has to copy it first.
    /// </summary>
    private static int Coins => User.GetItemCount(ItemType.Coin, 0);

    private static string[] Ids => [.. Box.Presenter.Rows.Select(row => row.CouponId)];

    [Fact]
    public void What_the_server_let_go_of_is_granted_and_saved_even_when_the_reply_asks_for_an_update()
    {
        var coins = Coins;
        OpenBox();
        // The request does reach the server, which lets go of the gifts; just the reply is
        // changed. The game must therefore grant and save them before it turns to the update, or
        // they would be lost.
        Player.Wire.Spoil(ReceiveCall, async (_, forward, _) =>
        {
            var reply = await forward();
            reply.Headers.Add("X-Datatable-Update-Required", "true");
            return reply;
        });
        ReceiveAll();

        Assert.Contains(LocalizedString.Get("sys_require_goto_title"), Player.Read<CommonPopup>());
        // The update notice takes the place of the usual result, so the restart is what shows that
        // the gifts arrived.
        Assert.Null(GlobalCanvas.UIStack.Node.FindInChildren<CouponReceivedPopup>());
        Player.KillAndRestart();
        Player.EnterTown();
        Assert.Equal((coins + WelcomeCoins, 3, true), (Coins, Keys, User.DecoData.Unlocked(Gazebo)));
        Assert.Equal(WelcomeGems, Gems);
    }

    [Fact]
    public void The_count_tells_only_what_was_granted_and_the_keys_stay_unless_they_were_sent()
    {
        var coins = Coins;
        OpenBox();
        // An empty list means that the server let go of nothing, so the row stays and its coins
        // are not added. The keys were not part of this single request and stay too.
        Player.Wire.Answer(ReceiveCall, """{"coupon_ids":[]}""");
        Receive(1);
        Assert.Contains(LocalizedString.Get("cpn_result_none"), Player.Accept());
        Assert.Equal([ItemType.Gem, ItemType.Coin, ItemType.DecoCoupon, ItemType.SpotKey], Listed);
        Assert.Equal((coins, 0), (Coins, Keys));

        Player.Wire.Answer(ReceiveCall, $$"""{"coupon_ids":["{{Box.Presenter.Rows[0].CouponId}}"]}""");
        ReceiveAll();
        // Two is the one gift the server released plus the keys, which go along when everything is
        // received. The coins and the decoration remain.
        Assert.Contains(LocalizedString.ReplaceWithKey("cpn_result_all", "count", 2), Player.Read<CouponReceivedPopup>());
        Assert.Equal((WelcomeGems, coins, 3), (Gems, Coins, Keys));
        Assert.Equal([ItemType.Coin, ItemType.DecoCoupon], Listed);
        Assert.Equal(2, User.ReceivableCouponCount.Value);
    }

    [Fact]
    public void Receiving_all_when_the_server_lets_go_of_none_speaks_of_every_gift()
    {
        // Without today's keys, which the game grants itself, nothing at all is received.
        User.isCanReceiveCoupon = false;
        OpenBox();
        Player.Wire.Answer(ReceiveCall, """{"coupon_ids":[]}""");
        ReceiveAll();
        Assert.Contains(LocalizedString.Get("cpn_result_none_all"), Player.Accept());
        Assert.Equal([ItemType.Gem, ItemType.Coin, ItemType.DecoCoupon], Listed);
        Assert.Equal((0, 0), (Gems, Keys));
    }

    [Fact]
    public void Gifts_that_keep_for_ever_come_first_and_the_keys_are_sorted_in_once_something_is_received()
    {
        Player.Wire.Answer("api/coupon" + Wire.End, $$"""
            {"coupons":[{{Coupon("late", 1_900_000_000)}},{{Coupon("soon", 1_700_000_000)}},
            {{Coupon("never", 0)}},{{Coupon("past", 1_600_000_000)}}]}
            """);
        OpenBox();
        // An end time of 0 means the gift never expires, so it leads; the others follow by end
        // time, the past one included. The keys are at first simply added at the end.
        Assert.Equal(["never", "past", "soon", "late", LocalCoupon.Id], Ids);

        Player.Wire.Answer(ReceiveCall, """{"coupon_ids":["never"]}""");
        Receive(0);
        Player.Tap<CouponReceivedPopup>("ui_ok");
        // The remaining rows are now sorted together with the keys. They end at the next midnight
        // of the game's clock, which lies between 1,700,000,000 and 1,900,000,000, so they move in
        // between "soon" and "late".
        Assert.Equal(["past", "soon", LocalCoupon.Id, "late"], Ids);

        static string Coupon(string id, int finishedAt) =>
            $$"""{"id":"{{id}}","type_id":1,"extra_type_id":0,"amount":5,"finished_at":{{finishedAt}}}""";
    }

    [Fact]
    public void A_refused_request_grants_nothing_and_the_box_stays_open_for_another_try()
    {
        Player.Wire.Cut("api/coupon" + Wire.End);
        // Tapped directly, since OpenBox would wait for a list and this request is cut.
        Player.Tap<MapUI>("mp_coupon");
        Assert.Contains(LocalizedString.Get("api_error_connection"), Player.Accept());
        Assert.Empty(Box.Presenter.Rows);
        Player.PressBack();

        OpenBox();
        Player.Wire.Answer(ReceiveCall, """{"code":1,"parameter":{}}""", HttpStatusCode.InternalServerError);
        ReceiveAll();
        Player.Accept();
        Assert.Equal(4, Listed.Length);
        // The keys need no server, yet a refused request must hold them back as well and leave the
        // day's claim open.
        Assert.Equal((0, 0, true), (Gems, Keys, User.isCanReceiveCoupon));

        // The error answered one request, so this try reaches the server and grants three gifts
        // and the keys, four in all.
        ReceiveAll();
        Assert.Contains(LocalizedString.ReplaceWithKey("cpn_result_all", "count", 4), Player.Read<CouponReceivedPopup>());
        Assert.Equal((WelcomeGems, 3), (Gems, Keys));
    }
}
