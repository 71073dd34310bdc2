namespace Vantry.Journeys;

public sealed partial class Player
{
    /// <summary>The play that is on the screen, whichever of the two controllers runs it.</summary>
    public static PuzzleModel Play => CurrentPlay!;

    private static PuzzleModel? CurrentPlay =>
        App.Scenes.Active.Root.FindInChildren<PuzzlePresenter>()?.Play
        ?? App.Scenes.Active.Root.FindInChildren<TutorialPuzzle>()?.Play;

    /// <summary>The objects that the slots ask for, in the slots' order.</summary>
    public static List<PuzzleItem> Targets =>
    [
        .. InScene<PuzzleLevel>().PuzzleItems
            .Where(item => Play.ContainItemInCurrentTarget(item.ItemId))
            .OrderBy(item => Play.GetCurrentTargetItemIndex(item.ItemId)),
    ];

    /// <summary>The first component of a type in the scene, whether it shows or not.</summary>
    public static T InScene<T>()
        where T : class => App.Scenes.Active.Root.GetInChildren<T>();

    /// <summary>
    /// Enters the town with a save that is past the tutorial and has the first spot and its resident.
    /// </summary>
    /// <param name="arrange">Gives the save whatever else it should have.</param>
    public void EnterTownAdvanced(Action<UserData>? arrange = null)
    {
        EnterTown();
        if (arrange is null)
            return;

        arrange(UserData.Instance);
        UserData.Instance.Save();
        KillAndRestart();
        EnterTown();
    }

    /// <summary>Enters a stage as its spot's popup would, and waits for the clock to run.</summary>
    public void EnterPuzzle(int stageId)
    {
        GlobalCanvas.TransitionToPuzzle(stageId, eventId: 0);
        WaitForPlay();
    }

    /// <summary>Waits for the puzzle to load and for its banner to go.</summary>
    public void WaitForPlay() =>
        WaitFor("the play to start", () => CurrentPlay?.State.CurrentValue > PuzzleState.NotStarted);

    /// <summary>Plays until the puzzle is won, past any guide to silhouettes. The result follows shortly.</summary>
    public void FindEveryTarget()
    {
        WaitForPlay();
        if (Play is { Mode: PuzzleMode.Silhouette, State.CurrentValue: PuzzleState.Pause })
            Accept();

        WaitFor("the clock to run", () => Play.State.CurrentValue == PuzzleState.Playing);
        while (Targets is [var target, ..])
            Find(target);
    }

    /// <summary>Taps a target, after dragging and zooming it out from under the HUD if need be.</summary>
    public void Find(PuzzleItem target)
    {
        var middle = App.Screen.Size / 2;
        for (var tries = 0; tries < 8 && !IsInTheOpen(target); tries++)
        {
            if (tries == 1)
                Host.Wheel(middle, notches: 6);
            var way = Vector2.Clamp(middle - Camera.Main!.WorldToScreen(target.Node.Position), -middle / 2, middle / 2);
            Host.Drag(middle, middle + way);
        }

        Host.Tap(target);
        Assert.False(Play.ContainItemInCurrentTarget(target.ItemId), $"A tap on '{target.Node}' did not find it.");
        Host.StepSeconds(0.5);
    }

    /// <summary>Makes a downloaded package out of date and removes its file, so that its next use downloads it.</summary>
    public void OutdatePackage(string package)
    {
        var record = UserAssetBundleData.Instance;
        var older = record.DownloadedAssets[package] with { asset_hash = "0" };
        record.AddDownloadedAssetBundle(record.NewManifests[package], older);
        File.Delete(Directory.GetFiles(Journey.Game.PathOf("packages"), package + "-*").Single());
        Wire.Forget();
    }

    private static bool IsInTheOpen(PuzzleItem target)
    {
        var point = Camera.Main!.WorldToScreen(target.Get<Collider>().Bounds.Center);
        return App.Screen.SafeArea.Contains(point) && App.Input.FindAt(point) is not RectNode;
    }
}
