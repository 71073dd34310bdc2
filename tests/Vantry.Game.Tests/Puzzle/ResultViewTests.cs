/*
 * Opens the result screen on a finished play and checks what it displays: the level beside the
 * spot's name and the ticket icon on a decoration's card. Open pushes the Result prefab and steps
 * once, and View looks the screen up in Groups on each use.
 */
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
        // The star's text is taken as the one just before the spot's name, so the order of texts
        // on the screen matters here.
        var star = texts[texts.IndexOf(LocalizeUtil.GetSpotName(stage.spot_id)) - 1];
        Assert.Equal(maxKey is null ? $"{stage.level}" : LocalizedString.Get(maxKey), star);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(12)]
    public void The_card_of_a_decoration_shows_its_own_ticket(int decoId)
    {
        LoadItemIcons();
        User.DecoData.TutorialNext();
        var ticketId = MasterData.Instance.Deco.ByID(decoId)!.required_ticket_id;
        var play = new PuzzleResultData(101);
        play.AddDroppedItem(ItemType.DecoTicket, ticketId, 1);

        Open(play);
        // The ok button and the card may take several steps to come up, so each is waited for
        // before it is used.
        Host.StepUntil(() => View.Node.Walk().Any(node => node.Name == "ui_ok"));
        Host.Tap(View.Node.Walk().First(node => node.Name == "ui_ok"));
        var card = View.Node.FindInChildren<ResultDecoProgressPopup>(includeHidden: true)!;
        Host.StepUntil(() => card.Node.ActiveSelf);

        var ticket = CacheManager.IconCache.GetItemIconSprite(ItemType.DecoTicket, ticketId);
        // If the cache gave its Empty sprite for this ticket, the next check could match a mere
        // placeholder.
        Assert.NotSame(CacheManager.IconCache.Empty, ticket);
        Assert.Contains(card.Node.FindAllInChildren<Image>(), image => image.Sprite == ticket);
    }

    private void Open(PuzzleResultData play)
    {
        Groups.PushPrefab(Result.Template).Open(play);
        Host.Step();
    }
}
