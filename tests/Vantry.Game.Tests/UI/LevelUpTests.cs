/*
 * Checks the windows that announce a new level of the player, a spot or a resident. Each test
 * prepares the data it needs, pushes a window's template on the group stack, calls Show with the
 * old and new level and lets it settle. It then compares the visible texts or nodes and the
 * reported events. TakeEvents empties the log, so a second call sees only what was reported after
 * the first.
 */
namespace Vantry.Game.Tests;

public sealed class LevelUpTests : TownTest
{
    [Fact]
    public void The_players_window_names_the_gains_and_reports_once_it_has_appeared()
    {
        // There is no row for level 2: the hearts come from the two ends, 7 - 5 = 2, and the gems
        // from the row of level 3.
        GameFixture.SetTable<PlayerLevelData>(
            new() { id = 1, max_heart = 5 }, new() { id = 3, max_heart = 7, required_xp = 9, reward_gem = 4 });

        Groups.PushPrefab(UserLevelupWindow.Template).Show(1, 3);
        Assert.Empty(TakeEvents());
        Settle();

        Assert.Equal(["Level Up!", "1", "3", "Max hearts +2", "Gems +4", "OK"], TextsOf(Groups.Top));
        Answer(Shown("ui_ok").Get<Button>());
        Assert.Equal(["analytics user_level level=3", "offerwall user_level level=3"], TakeEvents());
        AssertSceneIsFree();
    }

    [Theory]
    [InlineData(2, "material_icon_1", "Spot9")]
    [InlineData(3, null, "Spot9")]
    [InlineData(2, "material_icon_1", "SpotIllust9")]
    public void A_spots_window_shows_an_item_only_for_news_of_one_and_holds_its_picture(
        int type, string? icon, string picture)
    {
        LoadItemIcons();

        // The spot of an event has only its illustration.
        var package = new TestPackage().WithPicture("picture", picture).ToArray();
        // The key has to match the spot's id, 9, for the window to find its picture in this
        // bundle.
        AssetBundleCache.Instance.Add("spot_9", App.Packages.Load("spot_9", package));
        GameFixture.SetTable(new StageData
        {
            id = 1,
            spot_id = 9,
            level = 2,
            levelup_desc_type = type,
            levelup_desc_icon_type = ItemType.BuildingMaterial,
            levelup_desc_icon_id = 1,
        });

        Groups.PushPrefab(SpotLevelupWindow.Template).Show(9, 1, 2);
        Settle();

        // Without an icon node the left side is null, which is what the row of type 3 expects.
        Assert.Equal(icon, Groups.Top.Node.FindInChildren<ItemIconSprite>()?.Image.Sprite!.Name);
        Assert.Contains(Groups.Top.Node.FindAllInChildren<Image>(), image => image.Sprite?.Name == picture);
        Assert.Equal(["analytics spot_level id=9 level=2"], TakeEvents());
        Assert.True(IsHeld());
        Answer(Shown("ui_ok").Get<Button>());
        Assert.False(IsHeld());

        // Finds out by trying to unload: a bundle in use survives the call. The check has an
        // effect of its own, as it removes the bundle once nothing holds it.
        static bool IsHeld()
        {
            AssetBundleCache.Instance.RemoveUnusedAssetBundle(unloadLoadedObjects: true);
            return AssetBundleCache.Instance.Exist("spot_9");
        }
    }

    [Theory]
    [InlineData(0, "rlu_desc_support")]
    [InlineData(1, "rlu_desc")]
    public void A_residents_window_announces_support_at_its_first_level_only(int levelsAbove, string key)
    {
        var level = MasterData.Instance.Constant.support_start_friendship + levelsAbove;

        Groups.PushPrefab(ResidentLevelUpWindow.Template).Show(1, level - 1, level);
        Settle();

        // The filter matches both keys, so a list of one also proves that the other text is
        // absent.
        Assert.Equal([key], Groups.Top.Node.Walk().Select(node => node.Name).Where(name => name.Contains("rlu_desc")));
        Assert.Equal([$"analytics character_level id=1 level={level}"], TakeEvents());
    }
}
