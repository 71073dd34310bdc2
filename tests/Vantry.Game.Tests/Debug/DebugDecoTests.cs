/*
 * Checks the decoration panel against two made-up table rows, one cheap and one dear, chosen so
 * that a grant of 1000 tickets completes the first but not the second. Tests select a cell, tap an
 * action and then read the user data, the labels and the save count together. The icon cache has
 * to be loaded before the panel is built, which the constructor takes care of.
 */
namespace Vantry.Game.Tests;

public sealed class DebugDecoTests : DebugTest
{
    private const int Small = 7;
    private const int Large = 9;

    private readonly DebugDeco _panel;

    public DebugDecoTests()
    {
        // The higher id comes first, so table order and id order differ and the listing test can
        // tell them apart.
        GameFixture.SetTable<DecoData>(
            new() { id = Large, area_id = 1, required_count = 2500 }, new() { id = Small, area_id = 2, required_count = 5 });
        AddPackage(AssetBundleName.DecoIcon);
        Host.Await(Wait.For(CacheManager.DecoIconCache.LoadAssetBundle()));
        _panel = OnScreen(DebugDeco.Template.Build());
    }

    private static ObscuredDecoData Deco(int id) => User.DecoData.GetDeco(id);

    [Fact]
    public void It_lists_every_decoration_in_table_order_with_its_icon_and_nothing_selected()
    {
        var cells = _panel.Node.FindAllInChildren<DebugButtonCell>();

        Assert.Equal([Large, Small], cells.Select(cell => cell.Id));
        Assert.Equal(["9", "7"], cells.Select(cell => cell.Node.FindInChildren<Label>()!.Text));
        Assert.All(cells, cell => Assert.NotEqual(CacheManager.DecoIconCache.Empty, cell.Image.Sprite));
        Assert.False(Shows(_panel, "Id"));
    }

    [Fact]
    public void The_actions_change_the_selected_decoration_and_save_each_time()
    {
        Host.Tap(_panel.Node.FindAllInChildren<DebugButtonCell>()[1]);
        Assert.Equal(("7", "0/5"), (TextOf("Id"), TextOf("Progress")));
        Assert.Equal((true, false), (Shows(_panel, "debug_unlock"), Shows(_panel, "debug_lock")));

        // Only an unlocked decoration can be new.
        Tap(_panel, "debug_set_new");
        Assert.Empty(User.DecoData.NewDecos);

        Tap(_panel, "debug_add_ticket");
        Assert.Equal((1, false, "1/5"), (Deco(Small).Progress, Deco(Small).Unlocked, TextOf("Progress")));

        Tap(_panel, "debug_unlock");
        Tap(_panel, "debug_set_new");
        // Progress stops at the requirement: 1 ticket plus 1000 shows as 5/5, not 1001/5.
        Assert.Equal((true, "5/5"), (Deco(Small).Unlocked, TextOf("Progress")));
        Assert.Equal([Small], User.DecoData.NewDecos);
        Assert.Equal((false, true), (Shows(_panel, "debug_unlock"), Shows(_panel, "debug_lock")));

        Tap(_panel, "debug_lock");
        Assert.Equal((0, false), (Deco(Small).Progress, Deco(Small).Unlocked));
        // Five taps, five saves: set new, add ticket, unlock, set new, lock. The first one changed
        // nothing and still saved.
        Assert.Equal(5, Saves);
    }

    /// <summary>
    /// Cell 0 is Large, which needs 2500. Two taps give 2 × 1000 = 2000, so it stays locked.
    /// </summary>
    [Fact]
    public void Unlocking_adds_a_thousand_tickets_which_may_not_be_enough()
    {
        Host.Tap(_panel.Node.FindAllInChildren<DebugButtonCell>()[0]);
        Tap(_panel, "debug_unlock");
        Tap(_panel, "debug_unlock");

        Assert.Equal((2000, false, "2000/2500"), (Deco(Large).Progress, Deco(Large).Unlocked, TextOf("Progress")));
    }

    [Fact]
    public void Unlocking_and_locking_all_save_once_for_each_decoration()
    {
        // The head start is needed because unlocking all grants 1000 to each: 2000 + 1000 passes
        // 2500, whereas 1000 alone would leave Large locked. It goes straight to the data and adds
        // no save.
        Deco(Large).AddProgress(2000);
        Tap(_panel, "debug_add_all");
        Assert.Equal((true, true, 2), (Deco(Large).Unlocked, Deco(Small).Unlocked, Saves));

        Tap(_panel, "debug_remove_all");
        // Two more saves, one for each row, on top of the two from unlocking.
        Assert.Equal((0, false, 4), (Deco(Large).Progress, Deco(Small).Unlocked, Saves));
    }

    [Fact]
    public void Closing_hides_the_panel()
    {
        Tap(_panel, "Close");

        Assert.False(_panel.Node.IsActive);
    }

    private string TextOf(string name) => Part(_panel, name).Get<Label>().Text;
}
