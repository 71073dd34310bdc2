/*
 * Checks what the town shows without being asked: the beckoning challenge button, the challenge
 * badge, the event's key counter and the scenery. Time is stepped through the host, and the event
 * is opened or removed by replacing its master data before a revisit, which is when the town takes
 * up the change.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>What the town and its HUD show by themselves.</summary>
public sealed class HudJourneys : TownJourney
{
    private static bool Beckons =>
        Player.InScene<MapChallengeHighlight>().Get<Animator>().CurrentState is var (state, _)
        && state == Animator.Hash("Beckon");

    [Fact]
    public void The_challenge_button_beckons_only_after_some_idle_seconds()
    {
        Player.WaitFor("the button to beckon", () => Beckons);
        Player.Tap<MapUI>("mp_challenge");
        Host.Step(2);
        Assert.False(Beckons);

        // Six seconds under an open window do not count as idle. After closing, 4 seconds are too
        // few and 4 + 3 = 7 are enough.
        Host.StepSeconds(6);
        Assert.False(Beckons);
        Player.PressBack();
        Host.StepSeconds(4);
        Assert.False(Beckons);
        Host.StepSeconds(3);
        Assert.True(Beckons);
    }

    [Fact]
    public void An_unseen_challenge_keeps_its_badge_when_the_window_is_closed()
    {
        // Raised directly, and the challenges are never opened, so nothing but the restart and the
        // entry could clear it.
        UserChallengeNotificationData.Instance.UpdateNewDailyChallenge(true);

        Player.Restart();
        Player.EnterTown();

        Assert.True(UserChallengeNotificationData.Instance.HasNewDailyChallenge.CurrentValue);
    }

    [Fact]
    public void Keys_are_counted_during_their_event_and_discarded_after_it()
    {
        var fair = MasterData.Instance.LimitedEvent.Array.First(row => row.type == LimitedEventType.Spot);
        // Open from 0 to the largest int, so the event runs whatever the host's clock says.
        GameFixture.SetTable(fair with { opened_at = 0, closed_at = int.MaxValue });
        User.AddItem(ItemType.SpotKey, fair.key_id, 2);
        Revisit();
        Player.SettleInTown();
        User.AddItem(ItemType.SpotKey, fair.key_id, 1);
        // Two keys from before the visit and one added while the HUD is up: the counter must
        // follow the change.
        Assert.Equal("3", Player.TextOf(MainUI.EventKeyCount));

        // Without any rows there is no event, and the next visit must take away the 3 keys as well
        // as hide their counter.
        GameFixture.SetTable<LimitedEventData>();
        Revisit();
        Player.SettleInTown();
        Assert.False(MainUI.EventKeyCount.Node.IsActive);
        Assert.Equal(0, User.GetItemCount(ItemType.SpotKey, fair.key_id));
    }

    [Fact]
    public void Only_the_scenery_on_the_downloaded_list_is_switched_off()
    {
        var shown = Scene.FindAllInChildren<MapUniqueIdentifier>().ConvertAll(prop => prop.Identifier);
        Assert.DoesNotContain("plot_spot_1", shown);
        Assert.Contains("plot_spot_3", shown);
    }
}
