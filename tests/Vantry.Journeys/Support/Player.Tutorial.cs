namespace Vantry.Journeys;

// The tutorial, which greets every new player.
public sealed partial class Player
{
    /// <summary>Whether the town is run by the tutorial.</summary>
    public static bool IsInTutorial => IsInTown
        && App.Scenes.Active.Root.FindInChildren<TutorialController>() is { IsActiveAndEnabled: true };

    /// <summary>Whether the tutorial is over, all is downloaded, and the town answers taps.</summary>
    public static bool IsInFreeTown => IsInTown && !IsInTutorial && !GlobalCanvas.IsTransitioning
        && !GlobalCanvas.ExistLoading() && !UserData.Instance.isUserFirstDL
        && GlobalCanvas.UIStack.Node.FindInChildren<AssetDownload>() is null
        && InScene<MapEvent>().OnTouchScreen is not null;

    /// <summary>
    /// Notes the tutorial as done in the save, as its last step does, and comes back to the town, downloading what
    /// the tutorial held back. The town stays as a new player finds it, with the tea room and Peter.
    /// </summary>
    public void SkipTutorial()
    {
        var user = UserData.Instance;
        user.UpdateTutorialProgress(MasterData.Instance.Tutorial.Last!.id);
        if (!user.Resident.Exist(Constant.MapBuilderId.Peter))
            user.Resident.AddResident(Constant.MapBuilderId.Peter, unlockDefaultcostume: true);
        user.Save();

        KillAndRestart();
        ReachTown();
    }

    /// <summary>
    /// Plays on from wherever the game is until the free town, as a new player would: by pressing only the one button
    /// of a message, or what an arrow or a highlight points at. It fails when there is no such thing to press.
    /// </summary>
    /// <param name="until">Stops before this move, such as "build button".</param>
    /// <param name="interrupts">Is told of each move before it is made, and says whether it has restarted the game.</param>
    /// <returns>What was pressed, in order.</returns>
    public List<string> PlayTutorial(string? until = null, Func<string, bool>? interrupts = null)
    {
        List<string> moves = [];
        while (!IsInFreeTown)
        {
            (string What, Action Press)? move = null;
            WaitFor("something to press", () => IsInFreeTown || (move = NextMove()) is not null);
            if (move is not { } next || next.What == until)
                break;
            if (interrupts?.Invoke(next.What) == true)
                continue;

            moves.Add(next.What);
            next.Press();
            Host.StepSeconds(0.2);
        }

        return moves;
    }

    private static T? Showing<T>()
        where T : Component => Top.FindInChildren<T>();

    private static Node? ArrowOn(Component widget) =>
        widget.Node.Walk().FirstOrDefault(node => node.Name == "TutorialArrow" && node.IsActive);

    private (string What, Action Press)? NextMove()
    {
        if (GlobalCanvas.ExistLoading() || GlobalCanvas.IsTransitioning || !IsAtRest)
            return null;
        if (GlobalCanvas.IsCurrentScene(SceneName.Title))
            return GlobalCanvas.UIStack.HasUI ? ("download", () => Accept()) : ("title", TapTitle);
        if (GlobalCanvas.UIStack.HasUI)
            return WindowMove(GlobalCanvas.UIStack.Top);
        return IsInTown ? TownMove() : PuzzleMove();
    }

    private (string What, Action Press)? WindowMove(UIGroup top)
    {
        var name = top.GetType().Name;
        switch (top)
        {
            case TutorialPopup or MapResidentEncounterWindow or ChallengeClearWindow:
                return (name, () => Host.Tap(top.Node.Walk().First(node => node.Name == "ui_ok")));
            case TutorialChallenge when Showing<TutorialChallengePopup>() is { } explanation:
                return ("explanation", () => Host.Tap(explanation.Node.Walk().First(node => node.Name == "tu_next")));
            case TutorialChallenge list:
                return Pointed(list, "hint");
            case TutorialChallengeHint hint:
                return Pointed(hint, "close hint");
            case TutorialBuildSpot list:
                return Pointed(list, "build row");
            case BuildFacilityConfirm confirm:
                return ("confirm", () => Host.Tap(confirm.Node.Walk().First(node => node.Name == "Build")));
            case TutorialSpotDetail detail:
                // Once started, it stays until the scene changes.
                return detail.Node.Walk().FirstOrDefault(node => node.Name == "Play") is { } play
                    ? ("play", () => Host.Tap(play))
                    : null;
            case Result:
                return ("result", () => FinishResult());
            case CommonPopup when TextOf(top).Contains(LocalizedString.Get("ad_accept"), StringComparison.Ordinal):
                return ("download", () => Accept());
            case AssetDownload:
                return null;
            default:
                throw new InvalidOperationException($"The tutorial did not expect '{name}':\n{TextOf(top)}");
        }
    }

    /// <summary>Presses the button that an arrow points at, once there is one.</summary>
    private (string What, Action Press)? Pointed(Component screen, string what) =>
        screen.Node.Walk().FirstOrDefault(node => node.Name == "TutorialArrow" && node.IsActive)?.Parent is { } button
            ? (what, () => Host.Tap(button))
            : null;

    private (string What, Action Press)? TownMove()
    {
        var hud = InScene<MapUI>();
        if (ArrowOn(hud.ChallengeButton) is not null)
            return ("challenge button", () => Host.Tap(hud.ChallengeButton));
        if (ArrowOn(hud.BuildingButton) is not null)
            return ("build button", () => Host.Tap(hud.BuildingButton));
        if (InScene<MapBackground>().Spots.Values.FirstOrDefault(spot => spot.Node.FindInChildren<MapSpotArrow>() is not null)
            is { } pointed)
        {
            return ("spot " + pointed.SpotId, () => Host.Tap(pointed));
        }

        return null;
    }

    private (string What, Action Press)? PuzzleMove()
    {
        if (InScene<TutorialPuzzle>() is not { Play.State.CurrentValue: PuzzleState.Playing } puzzle)
            return null;

        var items = InScene<PuzzleLevel>().PuzzleItems;
        return puzzle.Script switch
        {
            TutorialPuzzleDelegate1 { State: TutorialPuzzleDelegate1.SubState.IndicateBooster } =>
                ("hint booster", () => Tap<PuzzleView>(nameof(BoosterType.Hint))),
            TutorialPuzzleDelegate1 { State: var state } => state switch
            {
                TutorialPuzzleDelegate1.SubState.HighlightItem => FindMove(items[0]),
                TutorialPuzzleDelegate1.SubState.WaitTouchItem2 => FindMove(items[1]),
                TutorialPuzzleDelegate1.SubState.Finish => FindMove(items[2]),
                _ => null,
            },
            TutorialPuzzleDelegate3 { State: not TutorialPuzzleDelegate3.SubState.Finish } => null,
            _ => Targets is [var target, ..] ? FindMove(target) : null,
        };
    }

    private (string What, Action Press) FindMove(PuzzleItem item) => ("find " + item.ItemId, () => Find(item));
}
