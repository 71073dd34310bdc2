/*
 * Plays the tutorial's scripted puzzles and checks which taps each script accepts, when its clock
 * runs and which tutorial step ends up in the save. Enter stores the step before the lesson,
 * starts the stage and returns the running script, whose SubState the tests wait on. ReadAndClose
 * then works through the messages in their order, since the play goes on only once they are
 * closed. Most lessons end through the result or a restart, after which the step is read again
 * from the save.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>
/// A new player's three guided puzzles, entered as the town's tutorial enters them: the step before each is the last
/// one reached, and the stage is the one being played.
/// </summary>
public sealed class TutorialPuzzleJourneys : IDisposable
{
    /// <summary>
    /// Step numbers saved before a lesson. Starting the lesson moves the step on by 10, for example
    /// from 70 to 80 or from 200 to 210.
    /// </summary>
    private const int BeforeFirst = 70;
    private const int FirstStage = 1000101;
    private const int BeforeSecond = 200;
    private const int SecondStage = 1000201;
    private const int BeforeThird = 350;
    private const int ThirdStage = 1000301;

    private readonly Player _player = new();

    public TutorialPuzzleJourneys() => _player.EnterTown();

    private static UserData User => UserData.Instance;

    private static PuzzleModel Play => Player.Play;

    private static IReadOnlyList<PuzzleItem> Items => Player.InScene<PuzzleLevel>().PuzzleItems;

    private HeadlessHost Host => _player.Host;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_first_lesson_points_out_one_find_then_the_hint_booster_then_leaves_the_last_to_the_player()
    {
        // Empties the stock first, so the single hint booster counted after entry must have come
        // from the lesson.
        User.ConsumeItem(ItemType.Booster, (int)BoosterType.Hint, Boosters(BoosterType.Hint));
        var script = Enter<TutorialPuzzleDelegate1>(BeforeFirst, FirstStage);
        Assert.Equal(80, User.TutorialId);
        Assert.Equal(1, Boosters(BoosterType.Hint));
        // The stage's three targets fill the slots in item order, and the fourth slot reads 0
        // because nothing is left to put in it.
        Assert.Equal([.. Items.Take(3).Select(item => item.ItemId), 0], Slots());

        ReadAndClose("tup_popup_1_1");
        _player.WaitFor("the first object to be pointed out", () => script.State == TutorialPuzzleDelegate1.SubState.HighlightItem);
        // Only the highlighted object counts at this point; a tap on another current target must
        // leave it unfound.
        IgnoredTap(Items[1]);
        _player.Find(Items[0]);

        _player.WaitFor("the hint booster", () => script.State == TutorialPuzzleDelegate1.SubState.IndicateBooster);
        IgnoredTap(Items[1]);
        _player.Tap<PuzzleView>(nameof(BoosterType.Hint));
        Assert.Equal(0, Boosters(BoosterType.Hint));
        _player.WaitFor("the hinted object", () => script.State == TutorialPuzzleDelegate1.SubState.WaitTouchItem2);
        IgnoredTap(Items[2]);
        _player.Find(Items[1]);

        ReadAndClose("tup_popup_1_2");
        _player.WaitFor("the last find", () => script.State == TutorialPuzzleDelegate1.SubState.Finish);
        // The remaining time still equals the full limit in milliseconds, so the clock has not run
        // during the guided part.
        Assert.Equal(0, Play.RemainMilliSec.CurrentValue - (Play.Stage.limit_time * PuzzleModel.MilliSecPerSecond));
        _player.Find(Items[2]);
        FinishInTown();
        Assert.True(User.SpotData.HasSpot(10001));
        // Unlike a lesson that is quit midway, a finished one has its new step in the save, so it
        // survives the restart.
        Assert.Equal(80, TutorialIdAfterRestart());
    }

    [Fact]
    public void The_second_lesson_takes_every_find_and_blinks_the_targets_after_a_while_without_one()
    {
        Enter<TutorialPuzzleDelegate2>(BeforeSecond, SecondStage);
        ReadAndClose("tup_popup_2_1");
        _player.WaitFor("the play", () => Play.State.CurrentValue == PuzzleState.Playing);
        var target = Items[1];
        // The sorting order stands for the blinking here: it changes when the target is brought
        // out, so its normal value is noted first.
        var order = target.Get<SpriteRenderer>().SortingOrder;

        // Stops 5 seconds short of the help, where nothing may change yet. The 6 seconds stepped
        // next end 1 second past it.
        Host.StepSeconds(TutorialPuzzle.HelpSeconds - 5);
        Assert.Equal(order, target.Get<SpriteRenderer>().SortingOrder);
        Host.StepSeconds(6);
        Assert.NotEqual(order, target.Get<SpriteRenderer>().SortingOrder);

        _player.FindEveryTarget();
        FinishInTown();
        Assert.Equal(210, TutorialIdAfterRestart());
    }

    [Fact]
    public void The_third_lesson_starts_its_clock_after_four_messages_and_its_result_explains_presents()
    {
        User.ConsumeItem(ItemType.Booster, (int)BoosterType.ExtendTime, Boosters(BoosterType.ExtendTime));
        var script = Enter<TutorialPuzzleDelegate3>(BeforeThird, ThirdStage);
        Assert.Equal(1, Boosters(BoosterType.ExtendTime));
        var limit = Play.RemainMilliSec.CurrentValue;
        foreach (var key in (string[])["tup_popup_3_1", "tup_popup_3_2", "tup_popup_3_3"])
        {
            ReadAndClose(key);
            // Two seconds would be enough for a running clock to show, so an unchanged value means
            // it is still held after this message.
            Host.StepSeconds(2);
            Assert.Equal(limit, Play.RemainMilliSec.CurrentValue);
        }

        ReadAndClose("tup_popup_3_4");
        _player.WaitFor("the clock", () => Play.RemainMilliSec.CurrentValue < limit);
        Assert.Equal(TutorialPuzzleDelegate3.SubState.Finish, script.State);
        _player.FindEveryTarget();

        var windows = _player.FinishResult();
        // Both windows met on the way out of the result are tutorial messages, which is where the
        // presents are explained.
        Assert.Equal([typeof(TutorialPopup), typeof(TutorialPopup)], windows);
        Assert.True(UserData.IsTutorialFinished);
        Assert.Equal(360, TutorialIdAfterRestart());
    }

    [Fact]
    public void Giving_up_the_third_lesson_once_its_clock_runs_still_moves_the_tutorial_on()
    {
        Enter<TutorialPuzzleDelegate3>(BeforeThird, ThirdStage);
        foreach (var key in (string[])["tup_popup_3_1", "tup_popup_3_2", "tup_popup_3_3", "tup_popup_3_4"])
            ReadAndClose(key);

        _player.Tap<PuzzleView>("Pause");
        _player.Tap<PuzzleView>("pz_ui_giveup");
        // Gives the confirmation time to replace the pause menu. Its button has the same name as
        // the one just tapped, so the text is checked before the second tap.
        Host.StepSeconds(1);
        Assert.Contains(LocalizedString.Get("pz_giveup_content_none"), Player.TextOf(Player.InScene<PuzzleView>()));
        _player.Tap<PuzzleView>("pz_ui_giveup");
        _player.WaitFor("the town", () => GlobalCanvas.IsCurrentScene(SceneName.Map) && !GlobalCanvas.ExistLoading());
        Assert.Equal(360, User.TutorialId);
    }

    [Theory]
    [InlineData(BeforeThird, true)]
    [InlineData(359, true)]
    [InlineData(360, false)]
    public void Only_an_unfinished_tutorial_has_the_puzzle_run_by_its_script(int tutorialId, bool scripted)
    {
        // Enter is not used here because it insists on an active script, which the case of 360
        // must not have. The cases 359 and 360 sit on either side of the boundary.
        User.UpdateTutorialProgress(tutorialId);
        GlobalCanvas.TransitionToPuzzle(ThirdStage, eventId: 0);
        _player.WaitForPlay();

        Assert.Equal(scripted, Player.InScene<TutorialPuzzle>().Node.IsActive);
        Assert.Equal(!scripted, Player.InScene<PuzzlePresenter>().Node.IsActive);
    }

    [Fact]
    public void A_lesson_drops_what_its_stage_names_even_a_ticket_that_is_no_use_any_more()
    {
        var master = MasterData.Instance;
        var deco = master.Deco.Array.First(row => row.initial == 0);
        var ticket = master.Item.Array.First(row => row is { type: ItemType.DecoTicket } && row.item_id == deco.required_ticket_id);
        // Owning the decoration already is what leaves its ticket without a use.
        User.DecoData.Grant(deco.id);
        // Both entries get the same rate, yet only the ticket is expected among the drops, so the
        // id 9999 must add nothing. A treasure rate of 0 keeps other drops out of the exact
        // comparison.
        GameFixture.SetTable<StageData>([.. master.Stage.Array.Select(stage => stage.id == SecondStage
            ? stage with { drop_item_id = [9999, ticket.id], drop_items_rate = [1000, 1000], treasure_drop_rate = 0 }
            : stage)]);

        Enter<TutorialPuzzleDelegate2>(BeforeSecond, SecondStage);
        ReadAndClose("tup_popup_2_1");
        _player.Find(Items[0]);
        Host.StepSeconds(5);

        Assert.Equal([new(ItemType.DecoTicket, ticket.item_id, ticket.count)], Play.ResultData.DroppedItems);
        Assert.Single(Player.InScene<DroppedItemsView>().Node.FindAllInChildren<DroppedItemIcon>());
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_lesson_leaves_the_save_as_it_was()
    {
        Enter<TutorialPuzzleDelegate2>(BeforeSecond, SecondStage);
        ReadAndClose("tup_popup_2_1");
        _player.Find(Items[0]);
        // The step has moved on to 210 in memory only. The save still holds the 200 that Enter
        // wrote, and the restart brings that back.
        Assert.Equal(210, User.TutorialId);

        Assert.Equal(BeforeSecond, TutorialIdAfterRestart());
        Assert.Equal(0, User.PlayingStageDataId);
    }

    private static int Boosters(BoosterType type) => User.GetItemCount(ItemType.Booster, (int)type);

    /// <summary>
    /// Reads every slot in order, including empty ones, so a test can compare positions as well as
    /// contents.
    /// </summary>
    private static List<int> Slots() =>
        [.. Enumerable.Range(0, PuzzleModel.MaxCurrentTarget).Select(Play.GetCurrentTargetItem)];

    /// <summary>Takes the save to a step of the town's tutorial, and starts that step's puzzle.</summary>
    private T Enter<T>(int tutorialId, int stageId)
        where T : TutorialPuzzleDelegate
    {
        User.UpdateTutorialProgress(tutorialId);
        // Saving before the transition puts the starting step on the disk, which is what a restart
        // in the middle of the lesson returns to.
        User.Save();
        GlobalCanvas.TransitionToPuzzle(stageId, eventId: 0);
        _player.WaitForPlay();
        Assert.False(Player.InScene<PuzzlePresenter>().Node.IsActive);
        // Throws with the expected type's name when the stage runs another script or none, so a
        // wrong step and stage pair fails here and not later in the test.
        return Player.InScene<TutorialPuzzle>().Script as T ?? throw new InvalidOperationException(typeof(T).Name);
    }

    private void ReadAndClose(string key)
    {
        var popup = _player.See<TutorialPopup>();
        Assert.Contains(LocalizedString.Get(key), Player.TextOf(popup));
        _player.Tap<TutorialPopup>("ui_ok");
        // Waits for this very popup to be destroyed. The next message is of the same type, so
        // looking one up too early could find the old one again.
        _player.WaitFor("the message to go", () => popup.IsDestroyed);
    }

    /// <summary>Taps a target that the script does not take yet.</summary>
    private void IgnoredTap(PuzzleItem target)
    {
        Host.Tap(target);
        // Half a second gives a wrongly accepted tap time to take effect before the target is
        // checked.
        Host.StepSeconds(0.5);
        Assert.True(Play.ContainItemInCurrentTarget(target.ItemId));
    }

    private void FinishInTown()
    {
        _player.FinishResult();
        _player.WaitFor("the town", () => GlobalCanvas.IsCurrentScene(SceneName.Map) && !GlobalCanvas.ExistLoading());
    }

    private int TutorialIdAfterRestart()
    {
        _player.KillAndRestart();
        // User looks up the current instance on each access, so this reads the data loaded by the
        // restart and not what was in memory before it.
        return User.TutorialId;
    }
}
