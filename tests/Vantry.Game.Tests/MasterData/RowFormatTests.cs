/*
 * Checks the JSON form of table rows: the keys and order in which they are written, and the
 * defaults that replace absent or unusable values. Rewrite reads a row and writes it again, so one
 * comparison covers both directions.
 */
using static Vantry.Game.Tests.JsonResolverTests;

namespace Vantry.Game.Tests;

public sealed class RowFormatTests
{
    [Fact]
    public void Rows_are_written_with_every_key_in_its_place_whatever_was_read()
    {
        // The later id, 2, wins over 1, the unknown "x" is dropped with its nested id, and the
        // output order does not follow the input.
        Assert.Equal(
            """{"id":2,"max_heart":7,"required_xp":100,"reward_gem":5,"tips_ids":[2]}""",
            Rewrite<PlayerLevelData>(
                """{"tips_ids":[2],"id":1,"x":{"id":[9]},"required_xp":100,"id":2,"reward_gem":5,"max_heart":7}"""));
        // Keys are case-sensitive, so "ID" is ignored, and a null list is written as an empty one.
        Assert.Equal(
            """{"id":3,"max_heart":0,"required_xp":0,"reward_gem":0,"tips_ids":[]}""",
            Rewrite<PlayerLevelData>("""{"id":3,"ID":4,"tips_ids":null}"""));
        Assert.Equal(
            """{"id":0,"order":0,"product_id":null,"type":0,"paid":0,"free":0,"total":0}""",
            Rewrite<CurrencyData>("{}"));
        Assert.Equal("""{"id":1,"type":13,"item_id":0,"count":0}""", Rewrite<ItemData>("""{"id":1,"type":13}"""));
        Assert.EndsWith(""","reward_hint_2":[],"reward_hint_3":[]}""", Rewrite<SpotData>("{}"));
    }

    [Fact]
    public void Values_that_must_not_be_zero_get_their_defaults()
    {
        var settings = JsonResolver.Deserialize<ConstantData>("""{"deco_auto_input_interval":-3}""")!;

        // The interval of -3 is replaced by 5, and the absent one becomes 20.
        Assert.Equal((5, 20), (settings.deco_auto_input_interval, settings.resident_auto_input_interval));
        Assert.Empty(settings.default_spots);
        Assert.Equal(LimitedEventType.Spot, JsonResolver.Deserialize<LimitedEventData>("{}")!.type);
        Assert.Equal(LimitedEventType.Deco, JsonResolver.Deserialize<LimitedEventData>("""{"type":2}""")!.type);
    }
}
