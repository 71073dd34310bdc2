/*
 * Plays a move between two devices that share one server. IssueCode prepares the old device's town
 * and reads an id and a code off its screen, then SecondDevice.Play hands a second player to a
 * callback, where Transfer types them in from the title's support menu. UserData.Instance belongs
 * to the device being played, so the old town is described before the second one starts. Describe
 * turns a town into a string that can be compared across devices and restarts.
 */
using System.Globalization;

namespace Vantry.Journeys;

/// <summary>Moving a town to another device with the id and a code, and what a failed move leaves.</summary>
public sealed class DeviceChangeJourneys : IDisposable
{
    private const int FlowerShop = 3;
    private const int ExtraCoins = 1234;
    private const int DroppedGems = 7;

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each starts with its
    /// own old device and disposes of it afterwards.
    /// </summary>
    private readonly Player _old = new();

    public void Dispose() => _old.Dispose();

    /// <summary>
    /// With true, the device restarts between the accepted move and its first entry to the town, so
    /// the moved account has to outlast a restart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATownMovesWithItsCoinsSpotsAndGems(bool restartsBeforeDownloading)
    {
        var (id, code) = IssueCode();
        var town = Describe(UserData.Instance);

        SecondDevice.Play(_old.Server, device =>
        {
            Transfer(device, id, code);
            // Accept returns the text of the popup that it accepts, so one call both checks the
            // message and closes it.
            Assert.Contains(LocalizedString.Get("mig_result_body"), device.Accept());
            device.See<CustomerSupport>();
            device.PressBack();
            if (restartsBeforeDownloading)
                device.Restart();

            device.EnterTown();
            Assert.Equal(town, Describe(UserData.Instance));
            // The first of the two calls tells whether the device took over the moved account, by
            // login, or made a new one, by register.
            Assert.Equal("login", device.Wire.Calls.First(call => call is "login" or "register"));
        });

        // The old device has been signed out by the move.
        _old.Restart();
        _old.TapTitle();
        Assert.Contains(LocalizedString.Get("api_error_11"), _old.Accept());
    }

    [Fact]
    public void EachCodeIsFreshAndClosingItsWindowClosesTheScreen()
    {
        // IssueCode ends back in the town, which lets OpenDeviceChange start again from the map's
        // button.
        var (_, first) = IssueCode();
        OpenDeviceChange();
        _old.Tap<DeviceChange>("mig_create_code");
        var second = Part<Label>(_old.See<DeviceChangeCodeWindow>(), "Code").Text;
        Assert.NotEqual(first, second);
        Assert.Equal(second, UserDeviceChangeData.Instance.code);

        _old.PressBack();
        _old.See<Option>();
        // Only Option is left, so the one back press has closed the transfer screen along with the
        // code's window.
        Assert.Equal(1, GlobalCanvas.UIStack.UICount);
    }

    [Fact]
    public void AWrongCodeOrAnUnreadableSaveChangesNothing()
    {
        var (id, code) = IssueCode();
        SecondDevice.Play(_old.Server, device =>
        {
            // The device first gets a town and an account of its own, so that there is something a
            // failed move could damage.
            device.EnterTown();
            var before = (UserData.Instance.ID, UserData.Instance.PassWord, Describe(UserData.Instance));
            // The support menu is reached from the title, and the restart leads back there.
            device.Restart();

            Transfer(device, id, code + "x");
            Assert.Contains(LocalizedString.Get("api_error_51"), device.Accept());
            Assert.Equal(before, (UserData.Instance.ID, UserData.Instance.PassWord, Describe(UserData.Instance)));

            // With two dollar signs only {{id}} is filled in and single braces stay as JSON. The
            // password "new" differs from the one kept in before, so taking over any of this
            // answer's account would show.
            var unreadable = $$"""{"user_id": {{id}}, "password": "new", "client_record": "not a save"}""";
            device.Wire.Answer("migration/migrate_strict", unreadable);
            // The input is still open with its fields filled after the first failure, so OK sends
            // again and this time meets the prepared answer.
            device.Tap<DeviceChangeInput>("mig_input_ok");
            Assert.Contains(LocalizedString.Get("mig_restore_failed"), device.Accept());
            device.See<DeviceChangeInput>();
            // Comparing after a restart checks what was saved, not only what the running game
            // still held in memory.
            device.Restart();
            Assert.Equal(before, (UserData.Instance.ID, UserData.Instance.PassWord, Describe(UserData.Instance)));
            device.EnterTown();
        });
    }

