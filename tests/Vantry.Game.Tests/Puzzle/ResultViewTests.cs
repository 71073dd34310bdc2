namespace Vantry.Game.Tests;

public sealed class ResultViewTests : TownTest
{
    private static ResultView View => Groups.Node.GetInChildren<ResultView>();

    [Theory]
    [InlineData(102, null)]
    [InlineData(105, "ui_max_level")]
    [InlineData(20101, "ui_max_level")]
    [InlineData(1000101, null)]
    [InlineData(1000301, null)]
    public void The_star_beside_the_spot_reads_max_only_where_no_level_is_left(int stageId, string? maxKey)
    {
        var stage = MasterData.Instance.Stage.ByID(stageId)!;
        User.SpotData.SetSpotLevel(stage.spot_id, stage.level);

        Open(new PuzzleResultData(stageId));

        var texts = TextsOf(View);
        var star = texts[texts.IndexOf(LocalizeUtil.GetSpotName(stage.spot_id)) - 1];
        Assert.Equal(maxKey is null ? $"{stage.level}" : LocalizedString.Get(maxKey), star);
    }

    private void Open(PuzzleResultData play)
    {
        Groups.PushPrefab(Result.Template).Open(play);
        Host.Step();
    }
}
