/*
 * Opens the detail popup of a spot and checks its gauge, rewards, hint items, shortage popups and
 * ways of closing. A test first sets the tables and the user's data, since the popup is filled
 * from them on opening, then calls Open and reads the result through View. The three spot ids
 * stand for three kinds of price: hearts, keys and gems.
 */
namespace Vantry.Game.Tests;

public sealed class SpotDetailTests : TownTest
{
    private const int TeaRoom = 1;
    private const int OldAttic = 102;
    private const int Wednesday = 204;

    /// <summary>
    /// Works just while the detail popup is on top of the stack, so each use also checks that
    /// nothing covers or has closed it.
    /// </summary>
    private static SpotDetailView View => Assert.IsType<SpotDetail>(Groups.Top).View;

    /// <summary>
    /// One play of 4 fills a quarter. Nine of 4 stop at 1, and a requirement of 0 gives a full
    /// gauge rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0.25f)]
    [InlineData(9, 4, 1)]
    [InlineData(0, 0, 1)]
    public void The_gauge_shows_the_plays_towards_the_next_level(int played, int required, float fill)
    {
        // The level 2 row is what makes a next level exist, and its count is the one the gauge
        // divides by. Both rows are read before SetTable replaces the table.
        GameFixture.SetTable(Stage(level: 1), Stage(level: 2) with { required_play_count = required });
        User.SpotData.SetSpotLevel(TeaRoom, 1);
        User.SpotData.SetPlayCount(TeaRoom, played);

        Open(TeaRoom);

        Assert.Equal(fill, Shown("gauge_fill").Get<Image>().FillAmount);
        Assert.False(Says("sd_max_level"));
    }

    [Fact]
    public void The_last_level_has_no_gauge_and_lists_each_thing_worth_finding_once()
    {
        var decos = MasterData.Instance.Deco.Array.Where(row => row.initial == 0).ToList();
        var (owned, wanted) = (decos[0].required_ticket_id, decos[1].required_ticket_id);
        // Owning the first decoration makes its ticket not worth finding, while the second one's
        // ticket still is.
        User.DecoData.Grant(decos[0].id);
        (ItemType Type, int Id)[] items =
        [
            (ItemType.Present, 1), (ItemType.Coin, 0), (ItemType.BuildingMaterial, 1), (ItemType.BuildingMaterial, 1),
            (ItemType.DecoTicket, owned), (ItemType.DecoTicket, wanted),
        ];
        GameFixture.SetTable<ItemData>(
            [.. items.Select((item, index) => new ItemData { id = index, type = item.Type, item_id = item.Id })]);
        // Item ids are indexes into the list above. Coin 1 is left out, 99 has no row, 3 repeats
        // the material of 2, and 4 is the ticket of the owned decoration, which leaves 0, 2 and 5.
        GameFixture.SetTable(Stage(level: 1) with { drop_item_id = [0, 1, 99, 2], treasure_contents = [3, 4, 5] });

        Open(TeaRoom);

        Assert.True(Says("sd_max_level"));
        Assert.False(Says("sd_next_level"));
        Assert.Equal(
            [items[0], items[2], items[5]],
            View.Node.FindAllInChildren<SpotRewardCell>().Select(cell => (cell.ItemType, cell.ItemId)));
    }

    [Theory]
    [InlineData(LimitedEventTabType.Special, 1, 1)]
    [InlineData(LimitedEventTabType.Special, 3, 3)]
    [InlineData(LimitedEventTabType.Special, 4, 0)]
    [InlineData(LimitedEventTabType.Daily, 1, 0)]
    public void The_special_tab_shows_the_hint_items_of_the_next_level(LimitedEventTabType tab, int level, int count)
    {
        // The tab is static state, so it is set before the popup opens.
        SpotDetailView.IsSpecial = tab;
        User.SpotData.SetSpotLevel(OldAttic, level);

        Open(OldAttic);

        Assert.Equal(count, View.Node.FindAllInChildren<HintItemReward>().Count);
    }

    [Theory]
    [InlineData(TeaRoom, typeof(HeartShotage))]
    [InlineData(OldAttic, typeof(SpotKeyShortage))]
    [InlineData(Wednesday, typeof(GemShortage))]
    public void A_play_that_cannot_be_afforded_says_what_is_short(int spotId, Type popup)
    {
        // With no hearts left, the spots that cost a key or gems must still name their own
        // shortage and not the hearts.
        User.Heart.Consume(User.Heart.CalcCurrentStamina());
        Open(spotId);

        Host.Tap(Shown("Play"));

        Assert.IsType(popup, Groups.Top);
        Assert.Equal(0, User.PlayingStageDataId);
    }

    [Fact]
    public void The_tap_that_puts_the_tips_away_does_not_close_the_popup()
    {
        Open(Wednesday);
        Host.Tap(Shown("Tips"));
        Settle();
        Assert.True(Says("sd_daily_tips"));

        TapCorner();
        Settle();
        // Says goes through View, so this also proves that the first tap left the popup open.
        Assert.False(Says("sd_daily_tips"));

        TapCorner();
        Settle();
        AssertSceneIsFree();
    }

    [Fact]
    public void As_a_child_it_is_there_at_once_and_leaves_closing_to_its_host()
    {
        Groups.PushPrefab(SpotDetail.Template).OpenAsChild(TeaRoom, Note("host"), showAnimation: false, offsetX: 270);
        // One frame instead of Settle, because without the animation the frame must have its full
        // scale at once.
        Host.Step();
        var frame = (RectNode)Shown("Frame");
        Assert.Equal((270, Vector2.One), (frame.AnchoredPosition.X, frame.LocalScale));

        Host.Tap(Shown("Close"));
        Settle();

        Assert.Equal(["host"], Notes);
        // Closing just calls the host's callback. The view stays active until the host removes it.
        Assert.True(View.Node.IsActive);
    }

    private static StageData Stage(int level) => MasterData.Instance.FindStage(TeaRoom, level)!;

    private static bool Says(string key) => TextsOf(View).Contains(LocalizedString.Get(key));

    private void Open(int spotId)
    {
        Groups.PushPrefab(SpotDetail.Template).Open(spotId);
        Settle();
    }
}
