/*
 * Checks that a damaged, missing or half-changed save does not cost the player the account or stop
 * the game from starting. The damage tests write altered bytes over a sealed save and relaunch,
 * and a save that cannot be read has to be set aside unchanged. The others compare what is left
 * after a relaunch, or start without tables and supply them later.
 */
namespace Vantry.Game.Tests;

public sealed class SaveSafetyTests : SaveTest
{
    private string SavePath => Game.PathOf(UserData.FileName);

    [Fact]
    public void A_save_cut_at_any_length_never_stops_start_up_and_is_kept()
    {
        var whole = SealedSave();
        // Length 0 is included, so an empty file is also treated as unreadable and is set aside,
        // not taken for a new game.
        for (var length = 0; length < whole.Length; length++)
            Assert.True(IsSetAsideAtLaunch(whole[..length]), $"Cut at {length} bytes.");
    }

    [Fact]
    public void A_save_with_any_byte_flipped_is_kept_or_loads_with_all_its_progress()
    {
        var whole = SealedSave();
        for (var i = 0; i < whole.Length; i++)
        {
            // A fresh copy for each turn, so that exactly one bit differs from the sealed save.
            // The bit moves along with the index: byte 0 has bit 0 flipped, byte 9 has bit 1.
            byte[] damaged = [.. whole];
            damaged[i] ^= (byte)(1 << (i % 8));

            // A flip in the IV alters one character of the version, which can still be good JSON.
            if (!IsSetAsideAtLaunch(damaged))
                Assert.Equal(SaveFormatTests.PlayedSave, Json(User));
        }
    }

    [Fact]
    public void A_device_change_cut_short_leaves_the_old_account_able_to_log_in()
    {
        User.UpdateUser(1, "first");
        User.Save();

        // Not saved on purpose. The new id and password only count once the save is written, so
        // the kill must bring back both old values together.
        User.UpdateUser(2, "second");
        Relaunch();

        Assert.Equal((1, "first"), (User.ID, User.PassWord));
    }

    [Fact]
    public void The_preferences_keep_the_id_of_the_first_save()
    {
        Assert.False(User.IsValidUser);
        User.UpdateUser(7, "secret");
        User.Save();

        UserData.Delete();
        Relaunch();

        // The id in the preferences outlives the save file, but it is not put into the new record,
        // which stays at -1 and is not a valid user.
        Assert.Equal((7, -1, false), (UserData.GetUserPrefsID(), User.ID, User.IsValidUser));
    }

    [Fact]
    public void Without_tables_the_set_up_and_the_repair_wait_for_the_download()
    {
        WriteFile(UserData.FileName, """{"2":15,"a":{"0":5,"1":0,"3":5},"6":{"0":{"2":{},"3":{},"99":{}}}}""");
        Directory.Delete(MasterData.PersistentPath, recursive: true);
        Relaunch();
        Assert.False(User.Initialized);

        // Has to come first, because the next line copies the constant row to add the default
        // spots and keep the 600 s for hearts.
        SetPlayerRules();
        GameFixture.SetTable(MasterData.Instance.Constant with { default_spots = [1, 2] });
        GameFixture.SetTable<ResidentData>(new() { id = 7 }, new() { id = 8 });
        GameFixture.SetTable<SpotData>(
            new() { id = 1, resident_id = 7 },
            new() { id = 2, resident_id = 9 },
            new() { id = 3, resident_id = 8, type = SpotType.Limited });

        // Default spot 1 is added at the end, spot 2 is not added twice, and 99 is kept although
        // it has no row. No relaunch was needed after the tables arrived.
        Assert.Equal([2, 3, 99, 1], User.SpotData.AllProgresses.Keys);
        // Only resident 7 moves in. Resident 9 has no row, and spot 3, where resident 8 belongs,
        // is a limited one.
        Assert.Equal("""{"1":{"7":{"4":0,"5":true,"0":7,"1":1,"2":0,"3":0}}}""", Json(User.Resident));
        Assert.Equal((2, 5), (User.Level.CurrentValue, User.Heart.CalcCurrentStamina()));
        Wait(600);
        // At 15 experience the level is 2 and allows 6 hearts. The 5 in the save are not filled up
        // by the repair, and the sixth comes with time.
        Assert.Equal(6, User.Heart.CalcCurrentStamina());
    }

    private byte[] SealedSave()
    {
        WriteFile(UserData.FileName, SaveFormatTests.PlayedSave);
        return File.ReadAllBytes(SavePath);
    }

    /// <summary>Launches on that file, and checks that what was set aside is byte for byte what was there.</summary>
    private bool IsSetAsideAtLaunch(byte[] file)
    {
        File.WriteAllBytes(SavePath, file);
        Relaunch();
        // The pattern matches only when there is exactly one such file. That is why the file is
        // deleted below, or the next launch in the loop would find two.
        if (Directory.GetFiles(Game.Host.DataDirectory, UserData.FileName + ".unreadable*") is not [var aside])
            return false;

        Assert.Equal(file, File.ReadAllBytes(aside));
        File.Delete(aside);
        return true;
    }
}
