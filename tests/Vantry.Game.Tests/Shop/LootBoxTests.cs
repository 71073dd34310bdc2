/*
 * Checks the loot box's draws for its table types and for limited and unlimited stock. Random
 * results are tested by counting many draws, certain ones by their exact order.
 */
using static Vantry.Game.LootBox;

namespace Vantry.Game.Tests;

public sealed class LootBoxTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(TableType.Weight, 1, 3, 5f)]
    [InlineData(TableType.IndividualPercent, 25, 75, 1f)]
    [InlineData(TableType.IndividualPermil, 125, 375, 2f)]
    public void Rows_come_out_as_often_as_their_values_say(TableType type, int rare, int common, float bonusRate)
    {
        // All three cases come to 25% and 75%: weights 1 to 3, where the bonus has no effect, 25
        // and 75 percent times 1, and 125 and 375 permil times 2. Row 2 has value 0 and row 4 has
        // none, so neither is drawn.
        var box = new LootBox(CreateTableData([1, 2, 3, 4], [rare, 0, common]), type, StockType.Unlimited);

        var drawn = Enumerable.Range(0, 10_000).SelectMany(_ => box.Draw(bonusRate)).CountBy(id => id).ToDictionary();

        Assert.Equal([1, 3], drawn.Keys.Order());
        Assert.InRange(drawn[1], 2350, 2650);
        Assert.InRange(drawn[3], 7350, 7650);
    }

    [Fact]
    public void A_limited_stock_gives_each_row_once_and_is_not_used_up_by_a_simulation()
    {
        var table = CreateTableData([1, 2, 3, 4], [5, 1, 2, 0]);
        var box = new LootBox(table, TableType.Weight, StockType.Limited);

        Assert.Equal(["1:1", "2:1", "3:1"], box.Simulation(10).Order());
        // The weights add up to 8, so 5 gives 0.625, 2 gives 0.25 and 1 gives 0.125.
        Assert.Equal(["[1, 0.625]", "[3, 0.25]", "[2, 0.125]", "[4, 0]"], box.Probability());
        // Three rows can be drawn, so the last two of the five draws add nothing. Drawn rows leave
        // the caller's own list, in which only the zero row remains.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 5).SelectMany(_ => box.Draw()).Order());
        Assert.Equal([new TableData(4, 0)], table);
    }

    [Fact]
    public void Certain_rows_all_hit_from_the_last_up_even_when_some_are_equal()
    {
        var table = CreateTableData([1, 2, 1, 3], [1000, 1000, 1000, 1000]);
        var box = new LootBox(table, TableType.IndividualPermil, StockType.Limited);

        // Rows are tried from the end, and 1000 permil is a sure hit. The two equal rows with id 1
        // must each come out once.
        Assert.Equal([3, 1, 2, 1], box.Draw());
        Assert.Empty(box.Draw());
    }
}
