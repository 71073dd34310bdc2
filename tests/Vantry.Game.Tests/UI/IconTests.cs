/*
 * Checks the icon caches, the fitting of pictures and the icons that fly to the header when items
 * are received. A cache answers with its shared placeholder, Empty, for what it cannot find, so
 * the tests compare sprites by reference to tell a real icon from a missing one. Load puts a small
 * package made by the test in place of the shipped one, and LoadItemIcons is used where the real
 * pictures are needed.
 */
namespace Vantry.Game.Tests;

public sealed class IconTests : TownTest
{
    private static IconCache Icons => CacheManager.IconCache;

    [Fact]
    public void Every_row_of_the_tables_has_an_icon()
    {
        LoadItemIcons();
        // Hint item icons live in a package and a cache of their own, which LoadItemIcons is not
        // relied on to fill.
        AddPackage(AssetBundleName.HintItemIcon);
        var hints = CacheManager.HintItemIconCache;
        Host.Await(Wait.For(hints.LoadAssetBundle()));
        var master = MasterData.Instance;

        (ItemType Type, int Id)[] items =
        [
            (ItemType.Coin, 0), (ItemType.Gem, 0), (ItemType.Heart, 0), (ItemType.Costume, 1),
            .. master.Booster.Array.Select(row => (ItemType.Booster, row.id)),
            .. master.BuildingMaterial.Array.Select(row => (ItemType.BuildingMaterial, row.id)),
            .. master.SpotKey.Array.Select(row => (ItemType.SpotKey, row.id)),
            .. master.Present.Array.Select(row => (ItemType.Present, row.id)),
            .. master.Deco.Array.Select(row => (ItemType.DecoTicket, row.required_ticket_id)),
            .. master.Coupon.Array.Select(row => (ItemType.Coupon, row.id)),
            .. master.UserIcon.Array.Select(row => (ItemType.UserIcon, row.id)),
        ];
        // Deco tickets are looked up by the ticket's id and not by the decoration's.
        Assert.All(items, item => AssertIsIcon(Icons.GetItemIconSprite(item.Type, item.Id)));
        Assert.All(master.Coupon.Array, row => AssertIsIcon(Icons.GetCouponBagIconSprite(row.id)));
        Assert.All(master.Coupon.Array, row => AssertIsIcon(Icons.GetItemPackageIconSprite(row.id)));
        Assert.All(master.HintItem.Array, row => AssertIsIcon(hints.GetHintItemIconSprite(row.item_id)));
        AssertIsIcon(Icons.GetTreasureIconSprite());
        AssertIsIcon(Icons.GetDroppedItemIconSprite(ItemType.Coin, 0));
    }

    [Fact]
    public void A_cache_shows_the_placeholder_without_its_package_and_reads_atlases_up_to_the_first_gap()
    {
        var icon = OnScreen(Kit.ItemIcon(120));
        Host.Await(Wait.For(Icons.LoadAssetBundle()));
        // Without a package the call still succeeds and puts the placeholder on the image.
        Assert.True(Icons.ReplaceItemIcon(ItemType.Coin, 0, icon.Image));
        Assert.Same(Icons.Empty, icon.Image.Sprite);

        // Atlases are read by number until one is missing. Icon-2 is absent, so Icon-3 and its
        // heart are not read.
        Load(Icons, AssetBundleName.ItemIcon, new TestPackage()
            .WithPicture("Icon-0", "coin_icon").WithPicture("Icon-1", "gem_icon").WithPicture("Icon-3", "heart_icon"));
        icon.Replace(ItemType.Gem, 0);
        // Once the package is there, an unknown icon makes the call return false and leaves the
        // image as it was, here with the gem.
        Assert.False(Icons.ReplaceItemIcon(ItemType.Heart, 0, icon.Image));
        Assert.Equal("gem_icon", icon.Image.Sprite!.Name);
        Assert.Same(Icons.Empty, Icons.GetItemIconSprite(ItemType.HintItem, 1));
        // Deco coupons are drawn from the separate deco icon cache, so they stay a placeholder
        // until that one is loaded.
        Assert.Same(Icons.Empty, Icons.GetItemIconSprite(ItemType.DecoCoupon, 12));

        Load(CacheManager.DecoIconCache, AssetBundleName.DecoIcon, new TestPackage()
            .WithPicture("DecoIcon-0", "list_deco_12"));
        Assert.Equal("list_deco_12", Icons.GetItemIconSprite(ItemType.DecoCoupon, 12)!.Name);

        // Clearing also drops the package from the bundle cache, and later lookups fall back to
        // the placeholder.
        Icons.Clear();
        Assert.False(AssetBundleCache.Instance.Exist(AssetBundleName.ItemIcon));
        Assert.Same(Icons.Empty, Icons.GetItemIconSprite(ItemType.Gem, 0));
    }

