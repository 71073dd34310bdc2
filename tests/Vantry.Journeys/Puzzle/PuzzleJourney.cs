/*
 * Gives the puzzle tests a player already in the town, along with shortcuts to the state they
 * check and helpers that adjust the save or the master tables. The shortcuts look up the current
 * user data, play or scene at each access, so they stay right after a restart or a scene change.
 * Dispose ends the player when the test is over.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>A player past the tutorial, about to play the tea room's first stage: six targets for one heart.</summary>
public abstract class PuzzleJourney : IDisposable
{
    protected const int TeaRoom = 1;
    protected const int StageId = 101;

    protected PuzzleJourney() => Player.EnterTownAdvanced();

    protected static UserData User => UserData.Instance;

    protected static PuzzleModel Play => Player.Play;

    protected static PuzzleState State => Play.State.CurrentValue;

    protected static int Hearts => User.GetItemCount(ItemType.Heart, 0);

    protected static string Hud => Player.TextOf(Player.InScene<PuzzleView>());

    protected static List<PuzzleTargetItemInfo> Slots =>
        Player.InScene<PuzzleView>().Node.FindAllInChildren<PuzzleTargetItemInfo>();

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the player. The
    /// property shares its type's name, so static members such as Player.Play and instance members
    /// such as Player.Tap are both reached through it.
    /// </summary>
    protected Player Player { get; } = new();

    protected HeadlessHost Host => Player.Host;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Boosters(BoosterType type) => User.GetItemCount(ItemType.Booster, (int)type);

    protected static void SetBoosters(BoosterType type, int count)
    {
        // Consuming the whole stock first makes the result exactly the given count, whatever the
        // save held before.
        User.ConsumeItem(ItemType.Booster, (int)type, Boosters(type));
        User.AddItem(ItemType.Booster, (int)type, count);
    }

    /// <summary>
    /// Replaces the whole stage table with a copy in which only the row of StageId goes through the
    /// change.
    /// </summary>
    protected static void ChangeStage(Func<StageData, StageData> change) => GameFixture.SetTable<StageData>(
        [.. MasterData.Instance.Stage.Array.Select(stage => stage.id == StageId ? change(stage) : stage)]);

    /// <summary>Makes sure of the help of the resident who lends a support.</summary>
    protected static int Befriend(SupportType support)
    {
        var master = MasterData.Instance;
        // Picks the first resident whose support row has the wanted type; First throws if there is
        // none.
        var id = master.Resident.Array.First(row => master.ResidentSupport.ByID(row.support_id)!.type == support).id;
        if (!User.Resident.Exist(id))
            User.Resident.AddResident(id, unlockDefaultcostume: true);
        User.Resident.GetResident(id)!.PassPresent(10);
        GameFixture.SetTable(master.Constant with { support_chance_probability = 1000 });
        return id;
    }

    protected void TapHud(string name) => Player.Tap<PuzzleView>(name);

    /// <summary>Taps the top of the picture, above the findable area, where nothing is ever hidden.</summary>
    protected void TapNothing() => Host.Tap(new Vector2(
        App.Screen.Width * 0.7f, Camera.Main!.WorldToScreen(new(0, PuzzleLevel.PictureBounds.Max.Y - 0.05f)).Y));

    /// <summary>
    /// The map can be the current scene while the loading view still covers it, so both conditions
    /// are needed.
    /// </summary>
    protected void WaitForTown() =>
        Player.WaitFor("the town", () => GlobalCanvas.IsCurrentScene(SceneName.Map) && !GlobalCanvas.ExistLoading());
}
