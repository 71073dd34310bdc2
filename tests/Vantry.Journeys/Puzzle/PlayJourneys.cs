/*
 * Plays a single stage from the start banner to the result and through the ways it can be
 * interrupted: pausing, giving up, quitting and faulty stage data. Stage changes are made before
 * the puzzle is entered, and host time is stepped explicitly so that animations and the clock can
 * move. Hearts, streaks and saved modes are compared before and after, some of them across a
 * restart, to show what a stage costs and what is remembered.
 */
using System.Text.Json;

namespace Vantry.Journeys;

public sealed class PlayJourneys : PuzzleJourney
{
    [Fact]
    public void A_stage_costs_its_heart_at_the_start_and_ends_in_the_result_when_all_is_found()
    {
        ChangeStage(stage => stage with { drop_items_rate = [.. stage.drop_item_id.Select(_ => 1000)] });
        var hearts = Hearts;
        // Begins the transition without waiting for play, because the heart must still be there
        // while the banner shows.
        GlobalCanvas.TransitionToPuzzle(StageId, eventId: 0);
        Assert.Contains("Find 6 things!", Player.Read<PuzzleStart>());
        Assert.Equal(hearts, Hearts);

        Player.WaitForPlay();
        Assert.Equal(hearts - 1, Hearts);
        Assert.Equal(TargetNames(), Slots.Select(Player.TextOf));
        Assert.Contains("02:30", Hud);

        // Close up, most targets must be dragged into view.
        Host.Wheel(App.Screen.Size / 2, notches: 6);
        Player.Find(Player.Targets[1]);
        Host.StepSeconds(5);
        // TargetNames is read again here, so this compares the slots with the targets left after
        // the find, in the same order.
        Assert.Equal(TargetNames(), Slots.Select(Player.TextOf));
        var strip = Player.InScene<DroppedItemsView>();
        Assert.Equal("10", Player.TextOf(strip));
        Assert.Equal(Play.ResultData.DroppedItems.Count, strip.Node.FindAllInChildren<DroppedItemIcon>().Count);

        Player.FindEveryTarget();
        Player.WaitFor("the result", () => GlobalCanvas.UIStack is { HasUI: true, Top: Result });
        Assert.Equal(Play.RemainSec.CurrentValue, Play.ResultData.RemainSec);
        Assert.Equal(1, User.Log.PuzzlePlayedCount.GetCount(TeaRoom, 1));
    }

    [Fact]
    public void Silhouettes_are_explained_once_while_the_clock_stands()
    {
        User.PuzzleMode.SetShilhoutteMode(TeaRoom);
        Player.EnterPuzzle(StageId);
        Assert.Contains(LocalizedString.Get("pz_silhouette_body"), Player.Accept());
        Assert.Equal(0, Play.ElapsedTimeMilliSec);
        Player.WaitFor("the play", () => State == PuzzleState.Playing);
        // Pairs slots and targets by position; each slot must contain an image with its own
        // target's sprite.
        Assert.All(Slots.Zip(Player.Targets), pair =>
            Assert.Contains(pair.First.Node.FindAllInChildren<Image>(), it => it.Sprite == pair.Second.GetSprite()));

        // A fresh start must remember both the mode and that the explanation was given, so
        // entering leads straight to play without a popup.
        Player.KillAndRestart();
        Player.EnterTown();
        Player.EnterPuzzle(StageId);
        Assert.Equal((PuzzleMode.Silhouette, PuzzleState.Playing), (Play.Mode, State));
        Player.FindEveryTarget();
    }

