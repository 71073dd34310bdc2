namespace Vantry.Journeys;

/// <summary>Results of plays that are made up, so that they hold what a test needs.</summary>
public abstract class ResultJourney : PuzzleJourney
{
    protected const int Peter = 1;
    protected const int Apple = 1;
    protected const int ParasolTable = 9;
    protected const int StreetLamp = 10;

    protected static ResultView View => GlobalCanvas.UIStack.Node.GetInChildren<ResultView>();

    protected static bool IsOkShown => Player.OkButtonOf(View) is not null;

    protected static string Queued =>
        string.Join(", ", User.DroppedItem.Item.Select(item => $"{item.ItemCount} {item.ItemType}"));

    /// <summary>
    /// The tea room's third win: a level for the spot, two for the player, one of friendship, a whole decoration, a
    /// part of another, and two hints in a treasure.
    /// </summary>
    protected static PuzzleResultData RichWin()
    {
        User.SpotData.SetPlayCount(TeaRoom, 2);
        var play = new PuzzleResultData(StageId) { Xp = 80, DroppedCoin = 10 };
        play.AddDroppedItem(ItemType.BuildingMaterial, 1, 2);
        play.AddDroppedItem(ItemType.Present, Apple, 4);
        play.AddDroppedItem(ItemType.DecoTicket, ParasolTable, 5);
        play.AddDroppedItem(ItemType.DecoTicket, StreetLamp, 1);
        play.AddDroppedTreasure(ItemType.Booster, 1, 2);
        return play;
    }

    protected static void Open(PuzzleResultData play) => GlobalCanvas.UIStack.PushPrefab(Result.Template).Open(play);

    /// <summary>All that a <see cref="RichWin"/> changes.</summary>
    protected static string Progress()
    {
        var (peter, decos) = (User.Resident.GetResident(Peter)!, User.DecoData);
        return $"spot {User.SpotData.GetProgress(TeaRoom).Level}, player {User.Level.CurrentValue}, "
            + $"friendship {peter.FriendshipLevel}+{peter.SentPresentCount}, table {decos.Unlocked(ParasolTable)}, "
            + $"lamp {decos.GetProgress(StreetLamp)}, wins {User.Log.PuzzleContinuousClearCount}, {Queued}";
    }

    protected List<Type> Watch(Func<bool>? until = null) => Player.FinishResult(wantsToSkip: () => false, until);
}
