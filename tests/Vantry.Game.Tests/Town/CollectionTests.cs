/*
 * Checks the collection screen with its tabs for residents, decorations, costumes and hint items.
 * Each test sets up the player's data first and then calls Open, which clears the screens and
 * pushes a new one; data changed later is shown after Reopen. Ways out of the screen are callbacks
 * that write into Notes along with the number of windows still open. The helpers find parts by
 * node name under the topmost screen, and Select scrolls to a decoration before tapping it.
 */
namespace Vantry.Game.Tests;

public sealed class CollectionTests : TownTest
{
    /// <summary>
    /// Ids of rows in the real tables. The expected texts, areas and drops in these tests depend on
    /// those rows.
    /// </summary>
    private const int Peter = 1;
    private const int Posy = 2;
    private const int ParasolTable = 9;
    private const int StreetLamp = 10;
    private const int Maypole = 21;
    private const int ClockTower = 27;
    private const int Gazebo = 31;
    private const int Fountain = 33;

    /// <summary>
    /// The tea room at level 1 gives the town one place where tickets can drop, and the initial
    /// decorations give decoration 1 its place.
    /// </summary>
    public CollectionTests()
    {
        User.SpotData.SetSpotLevel(1, 1);
        User.DecoData.SetupInitialDeco();
    }

    private static CollectionView View => Assert.IsType<Collection>(Groups.Top).View;

    /// <summary>
    /// Residents and hints are open from the start. A tap on a closed decoration tab must leave the
    /// resident tab current.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_decoration_and_costume_tabs_open_only_once_there_is_a_first_one(bool hasDeco, bool hasCostume)
    {
        if (hasDeco)
            User.DecoData.SetTutorialToFirstDeco();
        if (hasCostume)
            User.CostumeData.AddCostume(1);
        Open();

        Assert.Equal(
            (true, hasDeco, hasCostume, true),
            (View.IsTabAvailable(CollectionType.Resident), View.IsTabAvailable(CollectionType.Deco),
                View.IsTabAvailable(CollectionType.Costume), View.IsTabAvailable(CollectionType.Hint)));
        Assert.Equal(!hasDeco, IsShown("rs_deco_disabled"));
        Assert.Equal(!hasCostume, IsShown("rs_costume_disabled"));

        Host.Tap(Shown("rs_tab_deco"));
        Assert.Equal(hasDeco ? CollectionType.Deco : CollectionType.Resident, Screen.Presenter.CurrentType);
    }

    /// <summary>
    /// Opens once with nobody met, then with Peter met in full, Posy met without her default
    /// costume and the others unknown.
    /// </summary>
    [Fact]
    public void Residents_show_as_met_met_in_a_costume_or_not_yet_and_only_a_met_one_fills_the_panel()
    {
        Open();
        Assert.False(IsShown("rs_support"));
        Assert.DoesNotContain(View.ResidentCells, IsFramed);

        User.Resident.AddResident(Peter, unlockDefaultcostume: true);
        User.Resident.AddResident(Posy, unlockDefaultcostume: false);
        User.Resident.GetResident(Peter)!.SentPresentCount = 1;
        Reopen();
        var cells = View.ResidentCells;
        Assert.Equal(Enumerable.Range(1, 9), cells.Select(cell => cell.ResidentId));
        // Peter has a full picture. Posy has a silhouette with a costume button. The third has no
        // picture, which PictureAlpha gives as 0, and a question mark instead.
        Assert.Equal(
            [(1f, false, false), (CollectionLook.SilhouetteAlpha, true, false), (0, false, true)],
            cells.Take(3).Select(cell => (PictureAlpha(cell), Has(cell, "CostumeInfo"), Has(cell, "?"))));
        Assert.Equal([Peter], cells.Where(IsFramed).Select(cell => cell.ResidentId));
        Assert.Contains(LocalizeUtil.GetResidentSupportDescription(Peter), TextsOf(Groups.Top));
        // One present is already sent to Peter, and the panel counts the two that are left.
        Assert.Equal("2", TextOf("Remaining"));

        // Nine in rows of four are given room for a row more than they fill.
        var grid = cells[0].Node.Parent!.Get<GridLayout>();
        // Three rows, 4 + 4 + 1, each with a gap below it, and one more gap above the first.
        Assert.Equal(grid.Spacing.Y + ((grid.CellSize.Y + grid.Spacing.Y) * 3), grid.RectNode.Size.Y);

        Host.Tap(cells[2]);
        // An unknown resident can be framed by a tap, but the panel stays empty.
        Assert.Equal([3], cells.Where(IsFramed).Select(cell => cell.ResidentId));
        Assert.False(IsShown("rs_support"));
        Host.Tap(cells[1]);
        Assert.Equal([Posy], cells.Where(IsFramed).Select(cell => cell.ResidentId));
    }

