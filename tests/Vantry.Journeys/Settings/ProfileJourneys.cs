/*
 * Changes the player's name and icon through their dialogs and follows the result into the user
 * data, the header and a restart. The wire to the server plays the second part: tests clear its
 * call log, script an answer or cut the connection, and then look at what the device kept. A
 * successful change closes the dialog back to the settings menu, while a refused or failed one
 * leaves the dialog open with the old name in force.
 */
namespace Vantry.Journeys;

/// <summary>A new name and icon: typed or picked, agreed by the server, and kept.</summary>
public sealed class ProfileJourneys : SettingsJourney
{
    /// <summary>
    /// Seven characters, so it passes the limit of eight uncut.
    /// </summary>
    private const string Name = "勇気の町長さん";

    private string Header => Player.Read<HeaderPresenter>();

    [Fact]
    public void ANameTakesEightCharactersAndJapaneseThroughTheInputMethod()
    {
        var field = Part<TextField>(OpenFromSettings<ChangeUserName>("opt_name"), "NameField");
        Player.Tap(field);
        Host.Type("Abcdefghij");
        // Ten letters were typed and the last two are dropped.
        Assert.Equal("Abcdefgh", field.Text);

        field.Text = "";
        // The composition is still open when the full name is typed; the name checked below holds
        // nothing of it.
        App.Input.Compose("ゆうき");
        Host.Step();
        Host.Type(Name);
        Host.PressKey(Key.Enter);
        Player.Wire.Forget();
        Player.Tap<ChangeUserName>("name_change");
        Player.See<Option>();

        // The log was cleared just before the tap, so this also shows that the change needs a
        // single request.
        Assert.Equal(["profile/update"], Player.Wire.Calls);
        Assert.Equal((Name, true), (User.PlayerName.CurrentValue, User.Log.ChangePlayerName));
        LeaveToTown();
        Assert.Contains(Name, Header);
        Restart();
        Assert.Contains(Name, Header);
    }

    [Fact]
    public void WhatTheServerAnswersIsKeptAndARefusalKeepsTheDialogOpen()
    {
        var before = User.PlayerName.CurrentValue;
        var field = Part<TextField>(OpenFromSettings<ChangeUserName>("opt_name"), "NameField");
        Player.Tap(field);
        // Blanks alone are stopped on the device: the tap sends no request, and the empty call log
        // below proves it.
        Host.Type("   ");
        Host.PressKey(Key.Enter);
        Player.Wire.Forget();
        Player.Tap<ChangeUserName>("name_change");
        Host.Step(5);
        Assert.Empty(Player.Wire.Calls);

        // A zero-width space is no blank to the game, but no name to the server either.
        field.Text = "\u200B";
        Player.Tap<ChangeUserName>("name_change");
        Assert.Contains(LocalizedString.Get("api_error_invalid_name_body"), Player.Accept());
        Player.See<ChangeUserName>();
        // Neither the name nor the log's flag for a changed name may move on a refusal.
        Assert.Equal((before, false), (User.PlayerName.CurrentValue, User.Log.ChangePlayerName));

        field.Text = " Mayor ";
        // The answer differs from what was typed on purpose: the stored name must be the server's
        // "Mayor Mo", not the field's " Mayor ".
        Player.Wire.Answer("profile/update", """{"user_name": "Mayor Mo", "user_icon": 1, "user_level": 1}""");
        Player.Tap<ChangeUserName>("name_change");
        Player.See<Option>();
        Assert.Equal("Mayor Mo", User.PlayerName.CurrentValue);

        // With the connection cut, the name from the last successful answer has to stay.
        Player.Wire.Cut("profile/update");
        Player.Tap<Option>("opt_name");
        Part<TextField>(Player.See<ChangeUserName>(), "NameField").Text = "Other";
        Player.Tap<ChangeUserName>("name_change");
        Assert.Contains(LocalizedString.Get("api_error_connection"), Player.Accept());
        Player.See<ChangeUserName>();
        Assert.Equal("Mayor Mo", User.PlayerName.CurrentValue);
    }

    [Fact]
    public void TheIconListShowsOwnedIconsInOrderAndTheChoiceIsKept()
    {
        // Icon 6 is given before icon 3, so the expected order shows that the list does not follow
        // the order of receipt.
        User.AddItem(ItemType.UserIcon, 6, 1);
        User.AddItem(ItemType.UserIcon, 3, 1);
        var dialog = OpenFromSettings<ChangeUserIcon>("opt_icon");
        var cells = dialog.Node.FindAllInChildren<UserIconCell>();
        Assert.Equal([Constant.DefaultUserIconId, 3, 6], cells.Select(cell => cell.IconId));
        Assert.Equal([true, false, false], cells.Select(IsMarked));

        // The third cell is icon 6. The mark moves at once, but the choice is checked in the user
        // data only after icon_decide.
        Player.Tap(cells[2]);
        Assert.Equal([false, false, true], cells.Select(IsMarked));
        Player.Tap<ChangeUserIcon>("Tips");
        Assert.Contains(LocalizedString.Get("icon_tips_body"), Player.Read<ChangeUserIcon>());
        Player.Tap(Part<TouchBlocker>(dialog, "PointerCatcher"));
        Player.WaitFor("the tips to go", () => !Part<Component>(dialog, "Tips").Node.ActiveSelf);

        Player.Tap<ChangeUserIcon>("icon_decide");
        Player.See<Option>();
        Assert.Equal((6, true), (User.UserIconId.CurrentValue, User.Log.ChangePlayerIcon));
        Restart();
        Assert.Equal(6, User.UserIconId.CurrentValue);

        static bool IsMarked(UserIconCell cell) => Part<Component>(cell, "Selected").Node.ActiveSelf;
    }
}