    [Fact]
    public void Every_name_fits_its_slot_in_every_language()
    {
        Player.EnterPuzzle(StageId);
        // All the names are tried in the first slot, one after another, and its label is asked
        // whether the text overflows.
        var label = Slots[0].Node.GetInChildren<Label>();
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "served", "texts");
        var names = Directory.GetFiles(folder, "*.json")
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))!)
            .Where(text => text.Key.StartsWith("pz_item_name_", StringComparison.Ordinal))
            .ToList();

        // Without this, an empty folder or a renamed key prefix would let the next check pass on
        // no names at all.
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, name =>
        {
            Slots[0].Text = name.Value;
            return label.Overflows;
        });
    }

    [Fact]
    public void Hasty_taps_cost_time_and_a_target_without_a_slot_is_no_find()
    {
        Player.EnterPuzzle(StageId);
        // An item that is still to be found but has no slot yet, so tapping it counts as a miss.
        var waiting = Player.InScene<PuzzleLevel>().PuzzleItems.First(it => Play.ContainItemInRemainTarget(it.ItemId));
        TapNothing();
        TapNothing();
        Assert.DoesNotContain("-3 s", Hud);

        Host.Tap(waiting);
        Assert.Contains("-3 s", Hud);
        // The third miss in a row brings the penalty: 150,000 ms less 3,000 leaves 147,000.
        // Progress stays at 0, as nothing was found.
        Assert.Equal(147_000, Play.RemainMilliSec.CurrentValue + Play.ElapsedTimeMilliSec);
        Assert.Equal(0, Play.PuzzleProgress);
    }

    [Fact]
    public void A_penalty_at_the_edge_and_a_long_strip_of_drops_can_be_read()
    {
        Player.EnterPuzzle(StageId);
        var strip = Player.InScene<DroppedItemsView>();
        // Adds eleven different tickets, 9 to 19, to make the strip long enough to test against
        // the clock.
        for (var decoId = 9; decoId < 20; decoId++)
            strip.AddItem(ItemType.DecoTicket, decoId, 1);
        Host.StepSeconds(1);
        // Three quick misses bring the penalty, here two pixels inside the screen's far corner.
        // The label must therefore be moved to keep its own far corner in the safe area.
        for (var i = 0; i < 3; i++)
            Host.Tap(new Vector2(App.Screen.Width - 2, App.Screen.Height - 2));
        Host.StepSeconds(0.5);

        var penalty = Player.InScene<PuzzlePenaltyEffect>().Node.GetInChildren<Label>().RectNode.ScreenRect;
        Assert.True(App.Screen.SafeArea.Contains(penalty.Max));
        var clock = (RectNode)Player.InScene<PuzzleView>().Node.FindChild("Controls/Timer/Clock")!;
        Assert.DoesNotContain(
            strip.Node.FindAllInChildren<DroppedItemIcon>(), it => it.RectNode.WorldRect.Overlaps(clock.WorldRect));
    }

    [Fact]
    public void The_background_only_ever_pauses_and_the_back_key_steps_out_of_the_pause()
    {
        Player.EnterPuzzle(StageId);
        // The second round shows that another trip to the background does not lift the pause. The
        // seconds stepped in between must not count as played time.
        for (var i = 0; i < 2; i++)
        {
            Host.SetInBackground(true);
            Host.SetInBackground(false);
            Host.StepSeconds(1);
        }

        Assert.Equal((PuzzleState.Pause, 0), (State, Play.ElapsedTimeMilliSec));
        TapHud("pz_ui_giveup");
        Host.StepSeconds(1);
        Assert.Contains(LocalizedString.Get("pz_giveup_content"), Hud);

        // The first press only closes the question about giving up and leaves the puzzle paused;
        // the second resumes play.
        Player.PressBack();
        Host.StepSeconds(1);
        Assert.Equal(PuzzleState.Pause, State);
        Player.PressBack();
        Host.StepSeconds(1);
        Assert.Equal(PuzzleState.Playing, State);
    }

    /// <summary>
    /// Both ways of leaving must cost the heart and reset the streak from 3 to 0, and both are
    /// checked after a restart, so the values come from what was saved.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_or_quitting_ends_the_streak_and_keeps_the_cost(bool givesUp)
    {
        User.Log.PuzzleContinuousClearCount = 3;
        var hearts = Hearts;
        Player.EnterPuzzle(StageId);
        if (givesUp)
        {
            TapHud("Pause");
            TapHud("pz_ui_giveup");
            Host.StepSeconds(1);
            // The same label is tapped twice: the first tap asks, and this one confirms. The step
            // in between gives the question time to appear.
            TapHud("pz_ui_giveup");
            WaitForTown();
            Player.KillAndRestart();
        }
        else
        {
            Player.Restart();
        }

        Assert.Equal((0, hearts - 1), (User.Log.PuzzleContinuousClearCount, Hearts));
    }

    /// <summary>
    /// The first case names a layout file that is not there, the second asks for no targets. Both
    /// must end in the data error, with the hearts unchanged.
    /// </summary>
    [Theory]
    [InlineData(99, 6)]
    [InlineData(1, 0)]
    public void A_stage_without_its_layout_or_without_targets_says_so_and_costs_nothing(int fileId, int targetCount)
    {
        ChangeStage(stage => stage with { file_ids = [fileId], target_count = targetCount });
        var hearts = Hearts;
        GlobalCanvas.TransitionToPuzzle(StageId, eventId: 0);

        Assert.Contains(LocalizedString.Get("pz_data_error"), Player.Accept());
        WaitForTown();
        Assert.Equal(hearts, Hearts);
    }

    private static IEnumerable<string> TargetNames() =>
        Player.Targets.Select(item => LocalizeUtil.GetPuzzleItemName(item.ItemId));
}