    /// <summary>
    /// Posy, the second cell, is the only one met. After a change of tab the choice is not
    /// remembered: the screen falls back to the first cell, which is unknown and so gets no frame.
    /// </summary>
    [Fact]
    public void Coming_back_to_the_residents_frames_none_while_the_first_one_is_not_met()
    {
        User.Resident.AddResident(Posy, unlockDefaultcostume: true);
        Open();
        Host.Tap(View.ResidentCells[1]);
        Assert.True(IsShown("rs_support"));

        Host.Tap(Shown("rs_tab_hint"));
        Host.Tap(Shown("rs_tab_resident"));
        Assert.DoesNotContain(View.ResidentCells, IsFramed);
        Assert.False(IsShown("rs_support"));
    }

    /// <summary>
    /// With events, prizes and gacha emptied, the street lamp can still be collected from puzzles.
    /// The maypole shows its tickets without a button, as no event drops them now. The other three
    /// are had by other means and show neither.
    /// </summary>
    [Theory]
    [InlineData(StreetLamp, true, "deco_collect")]
    [InlineData(Maypole, true, null)]
    [InlineData(ClockTower, false, null)]
    [InlineData(Gazebo, false, null)]
    [InlineData(Fountain, false, null)]
    public void A_locked_decoration_shows_its_tickets_only_if_they_drop_and_a_button_only_where_it_is_had(
        int decoId, bool showsTickets, string? button)
    {
        // Nothing runs but the town's own puzzles.
        GameFixture.SetTable<LimitedEventData>();
        GameFixture.SetTable<PrizeShopData>();
        GameFixture.SetTable<GachaData>();
        OpenDecos();

        Select(decoId);

        Assert.Equal(showsTickets, IsShown("deco_tickets_needed"));
        // SingleOrDefault throws if two of the buttons are shown, so this also checks that they
        // exclude each other.
        Assert.Equal(button, new[] { "deco_collect", "deco_to_prize_shop", "deco_to_gacha" }.SingleOrDefault(IsShown));
        Assert.Contains(LimitedEventUtil.GetDecoGetDescription(decoId, out _), TextsOf(Groups.Top));
        var notOpen = LocalizedString.Get("deco_prize_get_not_open");
        // Of the five, the clock tower is the one that says its prize is not open.
        Assert.Equal(decoId == ClockTower, TextsOf(Groups.Top).Contains(notOpen));
    }

    /// <summary>
    /// Decoration 1 is framed on opening and stands in its area. Decoration 9 is granted but not
    /// placed, so it offers the placement button, and the frame moves over to it.
    /// </summary>
    [Fact]
    public void An_unlocked_decoration_says_whether_it_stands_in_its_area_and_only_its_button_is_framed()
    {
        User.DecoData.Grant(9);
        OpenDecos();
        Assert.True(IsShown("deco_placed"));
        Assert.Equal([1], Buttons().Where(button => button.IsSelected).Select(button => button.DecoId));

        Select(9);
        Assert.Equal((false, true), (IsShown("deco_placed"), IsShown("deco_placement")));
        Assert.Equal([9], Buttons().Where(button => button.IsSelected).Select(button => button.DecoId));
        // 9 is unlocked and in full colour, 10 is locked and faded.
        Assert.Equal(
            [1, CollectionLook.LockedDecoAlpha],
            Buttons().Where(button => button.DecoId is 9 or 10).Select(button => IconOf(button).Color.A));

        Host.Tap(Shown("deco_placement"));
        Assert.Equal(["place 2, 0 open"], Notes);
    }