    /// <summary>
    /// One factor scales both sides, up as well as down, until the longer side fills the box of
    /// 120. For 300 by 150 it is 0.4, and for 20 by 40 it is 3.
    /// </summary>
    [Theory]
    [InlineData(300, 150, 120, 60)]
    [InlineData(20, 40, 60, 120)]
    public void An_icon_is_fitted_into_its_box(float width, float height, float fittedWidth, float fittedHeight)
    {
        var image = Kit.Icon(0).Size(width, height);

        SpriteCache.SetPreferredSize(image, new Vector2(120));

        Assert.Equal(new Vector2(fittedWidth, fittedHeight), image.RectNode.Size);
    }

    /// <summary>
    /// The number of icons depends on the type as well as the amount: 100 hearts make 4 and 79 make
    /// 3, but 50 deco tickets make just 1.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Coin, 1500, 1)]
    [InlineData(ItemType.Gem, 11999, 3)]
    [InlineData(ItemType.Present, 7, 3)]
    [InlineData(ItemType.Heart, 79, 3)]
    [InlineData(ItemType.Heart, 100, 4)]
    [InlineData(ItemType.DecoTicket, 50, 1)]
    public void A_few_icons_stand_for_any_amount(ItemType type, int count, int icons) =>
        Assert.Equal(icons, ItemGetUI.GetSpawnItemCount(type, 1, count));

    [Fact]
    public void Icons_fly_to_their_own_moving_counters_while_touches_are_caught()
    {
        LoadItemIcons();
        var header = OnScreen(HeaderPresenter.Template.Build());
        var ui = OnScreen(ItemGetUI.Build(header.HeartIcon, header.CoinIcon, header.GemIcon, header.PlayerIcon));
        // With nothing to show, no routine is started, so callers must expect null.
        Assert.Null(ui.StartRoutine(ui.AddItems([])));

        // The 6000 coins give two icons and the booster one, so index 0 is a coin and index 2 the
        // booster below.
        var routine = ui.StartRoutine(ui.AddItems([(ItemType.Coin, 0, 6000), (ItemType.Booster, 1, 1)]))!;
        var icons = ui.Node.FindAllInChildren<ItemGetIcon>();
        Assert.Equal(
            ["coin_drop_icon", "coin_drop_icon", "booster_icon_1"], icons.Select(i => i.IconSprite.Image.Sprite!.Name));
        TapCorner();
        Assert.Empty(Notes);

        // Icons are destroyed on arrival, so their last position has to be recorded while they are
        // alive.
        var lastSeen = new Vector2[icons.Count];
        Host.StepUntil(() =>
        {
            // The header moves a little every frame, so an icon that aimed at the counter's first
            // position would miss it.
            header.RectNode.AnchoredPosition -= Vector2.UnitY / 2;
            foreach (var (index, icon) in icons.Index().Where(entry => entry.Item.IsAlive()))
                lastSeen[index] = icon.Node.Position;
            return !routine.IsRunning;
        }, withinSeconds: 3);

        Assert.InRange(Vector2.Distance(lastSeen[0], header.CoinIcon.Position), 0, 0.2);
        // A booster has no counter in the header and flies to the player icon instead.
        Assert.InRange(Vector2.Distance(lastSeen[2], header.PlayerIcon.Position), 0, 0.2);
        Assert.Empty(ui.Node.FindAllInChildren<ItemGetIcon>());
        AssertSceneIsFree();
    }

    private static void AssertIsIcon(Sprite? sprite)
    {
        Assert.NotNull(sprite);
        // The placeholder is a sprite too, so a check for null alone would let a missing icon
        // pass.
        Assert.NotSame(Icons.Empty, sprite);
    }

    private void Load(SpriteCache cache, string name, TestPackage package)
    {
        // The package must be in the bundle cache before the sprite cache loads, as that is where
        // it is looked up by name.
        AssetBundleCache.Instance.Add(name, App.Packages.Load(name, package.ToArray()));
        Host.Await(Wait.For(cache.LoadAssetBundle()));
    }
}
