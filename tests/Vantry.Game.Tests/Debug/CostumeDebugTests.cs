/*
 * Drives the costume panel by tapping its named buttons, then compares what it shows with what the
 * user data holds. The panel is built once per test over a user whose residents and costumes the
 * test sets up first. Residents come in three kinds here: met with the default costume, met
 * without it, and not met. Saves, counted by the base class, shows how often an action wrote to
 * disk.
 */
namespace Vantry.Game.Tests;

public sealed class CostumeDebugTests : DebugTest
{
    /// <summary>
    /// Resident ids and costume ids are separate ranges that happen to share numbers here: 2 is
    /// both Posy and Raincoat, and 3 both Bruno and BeeSuit.
    /// </summary>
    private const int Posy = 2;
    private const int Raincoat = 2;
    private const int Bruno = 3;
    private const int BeeSuit = 3;

    private readonly CostumeDebug _panel;

    public CostumeDebugTests()
    {
        AddPackage("resident_stand_2");
        AddPackage("costume_stand_2");
        _panel = OnScreen(CostumeDebug.Template.Build());
    }

    private static ObscuredResidentData? Resident(int id) => User.Resident.GetResident(id);

    [Fact]
    public void A_resident_shows_its_default_costume_first_tinted_by_what_is_owned()
    {
        User.Resident.AddResident(Posy, unlockDefaultcostume: true);
        Tap(_panel, "Resident2");

        Assert.Equal(["Costume0", "Costume2"], Costumes().Select(button => button.Node.Name));
        // White marks an owned costume and half grey one not owned. Posy has only the default
        // here, so Costume2 is the grey one.
        Assert.Equal([Color.White, new Color(0.5f, 0.5f, 0.5f, 1)], Costumes().Select(button => button.Get<Image>().Color));
        Assert.Equal(["2", "Posy", "0", "Default"], TextsOf("ResidentId", "ResidentName", "CostumeId", "CostumeName"));
        Assert.Equal("resident_stand_2", Part(_panel, "Stand").Get<Image>().Sprite?.Name);
        Assert.Equal((false, true), (Shows(_panel, "debug_add"), Shows(_panel, "debug_remove")));
    }

    [Fact]
    public void Giving_the_default_costume_to_a_met_resident_gives_it()
    {
        User.Resident.AddResident(Posy, unlockDefaultcostume: false);
        Tap(_panel, "Resident2");
        Tap(_panel, "debug_add");

        Assert.True(Resident(Posy)!.HasDefaultCostume);
        Assert.Equal((false, true, 1), (Shows(_panel, "debug_add"), Shows(_panel, "debug_remove"), Saves));
    }

    /// <summary>
    /// Bruno is never added by the test, so the add button has to create the resident as well.
    /// Adding Costume3 leaves the default costume locked: only the chosen one is given.
    /// </summary>
    [Theory]
    [InlineData("Costume0", true, false)]
    [InlineData("Costume3", false, true)]
    public void A_resident_not_met_is_only_offered_the_add_button_and_met_by_it(
        string costume, bool hasDefault, bool hasBeeSuit)
    {
        Tap(_panel, "Resident3");
        Tap(_panel, costume);
        Assert.Equal((true, false), (Shows(_panel, "debug_add"), Shows(_panel, "debug_remove")));

        Tap(_panel, "debug_add");
        Assert.Equal((hasDefault, hasBeeSuit), (Resident(Bruno)!.HasDefaultCostume, User.CostumeData.HasCostume(BeeSuit)));
    }

    /// <summary>
    /// The first removal is final because Raincoat is still owned. The second would leave Posy with
    /// nothing, so the default returns, and that return happens within the second save rather than
    /// causing a third.
    /// </summary>
    [Fact]
    public void Taking_away_the_last_costume_gives_back_the_default_one()
    {
        User.Resident.AddResident(Posy, unlockDefaultcostume: true);
        User.CostumeData.AddCostume(Raincoat);
        Tap(_panel, "Resident2");
        Tap(_panel, "debug_remove");
        Assert.False(Resident(Posy)!.HasDefaultCostume);

        Tap(_panel, "Costume2");
        Assert.Equal("costume_stand_2", Part(_panel, "Stand").Get<Image>().Sprite?.Name);
        Tap(_panel, "debug_remove");
        Assert.Equal((false, true), (User.CostumeData.HasCostume(Raincoat), Resident(Posy)!.HasDefaultCostume));
        Assert.Equal(2, Saves);
    }

    [Fact]
    public void Selecting_the_selected_resident_again_keeps_the_costume()
    {
        Tap(_panel, "Resident2");
        Tap(_panel, "Costume2");
        Tap(_panel, "Resident2");

        // Had the second tap on Posy started the selection over, these would read 0 and Default.
        Assert.Equal(["2", "Raincoat"], TextsOf("CostumeId", "CostumeName"));
    }

    [Theory]
    [InlineData("debug_ui_new", typeof(MapResidentEncounterWindow))]
    [InlineData("debug_ui_costume", typeof(MapResidentNewCostumeWindow))]
    public void A_window_button_hides_the_panel_and_presents_the_shown_costume(string button, Type window)
    {
        Tap(_panel, "Resident2");
        Tap(_panel, "Costume2");
        Tap(_panel, button);
        Settle();

        Assert.False(_panel.Node.IsActive);
        Assert.IsType(window, Groups.Top);
        // The window's layout is not known to the test, so it searches all images for the stand
        // picture of costume 2. That picture also tells the chosen costume from the default one.
        Assert.Contains(Groups.Top.Node.FindAllInChildren<Image>(), image => image.Sprite?.Name == "costume_stand_2");
    }

    /// <summary>
    /// Reaches the whole row through the parent of the default costume's button, so the result
    /// keeps the order in which the buttons are laid out.
    /// </summary>
    private List<Button> Costumes() =>
        [.. Part(_panel, "Costume0").Parent!.Children.Select(node => node.Get<Button>())];

    private string[] TextsOf(params string[] names) => [.. names.Select(name => Part(_panel, name).Get<Label>().Text)];
}
