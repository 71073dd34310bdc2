/*
 * Checks the ranking notice: which messages it shows for the season's age and a waiting reward,
 * and whether the callback for being popped runs after each button.
 */
namespace Vantry.Game.Tests;

public sealed class RankingNoticeTests : TownTest
{
    [Theory]
    [InlineData(1, true, "wr_to_coupon_box", true, "wr_new_season_start", "wr_previous_reward_exist")]
    [InlineData(4, false, "ui_ok", true, "ranking_event_end")]
    [InlineData(4, true, "Close", false, "ranking_event_end", "wr_previous_reward_exist")]
    public void It_tells_of_the_season_and_only_the_close_button_drops_what_follows(
        int daysSinceStart, bool hasReward, string button, bool follows, params string[] keys)
    {
        // The season's start is dated back from the server's time, so 4 days mean 345,600 seconds
        // ago.
        UserRankingData.Instance.ranking_started_at =
            (int)(DateUtil.ServerUnixTime() - (daysSinceStart * TimeSpan.SecondsPerDay));
        var notice = Groups.PushPrefab(MapRankingNoticeWindow.Template);
        notice.OnPoppedFromStack = Note("follows");
        notice.Show(hasReward);

        // The messages form a single text, one per line, so their order is checked too.
        Assert.Contains(string.Join('\n', keys.Select(LocalizedString.Get)), TextsOf(notice));
        Assert.Equal(!hasReward, TextsOf(notice).Contains(LocalizedString.Get("ui_ok")));
        Answer(Shown(button).Get<Button>());

        Assert.False(Groups.HasUI);
        // The window closes with either button, but after Close the callback must not have run.
        Assert.Equal(follows, Notes.Count == 1);
    }
}
