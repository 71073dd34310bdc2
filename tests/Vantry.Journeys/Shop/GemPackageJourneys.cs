/*
 * Follows gem balances and package announcements as the town shows them. The breakdown window
 * requests the balances when it opens, and the tests script that reply on the wire to see it
 * displayed, or to let it fail after the window was told to close. The announcement test raises
 * the player's level, checks for new packages and visits the town again, in that order, so that
 * the visit has something to announce.
 */
using System.Net;
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>What the player learns of gem packages in the town, and of the gems that were bought.</summary>
public sealed class GemPackageJourneys : TownJourney
{
    private const string Balances = "virtual_currency/list";

    [Fact]
    public void The_breakdown_asks_for_the_balances_and_shows_them_also_in_the_header()
    {
        Player.Wire.Answer(Balances, """{"virtual_currency":{"free_amount":35,"paid_amount":120}}""");
        Player.Wire.Forget();

        OpenBreakdown();

        Assert.Equal(["Your Gems", "Paid gems", "120", "Free gems", "35"], Player.Read<GemBreakdown>().Split('\n'));
        Assert.Equal([Balances], Player.Wire.Calls);
        // The header's total is the sum of both kinds: 120 paid and 35 free make 155.
        Assert.Equal((120, 35, 155), (User.ResourceData.PaidGem, User.ResourceData.FreeGem, Gems));
        Player.Tap<GemBreakdown>("Close");
        Assert.Empty(Player.SettleInTown());
    }

    [Fact]
    public void A_breakdown_closed_before_the_reply_lets_the_reply_go()
    {
        var gems = Gems;
        // The refusal comes while the window is still fading away.
        Player.Wire.Spoil(Balances, async (_, _, aborted) =>
        {
            await Host.Network.Delay(TimeSpan.FromSeconds(0.05), aborted);
            return new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent("{}") };
        });

        // Waiting for the window to settle would let the reply in first; back must be pressed
        // while the request is still open.
        OpenBreakdown(settle: false);
        Host.PressBack();
        // Long enough for the refusal to arrive and for an error dialog to appear if the closed
        // window still reacted; the empty stack shows that none did.
        Host.StepSeconds(3);

        Assert.False(GlobalCanvas.UIStack.HasUI);
        Assert.Equal(gems, Gems);
    }

    [Fact]
    public void Choosing_the_gem_shop_on_an_announcement_ends_the_welcome_there()
    {
        GameFixture.SetTable<ChallengeData>();
        while (User.Level.CurrentValue < 6)
            User.AddXp(1);
        // Has to follow the level-up, which opens the package, and come before the visit that
        // announces it.
        User.CurrencyPackageData.CheckNewPackage();
        Revisit();

        Player.Tap<CostumePackagePopup>("gempack_popup_to_shop");
        Player.See<GemShop>();
        Player.PressBack();

        Assert.Empty(Player.SettleInTown());
        // Going to the shop without buying leaves the notification standing.
        Assert.True(User.CurrencyPackageData.HasNotification);
    }

    private void OpenBreakdown(bool settle = true)
    {
        GlobalCanvas.UIStack.PushPrefab(GemBreakdown.Template).Open();
        if (settle)
            Player.See<GemBreakdown>();
    }
}
