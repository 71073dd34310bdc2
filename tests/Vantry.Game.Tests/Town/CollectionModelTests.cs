/*
 * Checks how the collection screen's decorations and hint items are sorted and cut into rows of
 * four. The constructor fixes a time zone nine hours ahead and small tables with known ids, and
 * single tests replace what they need. Decorations come as heading rows and content rows, which
 * Describe turns into text for comparison. The model's property keeps its list, while the static
 * Generate methods read the tables as they are at the call.
 */
namespace Vantry.Game.Tests;

public sealed class CollectionModelTests : TownTest
{
    // 20:00 on the last day of March, which is already April in the player's time zone.
    private static readonly int s_closes =
        (int)new DateTimeOffset(2027, 3, 31, 20, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// 20:00 plus nine hours is 05:00 on 1 April, so a heading made without the player's zone would
    /// show 3/31.
    /// </summary>
    public CollectionModelTests()
        : base(new() { TimeZone = TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), "", "") })
    {
        // Nine decorations whose tickets are 101 to 109, and item rows 1 to 9 that give those tickets.
        var ids = Enumerable.Range(1, 9).ToList();
        GameFixture.SetTable(
            [.. ids.Select(id => new DecoData { id = id, required_ticket_id = 100 + id, list_order = id })]);
        GameFixture.SetTable(
            [.. ids.Select(id => new ItemData { id = id, type = ItemType.DecoTicket, item_id = 100 + id })]);
    }

    /// <summary>
    /// An event section appears for a decoration event that drops at least one known decoration. In
    /// the last case 99 is skipped, the other five keep the order of drop_ids as "9 3 1 7" and "5",
    /// and all nine still follow under "All".
    /// </summary>
    public static TheoryData<LimitedEventType, int[], string[]> Events => new()
    {
        { LimitedEventType.None, [], ["All", "1 2 3 4", "5 6 7 8", "9"] },
        { LimitedEventType.Spot, [1, 2], ["All", "1 2 3 4", "5 6 7 8", "9"] },
        { LimitedEventType.Deco, [42, 43], ["All", "1 2 3 4", "5 6 7 8", "9"] },
        {
            LimitedEventType.Deco, [9, 99, 3, 1, 7, 5],
            ["Event 4/1", "9 3 1 7", "5", "All", "1 2 3 4", "5 6 7 8", "9"]
        },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void A_running_decoration_event_lists_what_it_drops_first_under_its_closing_day(
        LimitedEventType type, int[] drops, string[] rows)
    {
        // Item row 42 gives a ticket that no decoration takes; 99 is not a row at all.
        var stray = new ItemData { id = 42, type = ItemType.DecoTicket, item_id = 500 };
        // Adds to the nine rows from the constructor, since setting a table replaces it.
        GameFixture.SetTable([.. MasterData.Instance.Item.Array, stray]);
        GameFixture.SetTable(type == LimitedEventType.None
            ? []
            : new List<LimitedEventData>
            {
                new() { id = 1, type = type, drop_ids = drops, opened_at = 0, closed_at = s_closes },
            });
        // Fixed texts keep the headings independent of the real translations; the model fills in
        // ${day}.
        GameFixture.SetTexts(("deco_get_event", "Event ${day}"), ("deco_all", "All"));

        var model = new CollectionModel();

        Assert.Equal(rows, model.Decos.Select(Describe));
        Assert.Equal(rows.Length, model.GetDecoCount());
        // Asking twice must give the same list object, not one built anew.
        Assert.Same(model.Decos, model.Decos);
    }

    /// <summary>
    /// Sorted by list_order: 4 has 1, 2 has 2, and 1 and 3 share 5, so those two stay as the table
    /// has them.
    /// </summary>
    [Fact]
    public void Decorations_go_by_their_catalogue_number_and_keep_the_table_order_between_equals()
    {
        GameFixture.SetTable<LimitedEventData>();
        GameFixture.SetTable<DecoData>(
            new() { id = 1, list_order = 5 },
            new() { id = 2, list_order = 2 },
            new() { id = 3, list_order = 5 },
            new() { id = 4, list_order = 1 });

        var all = LocalizedString.Get("deco_all");

        Assert.Equal([all, "4 2 1 3"], CollectionModel.GenerateDecoData().Select(Describe));

        GameFixture.SetTable<DecoData>();
        // With no decorations the "All" heading remains. Hint items have no heading, so an empty
        // table gives no rows there.
        Assert.Equal([all], CollectionModel.GenerateDecoData().Select(Describe));
    }

    [Fact]
    public void Hint_items_come_by_id_in_rows_of_four()
    {
        int[] ids = [7, 2, 9, 1, 5];
        GameFixture.SetTable<HintItemData>([.. ids.Select(id => new HintItemData { id = id, item_id = 300 + id })]);
        var model = new CollectionModel();

        var rows = model.HintItems.Select(row => string.Join(' ', row.Ids.Select(item => item.id)));
        Assert.Equal(["1 2 5 7", "9"], rows);
        // Five items make a row of four and a row of one. The 309 shows that each item keeps its
        // own data through the sort.
        Assert.Equal((2, 309), (model.GetHintCount(), model.HintItems[1].Ids[0].item_id));

        GameFixture.SetTable<HintItemData>();
        Assert.Empty(CollectionModel.GenerateHintItemData());
    }

    /// <summary>
    /// Content rows give their ids and headings their text, so one string list can check both.
    /// </summary>
    private static string Describe(DecoCellData row) => row.IsContents ? string.Join(' ', row.Ids) : row.Text;
}
