using Vantry.Game;

namespace Vantry.Benchmarks;

/// <summary>
/// Holds the full town and the fullest puzzle still, at the widest and the closest zoom, each for a while after a line
/// that names it, so that the window can be photographed and two builds compared by eye.
/// </summary>
internal sealed class GameViews(GameSeat seat)
{
    private const double HoldSeconds = 4;

    public int Run()
    {
        seat.Launch();
        FullTown.Enter(seat, settle: false);
        FullTown.Arrange(UserData.Instance);
        seat.Restart();
        FullTown.Enter(seat);
        seat.RunSeconds(2);
        FullTown.Settle(seat);
        Show("town");

        var stage = MasterData.Instance.Stage.Array.Where(row => Layouts.Fullest() is { } fullest
            && row.spot_id == fullest.Spot && row.file_ids.Contains(fullest.File)).MaxBy(row => row.level);
        GlobalCanvas.TransitionToPuzzle(stage?.id ?? MasterData.Instance.Stage.Array[0].id, eventId: 0);
        seat.RunUntil("the puzzle", () => GameSeat.IsSettled(SceneName.Puzzle));
        seat.RunSeconds(3);
        Show("puzzle");
        return 0;
    }

    private void Show(string where)
    {
        var zoom = App.Scenes.Active.Root.FindInChildren<PanZoomBackground>()!;
        var middle = zoom.Camera.Node.Position;
        foreach (var (name, size) in new[] { ("widest", zoom.MaxZoomSize), ("closest", zoom.MinZoomSize) })
        {
            zoom.StartZoomingToWorld(size, middle, 0.01f);
            seat.RunSeconds(1);
            Console.WriteLine($"VIEW {where}-{name}");
            seat.RunSeconds(HoldSeconds);
        }
    }
}
