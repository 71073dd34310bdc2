/*
 * Checks the hint item panel, where each item has two independent flags, one for its description
 * and one for its hint. The constructor replaces the table with two rows and loads the icon cache
 * before building the panel. One test walks a single item through its flags, the other uses the
 * buttons that act on the whole table, and both compare the user data and the save count.
 */
namespace Vantry.Game.Tests;

public sealed class DebugHintItemTests : DebugTest
{
    private readonly DebugHintItem _panel;

    public DebugHintItemTests()
    {
        // Rows run from id 3 to id 1, so a list sorted by id would fail. The pictures follow
        // item_id, not id.
        GameFixture.SetTable<HintItemData>(new() { id = 3, item_id = 315 }, new() { id = 1, item_id = 316 });
        AddPackage(AssetBundleName.HintItemIcon);
        Host.Await(Wait.For(CacheManager.HintItemIconCache.LoadAssetBundle()));
        _panel = OnScreen(DebugHintItem.Template.Build());
    }

    private static ObscuredHintItemData Item(int id) => User.UserHintItem.GetHintItem(id, false);

    [Fact]
    public void It_lists_every_hint_item_with_the_picture_of_its_object()
    {
        var cells = _panel.Node.FindAllInChildren<DebugHintItemButtonCell>();

        Assert.Equal([3, 1], cells.Select(cell => cell.Id));
        Assert.Equal(
            [CacheManager.HintItemIconCache.GetHintItemIconSprite(315), CacheManager.HintItemIconCache.GetHintItemIconSprite(316)],
            cells.Select(cell => Part(cell, "Picture").Get<Image>().Sprite));
        Assert.False(Shows(_panel, "Id"));
    }

    [Fact]
    public void Each_flag_of_the_selected_item_goes_on_and_off_and_its_buttons_follow()
    {
        Host.Tap(_panel.Node.FindAllInChildren<DebugHintItemButtonCell>()[0]);
        Assert.Equal("3", Part(_panel, "Id").Get<Label>().Text);

        (string Tap, bool Unlocked, bool UnlockedHint)[] steps =
        [
            ("debug_unlock_description", true, false),
            ("debug_unlock_hint", true, true),
            ("debug_lock_description", false, true),
            ("debug_lock_hint", false, false),
        ];
        // The steps build on each other: every row states both flags after its tap, starting from
        // what the previous tap left. The third shows that locking the description leaves the hint
        // unlocked.
        foreach (var (button, unlocked, unlockedHint) in steps)
        {
            Tap(_panel, button);
            Assert.Equal((unlocked, unlockedHint), (Item(3).Unlocked, Item(3).UnlockedHint));
            // For each flag just one of its two buttons shows, the one that would change it.
            Assert.Equal(
                (unlocked, !unlocked, unlockedHint, !unlockedHint),
                (Shows(_panel, "debug_lock_description"), Shows(_panel, "debug_unlock_description"),
                    Shows(_panel, "debug_lock_hint"), Shows(_panel, "debug_unlock_hint")));
        }

        // Working on item 3 must not create a record for item 1, whose cell was not tapped.
        Assert.False(User.UserHintItem.Exist(1));
        Assert.Equal(4, Saves);
    }

    [Fact]
    public void The_all_buttons_set_a_flag_of_every_row_and_save_after_each()
    {
        Tap(_panel, "debug_all_description_unlocked");
        Tap(_panel, "debug_all_hint_unlocked");
        Assert.All([Item(1), Item(3)], item => Assert.True(item.Unlocked && item.UnlockedHint));
        // Two buttons times two rows makes four saves.
        Assert.Equal(4, Saves);

        Tap(_panel, "debug_all_description_locked");
        Tap(_panel, "debug_all_hint_locked");
        Assert.All([Item(1), Item(3)], item => Assert.False(item.Unlocked || item.UnlockedHint));
    }
}