    /// <summary>
    /// The name has exactly nine letters, and the same name keeps the larger size in English.
    /// </summary>
    [Theory]
    [InlineData("en", "Normal")]
    [InlineData("ja", "Small")]
    public void A_nine_letter_name_is_set_small_in_japanese_only(string language, string type)
    {
        User.DecoData.SetTutorialToFirstDeco();
        User.CurrentLanguage = language;
        GameFixture.SetTexts(("deco_name_1", "Ninechars"), ("rs_tab_deco", "Decos"));
        Open();
        Host.Tap(Shown("rs_tab_deco"));

        var name = Assert.Single(Groups.Top.Node.FindAllInChildren<Label>(), label => label.Text == "Ninechars");
        Assert.Equal(type == "Small" ? Theme.HeadingSize : Theme.HeadlineSize, name.FontSize);
    }

    [Fact]
    public void Collecting_leads_to_the_event_the_prize_shop_or_a_spot_or_says_that_there_is_none()
    {
        var now = (int)DateUtil.ServerUnixTime();
        // The event's drop_ids hold item rows, so the row that gives the maypole's ticket is
        // looked up first.
        var ticket = MasterData.Instance.Item.Array.First(item =>
            item is { type: ItemType.DecoTicket, item_id: Maypole });
        GameFixture.SetTable(new LimitedEventData
        {
            id = 1,
            type = LimitedEventType.Deco,
            drop_ids = [ticket.id],
            opened_at = now - 1,
            closed_at = now + 99,
        });
        var clockTower = MasterData.Instance.PrizeShop.Array.First(row =>
            MasterData.Instance.Item.ByID(row.prize_item_id) is { type: ItemType.DecoCoupon, item_id: ClockTower });
        // Keeps the real row and moves its period around now; as the sole row of the table it
        // leaves no other prize open.
        GameFixture.SetTable(clockTower with { opened_at = now - 1, closed_at = now + 99 });

        (int, string)[] ways =
            [(Maypole, "focus 0 True, 0 open"), (ClockTower, "prize, 0 open"), (ParasolTable, "focus 1 False, 0 open")];
        foreach (var (decoId, led) in ways)
        {
            OpenDecos();
            Select(decoId);
            Host.Tap(Shown(decoId == ClockTower ? "deco_to_prize_shop" : "deco_collect"));
            Assert.Equal([led], Notes);
            Notes.Clear();
        }

        // Street lamp tickets drop from the tea room's third level on, so nowhere yet: the screen stays.
        GameFixture.SetTable<LimitedEventData>();
        OpenDecos();
        Select(StreetLamp);
        Host.Tap(Shown("deco_collect"));
        Assert.Equal(LocalizedString.Get("deco_disable_to_collect"), TopPopup.Body);
        Assert.Empty(Notes);
    }

    /// <summary>
    /// Both costumes are owned from the start, but the tab shows them as locked until their
    /// residents have come.
    /// </summary>
    [Fact]
    public void A_costume_is_owned_once_its_resident_has_come_and_can_come_off_only_over_everyday_clothes()
    {
        User.CostumeData.AddCostume(1);
        User.CostumeData.AddCostume(2);
        Open();
        Host.Tap(Shown("rs_tab_costume"));
        Assert.True(IsShown("costume_locked"));

        User.Resident.AddResident(Peter, unlockDefaultcostume: true);
        User.Resident.AddResident(Posy, unlockDefaultcostume: false);
        User.Resident.GetResident(Posy)!.CurrentCostume = 2;
        Reopen();
        Host.Tap(Shown("rs_tab_costume"));
        // Costume 1 is Peter's and he is not wearing it, so it can be put on.
        Assert.Equal((false, true, false), CostumeButtons());

        Host.Tap(View.CostumeCells[1]);
        // Posy wears costume 2 and has no default costume to change back to, so it is marked as
        // worn without a button to take it off.
        Assert.Equal((true, false, false), CostumeButtons());

        Host.Tap(View.CostumeCells[0]);
        Host.Tap(Shown("costume_put_on"));
        Assert.Equal(["costume 1 1, 0 open"], Notes);
    }