    [Fact]
    public void TheOkButtonWaitsForBothFieldsAndAnIdBeyondRangeSendsNothing()
    {
        SecondDevice.Play(_old.Server, device =>
        {
            var input = OpenInput(device);
            var ok = Part<Button>(input, "mig_input_ok");
            // Two blanks do not count as an id, so the button stays off even though the code is
            // filled in.
            Type(device, input, "UserIdField", "  ");
            Type(device, input, "CodeField", "abc");
            Assert.False(ok.Interactable);

            // The id is above the largest int, 2147483647. The button goes by whether the fields
            // are filled and comes on; the range matters only once it is tapped.
            Type(device, input, "UserIdField", "99999999999");
            Assert.True(ok.Interactable);
            // Clears the calls made so far, so the empty list below speaks only of this tap.
            device.Wire.Forget();
            device.Tap<DeviceChangeInput>("mig_input_ok");
            // Gives a request a few steps to go out before its absence is checked.
            device.Host.Step(5);
            Assert.Empty(device.Wire.Calls);
        });
    }

    /// <summary>
    /// Compares only coins, gems, the flower shop and the name; a string makes a failed assertion
    /// show which of them differs.
    /// </summary>
    private static string Describe(UserData user) =>
        $"coins {user.GetItemCount(ItemType.Coin, 0)}, gems {user.GetItemCount(ItemType.Gem, 0)}, "
        + $"flower shop {user.SpotData.HasSpot(FlowerShop)}, name {user.PlayerName.CurrentValue}";

    /// <summary>
    /// Takes the first node of that name in the screen's tree and throws if there is none, so a
    /// renamed node fails here.
    /// </summary>
    private static T Part<T>(Component screen, string name)
        where T : Component => screen.Node.Walk().First(node => node.Name == name).Get<T>();

    private static DeviceChangeInput OpenInput(Player device)
    {
        device.Tap<TitleView>("Support");
        device.Tap<CustomerSupport>("ti_support_change_device");
        return device.See<DeviceChangeInput>();
    }

    private static void Transfer(Player device, int id, string code)
    {
        var input = OpenInput(device);

        // Blanks around the id are no matter; the code goes as it is.
        Type(device, input, "UserIdField", $" {id} ");
        Type(device, input, "CodeField", code);
        device.Tap<DeviceChangeInput>("mig_input_ok");
    }

    /// <summary>
    /// Replaces a field's text as a player would: focus, empty, type, then Enter. Emptying it first
    /// lets a field be filled twice in one test, as the id is when blanks give way to digits.
    /// </summary>
    private static void Type(Player device, DeviceChangeInput input, string field, string text)
    {
        var entry = Part<TextField>(input, field);
        device.Tap(entry);
        entry.Text = "";
        device.Host.Type(text);
        device.Host.PressKey(Key.Enter);
    }

    /// <summary>
    /// Enters a town with extra coins, the flower shop and dropped gems, makes a code, and checks
    /// the shown id and code against the saved data. It leaves the old device in the town with
    /// nothing open.
    /// </summary>
    private (int Id, string Code) IssueCode()
    {
        _old.EnterTownAdvanced(user =>
        {
            user.AddItem(ItemType.Coin, 0, ExtraCoins);
            user.SpotData.AddSpot(FlowerShop);
            user.DroppedItem.AddItem(ItemType.Gem, 0, DroppedGems);
        });
        OpenDeviceChange();
        _old.Tap<DeviceChange>("mig_create_code");
        var window = _old.See<DeviceChangeCodeWindow>();
        var (id, code) = (Part<Label>(window, "UserId").Text, Part<Label>(window, "Code").Text);
        Assert.Equal(UserData.Instance.ID.ToString(CultureInfo.InvariantCulture), id);
        Assert.Equal(code, UserDeviceChangeData.Instance.code);
        // This press closes the code's window and the transfer screen, and the next one closes the
        // settings.
        _old.PressBack();
        _old.See<Option>();
        _old.PressBack();
        _old.See<MapUI>();
        return (int.Parse(id, CultureInfo.InvariantCulture), code);
    }

    /// <summary>
    /// Needs the town on top with no window over it, as it starts from the map's own button.
    /// </summary>
    private void OpenDeviceChange()
    {
        _old.Tap<MapUI>("mp_option");
        _old.Tap<Option>("opt_device");
    }
}
