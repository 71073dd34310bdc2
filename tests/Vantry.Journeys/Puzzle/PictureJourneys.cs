using Vantry.Game.Tests;

namespace Vantry.Journeys;

public sealed class PictureJourneys : PuzzleJourney
{
    private const int TopLevel = 5;

    public static TheoryData<int, int, PuzzleMode> Layouts => new()
    {
        { 1, 1, PuzzleMode.Normal }, { 1, 2, PuzzleMode.Normal }, { 1, 3, PuzzleMode.Silhouette },
        { 3, 1, PuzzleMode.Normal }, { 3, 2, PuzzleMode.Silhouette }, { 3, 3, PuzzleMode.Normal },
        { 7, 1, PuzzleMode.Silhouette }, { 7, 2, PuzzleMode.Normal }, { 7, 3, PuzzleMode.Normal },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_layout_is_won_at_the_top_level_by_tapping_where_things_show(int spotId, int fileId, PuzzleMode mode)
    {
        User.SpotData.SetSpotLevel(spotId, TopLevel);
        var top = User.SpotData.GetCurrentStage(spotId)!;
        var fixedLayout = top with { file_ids = [fileId], silhouette_probability = 0 };
        GameFixture.SetTable<StageData>(
            [.. MasterData.Instance.Stage.Array.Select(stage => stage == top ? fixedLayout : stage)]);
        if (mode == PuzzleMode.Silhouette)
            User.PuzzleMode.SetShilhoutteMode(spotId);

        Player.EnterPuzzle(top.id);
        Assert.Equal(mode, Play.Mode);
        Player.FindEveryTarget();

        Player.WaitFor("the result", () => GlobalCanvas.UIStack is { HasUI: true, Top: Result });
    }
}