    /// <summary>
    /// Posy is met without her default costume because that is what puts the CostumeInfo button on
    /// a cell. Peter fills the panel that holds the other two.
    /// </summary>
    [Fact]
    public void A_tip_comes_up_from_its_button_and_goes_away_at_a_tap_beside_it_leaving_the_screen_open()
    {
        User.Resident.AddResident(Peter, unlockDefaultcostume: true);
        User.Resident.AddResident(Posy, unlockDefaultcostume: false);
        Open();
        string[] tips = ["rs_support_tips", "rs_friendship_tips", "rs_costume_tips"];

        foreach (var (help, tip) in new[] { ("SupportHelp", 0), ("FriendshipHelp", 1), ("CostumeInfo", 2) })
        {
            Host.Tap(Shown(help));
            Settle();
            Assert.Equal([tips[tip]], tips.Where(key => TextsOf(Groups.Top).Contains(LocalizedString.Get(key))));

            // The tap must close the tip alone; the checks after the loop make sure the screen
            // took no notice of it.
            TapCorner();
            Settle();
            Assert.DoesNotContain(tips, key => TextsOf(Groups.Top).Contains(LocalizedString.Get(key)));
        }

        Assert.IsType<Collection>(Groups.Top);
        Assert.Empty(Notes);
    }

    /// <summary>
    /// The name needs the item itself, and without it a question mark is shown. The slides open
    /// with either of the two steps, and both steps together have a text of their own.
    /// </summary>
    [Theory]
    [InlineData(true, true, "rs_hint_all_unlocked")]
    [InlineData(true, false, "rs_hint_description_unlocked")]
    [InlineData(false, true, "rs_hint_hint_unlocked")]
    [InlineData(false, false, "rs_hint_all_locked")]
    public void A_hint_item_is_named_once_collected_and_its_slides_wait_for_a_first_step(
        bool collected, bool revealed, string state)
    {
        var abacus = User.UserHintItem.GetHintItem(1, isIconId: false);
        if (collected)
            abacus.SetHintItemUnlocked();
        if (revealed)
            abacus.SetHintUnlocked();
        Open();
        Host.Tap(Shown("rs_tab_hint"));

        var texts = TextsOf(Groups.Top);
        Assert.Contains(LocalizedString.Get(state), texts);
        Assert.Equal(collected, texts.Contains(LocalizeUtil.GetPuzzleItemName(315)));
        Assert.Equal(!collected, texts.Contains("?"));
        Assert.Equal(collected || revealed, IsShown("Slides"));
        if (IsShown("Slides"))
        {
            Host.Tap(Shown("Slides"));
            Assert.IsType<SlideShowPresenter>(Groups.Top);
        }
    }

    /// <summary>
    /// Both ways out must leave no window behind; the point near the corner lies outside the
    /// screen's panel.
    /// </summary>
    [Fact]
    public void The_back_key_and_a_tap_beside_it_close_it()
    {
        Open();
        Host.PressBack();
        Settle();
        AssertSceneIsFree();

        Open();
        Host.Tap(new Vector2(5, 5));
        Settle();
        AssertSceneIsFree();
    }

    [Fact]
    public void The_costume_panel_changes_back_or_leads_to_the_gem_shop_and_a_gacha_decoration_to_the_gacha()
    {
        var now = (int)DateUtil.ServerUnixTime();
        var beeSuit = MasterData.Instance.Item.Array.First(item => item is { type: ItemType.Costume, item_id: 3 });
        // A package that contains costume 3 makes that costume one that is sold, so its panel can
        // lead to the gem shop.
        GameFixture.SetTable(new CurrencyPackageData
        {
            id = 9,
            currency_id = MasterData.Instance.Currency.First!.id,
            count = 1,
            costume = 1,
            contents = [beeSuit.id],
        });
        // Called after the package is in the table, so that the player's package data can take it
        // in.
        User.CurrencyPackageData.CheckNewPackage();
        // The gacha's contents point to this row by its id, 1, and the row names the fountain.
        GameFixture.SetTable(new GachaItemData { id = 1, deco_id = Fountain, coupon_amount = 1 });
        GameFixture.SetTable(
            new GachaData { id = 1, contents = [1], weights = [1], started_at = 0, finished_at = now + 99 });
        User.Resident.AddResident(Peter, unlockDefaultcostume: true);
        User.Resident.GetResident(Peter)!.CurrentCostume = 1;
        User.CostumeData.AddCostume(1);

        Open();
        Host.Tap(Shown("rs_tab_costume"));
        // Peter wears costume 1 and has his default one, so taking it off is reported as costume
        // 0.
        Host.Tap(Shown("costume_take_off"));

        Open();
        Host.Tap(Shown("rs_tab_costume"));
        // The fourth costume is in no package, so there is a note instead of a way to the shop.
        // The third is the one sold above.
        Host.Tap(View.CostumeCells[3]);
        Assert.Equal((true, false), (IsShown("costume_not_sell"), IsShown("costume_to_shop")));
        Host.Tap(View.CostumeCells[2]);
        Assert.Equal((false, true), (IsShown("costume_not_sell"), IsShown("costume_sell")));
        Host.Tap(Shown("costume_to_shop"));

        OpenDecos();
        Select(Fountain);
        Host.Tap(Shown("deco_to_gacha"));

        // Three ways out in the order taken, each reported with the screen already closed.
        Assert.Equal(["costume 1 0, 0 open", "shop, 0 open", "lottery, 0 open"], Notes);
    }

