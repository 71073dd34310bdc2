/*
 * Applies finished plays to the user's save through ResultModel and checks spot levels, campaigns,
 * presents and decoration tickets. Each test prepares the save, fills a PuzzleResultData and hands
 * it to Apply; then it reads the save, and in some tests the snapshots the model keeps from before
 * the change.
 */
namespace Vantry.Game.Tests;

public sealed class ResultModelTests : TownTest
{
    /// <summary>
    /// Stage 101 needs three wins: a count of 1 becomes 2, while 2 or even 50 gives level 2 and
    /// restarts at 0. At 105 no level is left and the count just goes on, 7 to 8. Stage 20101 logs
    /// a daily event clear and counts no play.
    /// </summary>
    [Theory]
    [InlineData(101, 1, false, 1, 2)]
    [InlineData(101, 2, false, 2, 0)]
    [InlineData(101, 50, false, 2, 0)]
    [InlineData(105, 7, true, 5, 8)]
    [InlineData(20101, 0, true, 1, 0)]
    public void A_win_counts_towards_at_most_one_level(int stageId, int plays, bool noLevel, int level, int playsAfter)
    {
        var stage = MasterData.Instance.Stage.ByID(stageId)!;
        User.SpotData.SetSpotLevel(stage.spot_id, stage.level);
        User.SpotData.SetPlayCount(stage.spot_id, plays);
        User.DailyEventToken.Activate(stage.spot_id);

        var play = Apply(new PuzzleResultData(stageId)).ResultData;

        var progress = User.SpotData.GetProgress(stage.spot_id);
        Assert.Equal((noLevel, level, playsAfter), (play.NoSpotLevel, progress.Level, progress.PlayCount));
        Assert.Equal(stageId == 20101 ? 1 : 0, User.Log.DailyEventClearCount);
        Assert.False(User.DailyEventToken.IsActive(stage.spot_id));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void Passing_a_campaigns_level_achieves_it(int level, bool isAchieved)
    {
        // The xp is exactly what the given level requires, so the campaign's goal lies above level
        // 9 and no higher than 11.
        Apply(new PuzzleResultData(101) { Xp = MasterData.Instance.PlayerLevel.ByID(level)!.required_xp });

        Assert.Equal(isAchieved, User.CampaignData.IsAchieved(1));
    }

    [Fact]
    public void Presents_go_to_those_who_are_met_and_wait_where_they_cannot_be_used()
    {
        User.Resident.AddResident(2, unlockDefaultcostume: true);
        User.Resident.AddResident(3, unlockDefaultcostume: true);
        var play = new PuzzleResultData(101);
        // Resident 9 is not met, so that present waits; 999 is not kept at all. Of the 61 for
        // resident 2, 59 are used up to the highest friendship and 2 wait.
        foreach (var (present, count) in new[] { (9, 1), (999, 1), (3, 2), (2, 61) })
            play.AddDroppedItem(ItemType.Present, present, count);

        var model = Apply(play);

        Assert.Equal((3, 0), (model.ResidentBeforePresent!.ResidentId, model.ResidentBeforePresent.SentPresentCount));
        Assert.Equal(2, User.Resident.GetResident(3)!.SentPresentCount);
        Assert.True(User.Resident.GetResident(2)!.IsMaxFriendshipLevel());
        Assert.Equal(
            [(9, 1), (2, 2)],
            User.DroppedItem.Item.Where(item => item.ItemType == ItemType.Present)
                .Select(item => (item.ItemId, item.ItemCount)));
    }

    [Fact]
    public void A_treasure_adds_its_tickets_once_and_queues_no_decoration_twice()
    {
        User.DecoData.Grant(11);
        var play = new PuzzleResultData(101);
        play.AddDroppedItem(ItemType.DecoTicket, 11, 1);
        play.AddDroppedItem(ItemType.DecoTicket, 9, 1);
        play.AddDroppedTreasure(ItemType.DecoTicket, 9, 2);
        play.AddDroppedTreasure(ItemType.DecoTicket, 10, 1);
        var model = Apply(play);
        Assert.Equal((1, 0), (User.DecoData.GetProgress(9), User.DecoData.GetProgress(10)));

        // The second opening must add nothing: deco 10 ends at 1, not 2. Deco 9 gets tickets from
        // both drop and treasure, yet is queued once, with its progress from before the play.
        model.OpenTreasure();
        model.OpenTreasure();

        Assert.Equal([11, 9], User.DecoData.NewDecos);
        Assert.Equal(1, User.DecoData.GetProgress(10));
        List<(int, int)> queue = [];
        for (; model.DecoBeforeProgress is { } copy; model.PopFrontOfDecoBeforeProgress())
            queue.Add((copy.DecoId, copy.Progress));
        Assert.Equal([(9, 0), (10, 0)], queue);
    }

    private static ResultModel Apply(PuzzleResultData play)
    {
        var model = new ResultModel(play);
        model.ApplyResultToUserData();
        return model;
    }
}
