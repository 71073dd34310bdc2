/*
 * Takes the save files away from the running game, by locking them or by making writes throw, and
 * checks that it shows a message and can go on with the same account. Locked files are released by
 * disposing their handles. The full disk is a static hook, LocalData.BeforeWrite, which a test
 * sets through FillDisk and must clear before it expects a save to succeed.
 */
namespace Vantry.Journeys;

/// <summary>Files that cannot be opened or written never cost the player an account, progress or a way on.</summary>
public sealed class DiskTroubleJourneys : IDisposable
{
    private const int FirstStage = 101;

    private readonly Player _player = new();

    private static string CannotSave => LocalizedString.Get("ti_save_unwritable_body");

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(UserData.FileName)]
    [InlineData("credentials")]
    public void FilesThatCannotBeOpenedAreNotTakenForANewPlayer(string name)
    {
        _player.EnterTown();
        _player.Wire.Forget();
        var id = UserData.Instance.ID;
        var path = _player.Journey.Game.PathOf(name);
        // The name can stand for one file or for a folder, whose files are then locked one by one.
        // ToList matters: Select is lazy, and without it no file would be open when the game
        // restarts.
        var locks = (File.Exists(path) ? [path] : Directory.GetFiles(path, "*", SearchOption.AllDirectories))
            .Select(file => File.Open(file, FileMode.Open, FileAccess.Read, FileShare.None))
            .ToList();

        _player.Restart();
        _player.TapTitle();
        Assert.Contains(LocalizedString.Get("ti_save_unreadable_body"), _player.Accept());
        // A "register" here would mean that locked files were taken for missing ones.
        Assert.Empty(_player.Wire.Calls);

        locks.ForEach(file => file.Dispose());
        _player.Restart();
        _player.EnterTown();
        Assert.Equal(id, UserData.Instance.ID);
    }

    [Fact]
    public void FullDiskGivesAMessageAndATitleThatWorks()
    {
        FillDisk();
        _player.TapTitle();
        Assert.Contains(CannotSave, _player.Accept());

        LocalData.BeforeWrite = null;
        _player.EnterTown();
    }

    [Fact]
    public void FullDiskBehindTheLoadingViewIsToldOnceAndLosesNoProgress()
    {
        _player.EnterTownAdvanced();
        UserData.Instance.UpdatePlayerName("Unsaved");
        _player.Host.Log.ExpectErrors = true;
        GlobalCanvas.TransitionToPuzzle(FirstStage, eventId: 0);
        // The disk fills only once the transition runs, so that the save fails behind the loading
        // view.
        _player.WaitFor("the scene change", () => GlobalCanvas.IsTransitioning);
        FillDisk();

        Assert.Contains(CannotSave, _player.Accept());
        _player.See<TitleView>();
        Assert.All(_player.Host.Log.TakeErrors(), error => Assert.IsType<IOException>(error));

        LocalData.BeforeWrite = null;
        _player.EnterTown();
        // After a crash the name has to come from the disk, not from memory.
        _player.KillAndRestart();
        Assert.Equal("Unsaved", UserData.Instance.PlayerName.CurrentValue);
    }

    private static void FillDisk() => LocalData.BeforeWrite = _ => throw new IOException("The disk is full.");
}