    private static Collection Screen => Assert.IsType<Collection>(Groups.Top);

    private static bool IsShown(string name) => Groups.Top.Node.Walk().Any(node => node.Name == name);

    /// <summary>
    /// Matches a node's name or a label's text, since the question mark is found by its text and
    /// the button by its name.
    /// </summary>
    private static bool Has(Component cell, string name) =>
        cell.Node.Walk().Any(node => node.Name == name || node.Find<Label>()?.Text == name);

    private static bool IsFramed(Component cell) => cell.Node.Walk().Any(node => node.Name == "Frame");

    /// <summary>
    /// 0 also stands for a cell without a picture, where IconOf would throw.
    /// </summary>
    private static float PictureAlpha(ResidentCell cell) =>
        cell.Node.Walk().Any(node => node.Name == "Icon") ? IconOf(cell).Color.A : 0;

    private static Image IconOf(Component entry) => entry.Node.Walk().First(node => node.Name == "Icon").Get<Image>();

    /// <summary>
    /// In this order: worn without a way to take it off, can be put on, can be taken off.
    /// </summary>
    private static (bool, bool, bool) CostumeButtons() =>
        (IsShown("costume_wearing"), IsShown("costume_put_on"), IsShown("costume_take_off"));

    private static string TextOf(string name) => Shown(name).Get<Label>().Text;

    private static List<DecoCellButton> Buttons() => Groups.Top.Node.FindAllInChildren<DecoCellButton>();

    /// <summary>
    /// Needs the decoration tab open. Rows are tried from the top, and heading rows hold no buttons
    /// and are passed over.
    /// </summary>
    private void Select(int decoId)
    {
        // The row goes to the top of the view, where all of it shows.
        var list = View.DecoScroller;
        for (var row = 0; row < list.CellCount; row++)
        {
            list.JumpTo(row);
            // The list fills its cells in a step of the host, so they are read after it and picked
            // by row number.
            Host.Step();
            var top = list.VisibleCells.First(cell => cell.DataIndex == row);
            var found = top.Node.FindAllInChildren<DecoCellButton>().FirstOrDefault(button => button.DecoId == decoId);
            if (found is not null)
            {
                Host.Tap(found.Node.FindInChildren<Button>()!);
                return;
            }
        }

        // Stops the test here, instead of letting later checks run on the wrong decoration.
        Assert.Fail($"There is no decoration {decoId} in the list.");
    }

    private void OpenDecos()
    {
        // Without a first decoration the tab would stay closed and the tap would do nothing.
        User.DecoData.SetTutorialToFirstDeco();
        Open();
        Host.Tap(Shown("rs_tab_deco"));
    }

    private void Reopen()
    {
        Groups.Clear(invokeCallback: false);
        Open();
    }

    private void Open()
    {
        // Closes what an earlier part of the test left open without running its callbacks, so
        // nothing is added to Notes.
        Groups.Clear(invokeCallback: false);
        Groups.PushPrefab(Collection.Template).Open(
            (spot, events) => Report($"focus {spot} {events}"),
            area => Report($"place {area}"),
            () => Report("prize"),
            () => Report("lottery"),
            (resident, costume) => Report($"costume {resident} {costume}"),
            () => Report("shop"));
        Settle();

        // The count is taken when the callback runs, so "0 open" proves that the screen closed
        // first.
        void Report(string what) => Notes.Add($"{what}, {Groups.UICount} open");
    }
}
