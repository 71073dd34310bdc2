/*
 * Checks the cells, popups and icons that present a package: their rows, texts, pictures and
 * buttons. The views are built from their templates, filled with an offer made from the master
 * tables, and then read back through their nodes. The icon images must be loaded before a view is
 * filled, since the assertions compare sprite names.
 */
namespace Vantry.Game.Tests;

public sealed class PackageTests : TownTest
{
    private const int Costume = 501;
    private const int Hint3 = 42;

    public PackageTests() => LoadItemIcons();

    // Coins 3000, hearts 10, hints 10, extra time 3, a clover, an id without a row, and timber.
    [Theory]
    [InlineData(
        new[] { 8, 33, 43 },
        "gem_icon:150 coin_icon:3000 heart_icon:10 booster_icon_1:10", "",
        "gem_icon coin_icon heart_icon booster_icon_1", "")]
    [InlineData(
        new[] { 8, 33, 43, 45 },
        "gem_icon:150 coin_icon:3000", "heart_icon:10 booster_icon_1:10 booster_icon_2:3",
        "gem_icon coin_icon", "heart_icon booster_icon_1 booster_icon_2")]
    [InlineData(
        new[] { 8, 33, 43, 45, 71, 9999, 101 },
        "gem_icon:150 coin_icon:3000 heart_icon:10", "booster_icon_1:10 booster_icon_2:3 coupon_1:1",
        "gem_icon coin_icon heart_icon", "booster_icon_1 booster_icon_2 coupon_1 material_icon_1")]
    public void Contents_share_a_row_up_to_four_icons_and_then_split_in_two(
        int[] contents, string cellTop, string cellBottom, string popupTop, string popupBottom)
    {
        // The gems count as an icon too, so three contents make four and fit one row. Five split
        // into 2 and 3, the odd one going to the bottom. In the last case 9999 is skipped in both
        // views; the cell also leaves out timber and shows 3 and 3, while the popup shows it and
        // gets 3 and 4.
        var cell = OnScreen(CurrencyPackageCell.Template.Build().Size(1200, 520));
        cell.UpdateCell(Offer(contents, endAt: -1));
        Assert.Equal((cellTop, cellBottom), (CellRow(cell, "Top"), CellRow(cell, "Bottom")));
        var texts = TextsOf(cell);
        // The texts between the first two and the last two are the icons' counts, which CellRow
        // has already checked.
        Assert.Equal(["Starter Pack", "Everything a growing town needs.", "1 left", "$4.99"], [.. texts[..2], .. texts[^2..]]);

        var popup = Groups.PushPrefab(CurrencyPackagePopup.Template);
        popup.Open("Starter Pack", 150, contents, remainCount: 1, endAt: DateUtil.ServerUnixTime() + 7200);
        Settle();
        var rows = popupBottom.Length == 0 ? ["SingleRow"] : new[] { "TopRow", "BottomRow" };
        Assert.Equal(
            popupBottom.Length == 0 ? [popupTop] : [popupTop, popupBottom],
            rows.Select(row => string.Join(' ', Shown(row).FindAllInChildren<CurrencyPackageItemIcon>()
                .Select(icon => icon.Icon.Sprite!.Name))));
        Assert.Contains("The Starter Pack is here!", TextsOf(popup));
        Assert.Contains(DateUtil.RemainingTimeToString(7200, roundup: false), TextsOf(popup));
        Assert.Contains("Purchases left: 1", TextsOf(popup));
    }

    [Theory]
    [InlineData(0, "?", 0)]
    [InlineData(999, "999", 0)]
    [InlineData(1000, "1000", 25)]
    [InlineData(10000, "10000", 50)]
    public void A_package_icon_widens_its_count_for_long_numbers_and_asks_for_a_count_still_to_come(
        int count, string shown, float widening)
    {
        var icon = OnScreen(ShopPackageItemIcon.Template.Build());
        // The icon is filled twice: the wide count of 10000 must leave no trace, so the width has
        // to be worked out afresh from the base of 84, and the coin picture replaced.
        icon.SetItem(ItemType.Coin, 0, 10000);
        icon.SetItem(ItemType.Coupon, 1, count);

        var frame = (RectNode)icon.Node.Walk().First(node => node.Name == "PriceFrame");
        // Up to three digits keep the base width and each further digit adds 25: 1000 gives 109
        // and 10000 gives 134. A count of 0 shows as a question mark.
        Assert.Equal((shown, 84 + widening, 40f), (TextsOf(icon)[0], frame.Size.X, frame.Size.Y));
        Assert.Equal("coupon_1", icon.Node.FindInChildren<ItemIconSprite>()!.Image.Sprite!.Name);
    }

