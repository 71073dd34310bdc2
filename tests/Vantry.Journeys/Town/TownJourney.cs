namespace Vantry.Journeys;

/// <summary>A player at rest in the town, with the tea room and Peter.</summary>
public abstract class TownJourney : PuzzleJourney
{
    protected const int Peter = 1;
    protected const int FlowerShop = 3;
    protected const string Increment = "virtual_currency/increment";

    protected static MapBackground Town => Player.InScene<MapBackground>();

    protected static MapUI MainUI => Player.InScene<MapUI>();

    protected static Node Scene => App.Scenes.Active.Root;

    protected static List<MapDroppedItem> Flying => Scene.FindAllInChildren<MapDroppedItem>();

    protected static int Coins => User.GetItemCount(ItemType.Coin, 0);

    protected static int Gems => User.GetItemCount(ItemType.Gem, 0);

    protected int Credits => Player.Wire.Calls.Count(call => call == Increment);

    /// <summary>Loads the town anew, as the end of a puzzle does, and waits until it shows.</summary>
    protected void Revisit()
    {
        Player.Wire.Forget();
        GlobalCanvas.Transition(SceneName.Map);
        WaitForTown();
    }

    protected void CrashAndReturn()
    {
        Player.KillAndRestart();
        Player.EnterTown();
    }

    protected void TapInTown(Component thing)
    {
        Town.Centering(thing.Node.Position, duration: 0);
        Player.Tap(thing);
    }

    protected void AssertFreeToPlay()
    {
        Player.Tap<MapUI>("mp_challenge");
        Player.See<Challenge>();
        Player.PressBack();
        Player.See<MapUI>();
    }
}
