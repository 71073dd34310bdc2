/*
 * Checks the boosters and the help of befriended residents inside a running puzzle. Stage data,
 * booster counts and the resident are set before the puzzle is entered; then the tests tap the
 * controls, step the host's time and compare the scene, the clock and the counts. Results are read
 * both while an effect lasts and after it has run out, since several checks concern how it ends.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

public sealed class BoosterJourneys : PuzzleJourney
{
    /// <summary>
    /// Recognises a hinted target by its sprite being drawn above the background's highest sorting
    /// order. The query runs anew on each read, so it gives the state at that moment.
    /// </summary>
    private static IEnumerable<PuzzleItem> Hinted => Player.Targets.Where(
        item => item.Get<SpriteRenderer>().SortingOrder > Constant.SortingOrder.PuzzleBackgroundMax);

    [Fact]
    public void A_hint_brings_its_target_into_view_and_cannot_be_wasted_while_it_lasts()
    {
        // With a single target, the hint has only one thing it can mark.
        ChangeStage(stage => stage with { target_count = 1 });
        SetBoosters(BoosterType.Hint, 2);
        Player.EnterPuzzle(StageId);
        var target = Player.Targets[0];
        var picture = PuzzleLevel.PictureBounds;
        // Picks the edge opposite the target: for a target right of the centre, the left edge plus
        // 0.1. Zooming in there pushes the target out of view, which the next check confirms.
        var farEdge = target.Node.Position.X > 0 ? picture.Min.X + 0.1f : picture.Max.X - 0.1f;
        Host.Wheel(new Vector2(Camera.Main!.WorldToScreen(new(farEdge, 0)).X, 400), notches: 6);
        Assert.False(IsInView(target));

        // Two taps with two hints in stock. The second falls while the first hint still lasts and
        // must not use one up, hence one left and one used at the end.
        TapHud("Hint");
        TapHud("Hint");
        Host.StepSeconds(1.5);
        Assert.True(IsInView(target));
        Assert.Equal([target], Hinted);

        Host.StepSeconds(5);
        Assert.Empty(Hinted);
        Assert.True(Player.InScene<PuzzleView>().Node.FindChild("Controls/Hint")!.Get<Button>().IsUsable);
        // Reading the counts after a restart shows that they were saved and not just held in
        // memory.
        Player.KillAndRestart();
        Assert.Equal((1, 1), (Boosters(BoosterType.Hint), User.Log.BoosterUsedCount.GetCount((int)BoosterType.Hint)));
    }

    [Fact]
    public void The_last_extra_time_is_added_and_the_next_press_pauses_for_the_shop()
    {
        SetBoosters(BoosterType.ExtendTime, 1);
        Player.EnterPuzzle(StageId);
        TapHud("ExtendTime");
        // Remaining and elapsed time add up to the whole allowance, however long the puzzle has
        // run. The stage's 150 seconds and the 30 added give 180,000 ms.
        Assert.Equal(180_000, Play.RemainMilliSec.CurrentValue + Play.ElapsedTimeMilliSec);
        Assert.Contains("+30 s", Hud);

        TapHud("ExtendTime");
        Player.See<Shop>();
        // The stock changes while the shop covers the puzzle, so the 77 can only show if the
        // button refreshes on return. The puzzle stays paused even then.
        SetBoosters(BoosterType.ExtendTime, 77);
        Player.PressBack();
        Assert.Contains("77", Player.Read<PuzzleView>());
        Assert.Equal(PuzzleState.Pause, State);
    }

    [Fact]
    public void A_hint_item_points_out_a_side_once_and_is_collected_by_a_win()
    {
        // Every object is a hint item, collected and revealed.
        GameFixture.SetTable<HintItemData>(
            [.. Enumerable.Range(1, 400).Select(id => new HintItemData { id = id, item_id = id })]);
        // Id and item_id are equal in these rows, so the lookup by row id here and the one by the
        // target's ItemId below reach the same record.
        foreach (var row in MasterData.Instance.HintItem.Array)
        {
            var owned = User.UserHintItem.GetHintItem(row.id, isIconId: false);
            (owned.Unlocked, owned.UnlockedHint) = (true, true);
        }

        Player.EnterPuzzle(StageId);
        // The opening view is kept before zooming, because tapping the hint must bring the camera
        // back to exactly that view.
        var (target, opening) = (Player.Targets[2], Camera.Main!.View);
        Host.Wheel(new Vector2(300, 400), notches: 4);
        Player.Tap(Slots[2].HintButton);
        Host.StepSeconds(1.5);

        Assert.Equal(opening, Camera.Main.View);
        var side = Player.InScene<PuzzleView>().Node.FindChild("SideHint")!;
        // The hint's horizontal scale carries the side: -1 for a target left of the centre, 1 for
        // one on the right.
        Assert.Equal(Math.Sign(target.Node.Position.X), side.LocalScale.X);

        // Locked again so that the collecting can be observed: finding the target alone leaves it
        // locked, and only finishing the puzzle unlocks it.
        User.UserHintItem.GetHintItem(target.ItemId, isIconId: true).SetHintItemLocked();
        Player.Find(target);
        Host.StepSeconds(2);
        Assert.All(Slots, slot => Assert.False(slot.HintButton.Node.IsActive));
        Assert.False(User.UserHintItem.Unlocked(target.ItemId));
        Player.FindEveryTarget();
        Assert.True(User.UserHintItem.Unlocked(target.ItemId));
    }

    [Fact]
    public void A_resident_can_take_a_target_away_but_not_from_the_score()
    {
        var name = LocalizeUtil.GetResidentName(Befriend(SupportType.ReduceTarget));
        // Starts the transition directly, so that the banner can be watched as it changes from 6
        // things to 5.
        GlobalCanvas.TransitionToPuzzle(StageId, eventId: 0);
        var banner = Player.See<PuzzleStart>();
        Player.WaitFor("the resident", () => Player.TextOf(banner).Contains(name, StringComparison.Ordinal));
        Assert.Contains("Find 6 things!", Player.TextOf(banner));
        Player.WaitFor("one fewer", () => Player.TextOf(banner).Contains("Find 5 things!", StringComparison.Ordinal));

        Player.FindEveryTarget();
        // Five targets remained to be found, yet the result counts six, so the one taken away
        // still scores.
        Assert.Equal((PuzzleState.Win, 5, 6), (State, Play.TotalRemainItem, Play.ResultData.DiscoveredItemCount));
    }

    [Fact]
    public void A_resident_can_make_one_hint_mark_three_targets_and_tells_so_when_tapped()
    {
        var help = LocalizeUtil.GetResidentSupportDescription(Befriend(SupportType.ExtraHint));
        SetBoosters(BoosterType.Hint, 1);
        Player.EnterPuzzle(StageId);
        TapHud("Hint");
        // One hint is in stock and one is tapped, so the three marks come from the resident's
        // help.
        Assert.Equal(3, Hinted.Count());

        Host.StepSeconds(0.5);
        Player.Tap<PuzzleSupportUI>("Face");
        Assert.Contains(help, Player.Read<PuzzleSupportUI>());
        TapNothing();
        Assert.Empty(Player.Read<PuzzleSupportUI>());
    }

    [Fact]
    public void The_start_dash_ends_when_its_time_is_played()
    {
        Befriend(SupportType.StartDashBonus);
        Player.EnterPuzzle(StageId);
        Assert.Contains(LocalizedString.Get("pz_ui_start_dash"), Hud);

        Player.WaitFor("the dash to end", () => !Play.IsStartDashBonus);
        // The dash lasts 30,000 ms and its end is noticed on a later frame, so the range leaves
        // room of up to 34 ms.
        Assert.InRange(Play.ElapsedTimeMilliSec, 30_001, 30_034);
        Assert.DoesNotContain(LocalizedString.Get("pz_ui_start_dash"), Hud);
    }

    [Fact]
    public void A_resident_can_triple_the_coins_that_fly_to_the_strip()
    {
        var coins = MasterData.Instance.Item.Array.First(item => item is { type: ItemType.Coin, count: 10 });
        // Coins worth 10 are the only drop, so the 30 on the strip and in the result is that one
        // drop tripled.
        ChangeStage(stage => stage with { drop_item_id = [coins.id], drop_items_rate = [1000] });
        Befriend(SupportType.CoinBonus);
        Player.EnterPuzzle(StageId);

        Player.Find(Player.Targets[0]);
        Host.StepSeconds(5);

        Assert.Equal(("30", 30), (Player.TextOf(Player.InScene<DroppedItemsView>()), Play.ResultData.DroppedCoin));
    }

    /// <summary>
    /// Tests the item's position only, not its outline: an item partly visible at the edge may
    /// count as out of view.
    /// </summary>
    private static bool IsInView(PuzzleItem item) => Player.InScene<PanZoomBackground>().ViewPort!.ScreenRect
        .Contains(Camera.Main!.WorldToScreen(item.Node.Position));
}