    [Fact]
    public void A_coupon_bag_shakes_and_then_opens_on_its_item()
    {
        var icon = OnScreen(ItemPackageItemIcon.Template.Build());
        icon.SetItem(ItemType.Coupon, 1, 5);
        icon.SetIsTreasure(true, 1);
        Assert.True(icon.IsTreasure);
        Assert.Equal("couponbag_1", Face(icon, "BagFace").FindInChildren<Image>()!.Sprite!.Name);

        var opening = icon.StartRoutine(icon.PlayOpenTreasureRoutine())!;
        // At 0.3 seconds the bag is still shaking, so the item must stay hidden. The faces swap
        // only later in the routine.
        Host.StepSeconds(0.3);
        Assert.Equal((true, false), (Face(icon, "BagFace").IsActive, Face(icon, "ItemFace").IsActive));
        Host.Await(Wait.Until(() => !opening.IsRunning));

        Assert.Equal((false, true), (Face(icon, "BagFace").IsActive, Face(icon, "ItemFace").IsActive));
        Assert.Equal("5", TextsOf(icon)[0]);
        // The opening may scale the face, so it has to end at full size.
        Assert.Equal(1, Face(icon, "ItemFace").LocalScale.X, tolerance: 0.001);
    }

    [Fact]
    public void A_costume_cell_shows_the_costumes_picture_and_the_gems_and_reports_its_buy_button()
    {
        // The illustration's bundle has to be there before the cell is filled, or there would be
        // no picture to find.
        AddPackage(AssetBundleName.GetCostumeStandIllust(1));
        var cell = OnScreen(CostumePackageCell.Template.Build().Size(1200, 370));
        cell.UpdateCell(Offer([Costume, Hint3], endAt: 100));
        RectNode? pressed = null;
        // The button is kept only for index 0, so a wrong index leaves null and fails the last
        // assertion.
        cell.OnBuyClicked = (index, button) => pressed = index == 0 ? button : null;

        Host.Tap(cell.Node.Walk().First(node => node.Name == "Buy"));

        Assert.Equal(["Starter Pack", "Everything a growing town needs.", "150", "$4.99"], TextsOf(cell));
        Assert.Contains(cell.Node.FindAllInChildren<Image>(), image => image.Sprite?.Name == "costume_stand_1");
        Assert.Equal("Buy", pressed?.Name);
    }

    [Theory]
    [InlineData("gempack_popup_to_shop", typeof(GemShop), new string[0])]
    [InlineData("Close", null, new[] { "closed" })]
    public void A_costume_popup_shows_only_costumes_and_leads_to_the_gem_shop_or_lets_the_map_go_on(
        string button, Type? next, string[] notes)
    {
        AddPackage(AssetBundleName.GetCostumeStandIllust(1));
        var popup = Groups.PushPrefab(CostumePackagePopup.Template);
        popup.OnClose = Note("closed");
        popup.Open(new InfoPopupData { id = 1, item_ids = [Hint3, Costume] });
        Settle();

        var slots = popup.Node.Walk(includeHidden: true).Where(node => node.Name == "Costume");
        // The hint is not a costume and is left out. A single costume takes the middle of the
        // three slots.
        Assert.Equal([false, true, false], slots.Select(slot => slot.IsActive));
        Assert.Contains(popup.Node.FindAllInChildren<Image>(), image => image.Sprite?.Name == "costume_stand_1");

        Answer(Shown(button).Get<Button>());
        Assert.Equal(next, Groups.HasUI ? Groups.Top.GetType() : null);
        // Going to the shop does not run OnClose, so the map is told to go on only when the popup
        // is closed.
        Assert.Equal(notes, Notes);
    }

    /// <summary>
    /// The contents are replaced on a copy of the package row, so the shared master table stays as
    /// it is for other tests.
    /// </summary>
    private static CurrencyPackageCellData Offer(int[] contents, long endAt) => new(
        new StoreProduct("vantry.starter_pack", true, new ProductMetadata(4.99m, "$4.99", "USD")),
        MasterData.Instance.Currency.ByID(6)!,
        MasterData.Instance.CurrencyPackage.ByID(1)! with { contents = contents },
        remainCount: 1,
        endAt);

    /// <summary>
    /// Writes each icon as its sprite name and count, such as "coin_icon:3000". Hidden nodes are
    /// searched as well, so an unused row gives an empty text instead of failing in First.
    /// </summary>
    private static string CellRow(CurrencyPackageCell cell, string row) => string.Join(' ', cell.Node
        .Walk(includeHidden: true).First(node => node.Name == row).FindAllInChildren<ShopPackageItemIcon>()
        .Select(icon => $"{icon.Node.FindInChildren<ItemIconSprite>()!.Image.Sprite!.Name}:{TextsOf(icon)[0]}"));

    /// <summary>
    /// One of the two faces is hidden at a time, so the search has to include hidden nodes.
    /// </summary>
    private static Node Face(ItemPackageItemIcon icon, string name) =>
        icon.Node.Walk(includeHidden: true).First(node => node.Name == name);
}
