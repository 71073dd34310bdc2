/*
 * Plays the tutorial from an empty data folder and checks the order of its steps, what it pays and
 * where it resumes. PlayTutorial makes the moves and returns their names; its interrupts callback
 * sees each move, which lets a test take a reading or restart the game in the middle. Holdings
 * turns the player's goods into one line of text, so an uninterrupted run and one restarted at
 * every step can be held to the same result. The gem reward has to be put into the table after
 * ReachTown, and again after each restart.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>A new player's first visits: from an empty data folder, through the whole tutorial, to the free town.</summary>
public sealed class TutorialJourneys : IDisposable
{
    private const int Challenge = 1;
    private const int RewardGems = 10;
    private const int FlowerShop = 3;
    private const int Posy = 2;
    private const string Increment = "virtual_currency/increment";
    /// <summary>
    /// Must match the format of Holdings to the letter. For example, "3:1" is one piece of material
    /// 3, and "boosters 0 1" is none of booster 1 and one of booster 2.
    /// </summary>
    private const string AfterTutorial =
        "coins 60, xp 30, materials 1:0 2:0 3:1 4:0 5:0 6:0, apples 0, boosters 0 1, plays 1 0";

    private readonly Player _player = new();

    private static UserData User => UserData.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_new_player_is_led_by_arrows_and_messages_through_three_puzzles_a_challenge_and_a_building()
    {
        _player.ReachTown();
        Assert.True(Player.IsInTutorial);
        PayChallengeInGems();
        // No count can be -1, so the comparison below fails if the move "spot 3" never comes.
        var paidBeforeTheLastPuzzle = (Credits: -1, Gems: -1);
        var moves = _player.PlayTutorial(interrupts: move =>
        {
            if (move == "spot 3")
                paidBeforeTheLastPuzzle = (_player.Wire.Calls.Count(call => call == Increment), User.ResourceData.FreeGem);
            // The callback only takes a reading here; false tells PlayTutorial that the game was
            // not disturbed.
            return false;
        });

        // A find move carries more text after the word, which is cut off so that the list does not
        // depend on what was found.
        Assert.Equal(
            [
                "TutorialPopup", "MapResidentEncounterWindow", "TutorialPopup", "spot 1", "play",
                "TutorialPopup", "find", "hint booster", "find", "TutorialPopup", "find", "result",
                "TutorialPopup", "challenge button", "explanation", "explanation", "hint", "close hint",
                "TutorialPopup", "spot 1", "play", "TutorialPopup", "find", "find", "find", "find", "result",
                "ChallengeClearWindow",
                "TutorialPopup", "build button", "build row", "confirm",
                "TutorialPopup", "TutorialPopup", "spot 3", "play", "TutorialPopup", "TutorialPopup", "TutorialPopup",
                "TutorialPopup", "find", "find", "find", "find", "find", "result", "download",
            ],
            moves.Select(move => move.StartsWith("find", StringComparison.Ordinal) ? "find" : move));
        Assert.Equal((1, RewardGems), paidBeforeTheLastPuzzle);
        Assert.Equal(AfterTutorial, Holdings());
        AssertFinished();
    }

    [Fact]
    public void A_restart_at_every_step_resumes_there_and_pays_each_reward_once()
    {
        _player.ReachTown();
        HashSet<int> restartedAt = [];
        var moves = _player.PlayTutorial(interrupts: _ =>
        {
            // Add returns false for a progress seen before, so each one gets a single restart.
            // Without this the game would restart at the same step for ever.
            if (!restartedAt.Add(User.TutorialId))
                return false;

            _player.KillAndRestart();
            // Tells PlayTutorial that the game was restarted and the move it was about to make no
            // longer stands.
            return true;
        });

        Assert.Equal(1, moves.Count(move => move == nameof(ChallengeClearWindow)));
        // The first argument is the required subset: a restart must have happened at each waiting
        // step, and further ones are allowed.
        Assert.Superset(WaitsForThePlayer(), restartedAt);
        Assert.Equal(AfterTutorial, Holdings());
        AssertFinished();
    }

    [Fact]
    public void The_challenge_is_paid_in_gems_that_the_server_has_credited_and_not_again_when_passed_over()
    {
        _player.ReachTown();
        // Puts the player at progress 220 with the puzzle of spot 10002 cleared once, and saves
        // it, since the loop begins with a restart that reads the save.
        User.UpdateTutorialProgress(220);
        User.SpotData.AddSpot(10002);
        User.Log.PuzzleClearCount.IncrementCount(10002, 1);
        User.Save();
        for (var visit = 0; visit < 2; visit++)
        {
            _player.KillAndRestart();
            // Clears the calls after the restart, so that the count below belongs to this visit
            // alone.
            _player.Wire.Forget();
            _player.ReachTown();
            PayChallengeInGems();
            _player.PlayTutorial(until: "build button");
            // The first visit sends one credit and reaches 10 gems. The second passes the same
            // step again, sends none and still has 10; a second payment would make 20.
            Assert.Equal(visit == 0 ? [Increment] : [], _player.Wire.Calls.Where(call => call == Increment));
            Assert.Equal(RewardGems, User.ResourceData.FreeGem);

            // As if the game had stopped before the step after it was saved.
            User.UpdateTutorialProgress(220);
            User.Save();
        }
    }

    /// <summary>The progress at each step that waits for the player: that of the step before, or of the puzzle.</summary>
    private static HashSet<int> WaitsForThePlayer()
    {
        // The saved progress is the id of the last finished step. With rows 10 and 20, a message
        // at 20 waits at progress 10, while a puzzle at 20 waits at 20 itself. The first row has
        // none before it and gives 0, and -1 marks the rows that the filter drops.
        var script = MasterData.Instance.Tutorial.Array;
        return
        [
            .. script.Select((row, i) => row.action_type switch
            {
                TutorialController.Type.PuzzlePlay => row.id,
                TutorialController.Type.CheckDrop or TutorialController.Type.SpotBuild => -1,
                _ when IsInstant(row.action_type) => -1,
                _ => i == 0 ? 0 : script[i - 1].id,
            }).Where(id => id >= 0),
        ];

        // These steps set a count or an arrow and pass on by themselves, so no move comes at which
        // a restart could be made.
        static bool IsInstant(TutorialController.Type type) => type is TutorialController.Type.PlayCountOne
            or TutorialController.Type.SpotCreateArrow or TutorialController.Type.SpotDeleteArrow
            or TutorialController.Type.ChallengeCreateArrow or TutorialController.Type.ChallengeDeleteArrow
            or TutorialController.Type.BuildSpotCreateArrow or TutorialController.Type.BuildSpotDeleteArrow;
    }

    /// <summary>Makes the challenge of the tutorial pay in gems, until the tables are next downloaded.</summary>
    private static void PayChallengeInGems() => GameFixture.SetTable<ChallengeData>(
    [
        .. MasterData.Instance.Challenge.Array.Select(row => row.id == Challenge
            ? row with { reward_type = ItemType.Gem, reward_id = 0, reward_count = RewardGems }
            : row),
    ]);

    /// <summary>All that the tutorial gives and takes, and would show a payment made twice.</summary>
    private static string Holdings()
    {
        // Follows the order of the table's rows, so the expected text depends on that order too.
        var materials = MasterData.Instance.BuildingMaterial.Array
            .Select(row => $"{row.id}:{User.GetItemCount(ItemType.BuildingMaterial, row.id)}");
        return $"coins {User.ResourceData.Coin.CurrentValue}, xp {User.Xp.CurrentValue}, "
            + $"materials {string.Join(' ', materials)}, apples {User.GetItemCount(ItemType.Present, 1)}, "
            + $"boosters {User.GetItemCount(ItemType.Booster, 1)} {User.GetItemCount(ItemType.Booster, 2)}, "
            + $"plays {User.SpotData.GetProgress(1).PlayCount} {User.SpotData.GetProgress(FlowerShop).PlayCount}";
    }

    private void AssertFinished()
    {
        Assert.True(UserData.IsTutorialFinished);
        Assert.True(User.Challenge.IsCleared(Challenge));
        Assert.True(User.SpotData.HasSpot(FlowerShop));
        Assert.True(User.Resident.Exist(Posy));
        // Includes the metadata file but not the level data, so the download at the tutorial's end
        // must have left nothing else to fetch.
        Assert.False(UserAssetBundleData.Instance.NeedDownloadAssetBundle(includeLevelData: false, includeMetaFile: true));
        // Windows that still greet the player would lie over the button, so they are closed before
        // the tap.
        _player.SettleInTown();
        _player.Tap<MapUI>("mp_build");
        _player.See<BuildFacility>();
    }
}
