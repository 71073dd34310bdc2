using Vantry.Game;

namespace Vantry.Benchmarks;

/// <summary>Brings the game from its title into a free town, and can make that town as full as it can be.</summary>
internal static class FullTown
{
    private const int MostWindows = 20;

    private static MapEvent? Town => App.Scenes.Active.Root.FindInChildren<MapEvent>();

    /// <summary>Whether the town is up and answers taps, with nothing over it.</summary>
    public static bool IsFree => GameSeat.IsSettled(SceneName.Map) && Town?.OnTouchScreen is not null
        && !GlobalCanvas.UIStack.HasUI;

    /// <summary>Every spot at its top level with its resident, every facility built and every area decorated.</summary>
    public static void Arrange(UserData user)
    {
        var master = MasterData.Instance;
        user.UpdateTutorialProgress(master.Tutorial.Last!.id);
        foreach (var spot in master.Spot.Array.Where(spot => spot.IsNormalData))
        {
            var levels = master.Stage.Array.Where(stage => stage.spot_id == spot.id).Select(stage => stage.level);
            if (levels.Any())
                user.SpotData.SetSpotLevel(spot.id, levels.Max());
            if (spot.resident_id != 0 && !user.Resident.Exist(spot.resident_id))
                user.Resident.AddResident(spot.resident_id, unlockDefaultcostume: true);
        }

        if (!user.Resident.Exist(Constant.MapBuilderId.Peter))
            user.Resident.AddResident(Constant.MapBuilderId.Peter, unlockDefaultcostume: true);
        foreach (var facility in master.ProductionFacility.Array.Where(row => !user.ProductionFacility.Exist(row.id)))
            user.ProductionFacility.AddFacility(facility.id);
        foreach (var area in master.Deco.Array.GroupBy(deco => deco.area_id))
        {
            foreach (var deco in area.Where(deco => !user.DecoData.Unlocked(deco.id)))
                user.DecoData.GetDeco(deco.id).AddProgress(deco.required_count);
            user.DecoData.SetDecoToArea(area.Key, area.Max(deco => deco.id));
        }

        // A player who has placed decorations has been shown how.
        for (var step = DecoTutorialProgress.NotStart; step < DecoTutorialProgress.Finish; step++)
            user.DecoData.TutorialNext();

        user.Save();
    }

    /// <summary>Taps the title, agrees to a download if one is asked for, and closes what greets the player.</summary>
    public static void Enter(GameSeat seat, bool settle = true)
    {
        seat.RunUntil("the title", () => GameSeat.IsAtTitle);
        var leaving = false;
        while (!leaving)
        {
            var title = App.Scenes.Active.Root.FindInChildren<TitleView>()!.Node;
            seat.Tap((RectNode)title.Walk().First(node => node.Name == "Screen"));
            seat.RunSeconds(0.5);
            leaving = !GlobalCanvas.IsCurrentScene(SceneName.Title) || GlobalCanvas.UIStack.HasUI
                || GlobalCanvas.IsTransitioning || GlobalCanvas.ExistLoading();
        }

        seat.RunUntil("the town or a question", () => GlobalCanvas.IsCurrentScene(SceneName.Map) || Question() is not null);
        if (Question() is { } question)
        {
            seat.RunSeconds(1);
            seat.Tap((RectNode)question.Node.Walk().First(node => node.Name == "Ok"));
        }

        seat.RunUntil("the town", () => GameSeat.IsSettled(SceneName.Map) && Town is not null);
        if (settle)
            Settle(seat);
    }

    /// <summary>Closes the windows that come up in the town until it is free.</summary>
    public static void Settle(GameSeat seat)
    {
        for (var closed = 0; !IsFree; closed++)
        {
            if (closed == MostWindows)
                throw new InvalidOperationException($"'{GlobalCanvas.UIStack.Top.Node}' does not go away.");
            seat.RunUntil("the town to listen", () =>
                GameSeat.IsSettled(SceneName.Map) && (Town?.OnTouchScreen is not null || GlobalCanvas.UIStack.HasUI));
            seat.RunSeconds(0.6);
            if (GlobalCanvas.UIStack.HasUI)
                seat.PressBack();
            seat.RunSeconds(0.3);
        }
    }

    private static CommonPopup? Question() =>
        GlobalCanvas.UIStack.HasUI ? GlobalCanvas.UIStack.Top.Node.FindInChildren<CommonPopup>() : null;
}
