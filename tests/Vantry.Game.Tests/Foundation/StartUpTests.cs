/*
 * Runs the real start-up against files in various states and checks what is loaded, repaired, set
 * aside or asked for again. Register leaves master tables and a player's save on disk, and
 * Relaunch then starts a new run on those files. MasterData's UpdatedAt tells the outcome:
 * Download sets it to 5, and 0 means that the next contact with the server must fetch everything
 * again. Several tests therefore first bring it to 5, or stamp the save's version, so that a later
 * 0 has a single cause.
 */
namespace Vantry.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private const int AccountId = 42;
    private const int DefaultSpot = 3;

    private readonly GameFixture _game = new();

    private string SavePath => _game.PathOf(UserData.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_start_writes_nothing_and_leaves_the_clock_and_the_services_running()
    {
        _game.Launch();
        Assert.Equal(App.Clock.UtcNow.Ticks, GlobalTimer.Instance.Tick);

        // The host runs 30 frames a second, which is the frame count expected below.
        _game.Host.StepSeconds(1);

        Assert.Equal(App.Clock.UtcNow.Ticks, GlobalTimer.Instance.Tick);
        Assert.Equal(30, App.Clock.Frame);
        Assert.True(ExternalSdk.PlayGames.Authenticated);
        Assert.Equal("production", ((LocalOnlineServices)PlatformServices.Current.OnlineServices).EnvironmentName);
        Assert.Empty(Directory.GetFileSystemEntries(_game.Host.DataDirectory));
    }

    [Fact]
    public void A_save_is_repaired_and_shown_in_its_language_and_only_a_new_version_asks_for_downloads()
    {
        // Registering does not stamp the save with the running version, so the first relaunch
        // counts as a new version and clears UpdatedAt.
        Register();
        Relaunch();
        Assert.True(UserData.Instance.SpotData.HasSpot(DefaultSpot));
        Assert.Equal("hola", LocalizedString.Get("hello"));
        Assert.Equal(0, MasterData.Instance.UpdatedAt);

        // The save now carries the version, so this download's 5 survives a relaunch.
        Download();
        Relaunch();
        Assert.Equal(5, MasterData.Instance.UpdatedAt);

        // Removed so that its presence at the end proves that the start under the new version
        // wrote it.
        File.Delete(_game.PathOf(UserAssetBundleData.FileName));
        _game.Host.AppVersion = "1.1.0";
        Relaunch();
        Assert.Equal(0, MasterData.Instance.UpdatedAt);
        Assert.True(LocalData.Exist(UserAssetBundleData.FileName));
        Assert.Equal("1.1.0", LocalData.Load<UserData>(UserData.FileName).SavedApplicationVersion);
    }

    [Theory]
    [InlineData("setting")]
    [InlineData("player_level")]
    public void Without_the_rows_that_a_save_needs_it_waits_for_the_next_download(string missingTable)
    {
        Register();
        // Without this stamp the relaunch would clear UpdatedAt for the version alone, and the
        // missing table would prove nothing.
        UserData.Instance.SavedApplicationVersion = _game.Host.AppVersion;
        UserData.Instance.Save();
        File.Delete(_game.PathOf(MasterData.SaveFolderName, MasterData.HashedFileName(missingTable)));

        Relaunch();
        Assert.False(UserData.Instance.Initialized);
        Assert.Equal(0, MasterData.Instance.UpdatedAt);

        // The waiting save is completed by the download itself, with no further launch.
        Download();
        Assert.Equal(AccountId, UserData.Instance.ID);
        Assert.True(UserData.Instance.SpotData.HasSpot(DefaultSpot));
    }

    [Fact]
    public void Lost_texts_of_the_player_s_language_ask_for_a_download()
    {
        Register();
        Relaunch();
        // The relaunch before this cleared UpdatedAt, so it is set to 5 again; only the lost
        // Spanish texts can then explain the 0.
        Download();
        File.Delete(_game.PathOf(MasterData.SaveFolderName, "text_es.ls"));

        Relaunch();

        Assert.Equal(0, MasterData.Instance.UpdatedAt);
    }

    [Fact]
    public void On_a_full_disk_the_save_is_still_loaded_and_the_downloads_are_asked_for_at_the_next_start()
    {
        Register();
        // The damaged texts are English while the player uses Spanish, so "hola" must still be
        // shown although the repair cannot be written.
        File.WriteAllText(_game.PathOf(MasterData.SaveFolderName, "text_en.ls"), "damaged");
        File.Delete(_game.PathOf(MasterData.SaveFolderName, MasterData.HashedFileName(GachaData.Name)));
        _game.Restart();
        // Set between the restart and the launch, so that start-up itself meets the failing
        // writes.
        LocalData.BeforeWrite = _ => throw new IOException("The disk is full.");

        _game.Launch();
        Assert.True(UserData.Instance.SpotData.HasSpot(DefaultSpot));
        Assert.Equal("hola", LocalizedString.Get("hello"));
        Assert.Equal(0, MasterData.Instance.UpdatedAt);

        // Writes work again in this run, and the request for downloads must have outlived the
        // failed one.
        Relaunch();
        Assert.Equal(0, MasterData.Instance.UpdatedAt);
        Assert.True(LocalData.Exist(UserAssetBundleData.FileName));
    }

    [Fact]
    public void A_save_cut_short_or_with_a_byte_flipped_never_stops_start_up_and_is_never_lost()
    {
        Register();
        // Start-up repairs and stamps the save first, so the bytes read next are those of a
        // settled file.
        Relaunch();
        var whole = File.ReadAllBytes(SavePath);
        Directory.Delete(_game.PathOf(MasterData.SaveFolderName), recursive: true);
        Relaunch();

        // Cuts run from the empty file to one byte short of the whole, and each byte is flipped
        // once, so a save of n bytes costs 2n launches.
        var cut = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        var flipped = Enumerable.Range(0, whole.Length).Select(index => Flip(whole, index));
        foreach (var damaged in cut.Concat(flipped))
        {
            File.WriteAllBytes(SavePath, damaged);
            Relaunch();

            // A flip in the IV can leave valid JSON that differs only in the version, which is its first member.
            if (UserData.Exist)
            {
                // The damaged file was still accepted as a save, so the account and the coins must
                // be intact.
                Assert.Equal(AccountId, UserData.Instance.ID);
                Assert.Equal(700, UserData.Instance.GetItemCount(ItemType.Coin, 0));
                continue;
            }

            Assert.False(UserData.Instance.IsValidUser);
            Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".unreadable-1"));
            // Frees the number, so that the next damaged file is again set aside as 1.
            File.Delete(SavePath + ".unreadable-1");
        }
    }

    [Theory]
    [InlineData(UserData.FileName)]
    [InlineData("qdra.ab")]
    public void A_file_that_another_program_holds_is_whole_at_the_next_start(string fileName)
    {
        Register();
        UserAssetBundleData.Instance.Save();
        var before = File.ReadAllBytes(_game.PathOf(fileName));

        // The handle is held through the restart and the launch, so start-up can neither read nor
        // replace the file and must leave its bytes alone.
        using (File.Open(_game.PathOf(fileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Relaunch();
        Assert.Equal(before, File.ReadAllBytes(_game.PathOf(fileName)));

        Relaunch();
        Assert.True(UserData.Instance.IsValidUser);
        Assert.Equal(_game.Host.AppVersion, UserData.Instance.SavedApplicationVersion);
    }

    /// <summary>
    /// Without a save a silent attempt is followed by an interactive one; with a save the silent
    /// attempt is the only one.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { false, true })]
    [InlineData(true, new[] { false })]
    public void A_failed_sign_in_is_tried_again_by_asking_only_without_a_save(bool hasSave, bool[] interactive)
    {
        var refusing = new RefusingGameServices();
        // Must come after the fixture's set-up and before Launch, which passes on the current
        // services; a Restart would install fresh ones over it.
        PlatformServices.Current = PlatformServices.Current with { GameServices = refusing };
        if (hasSave)
            UserData.Instance.Save();

        _game.Launch();
        // Leaves frames for the posted refusal to arrive and for a second attempt to follow.
        _game.Host.Step(3);

        Assert.Equal(interactive, refusing.Attempts);
    }

    /// <summary>
    /// Works on a copy because the caller reuses the whole save for every index. The bit moves with
    /// the index: byte 10 has bit 2 flipped, an XOR with 4.
    /// </summary>
    private static byte[] Flip(byte[] content, int index)
    {
        byte[] copy = [.. content];
        copy[index] ^= (byte)(1 << (index % 8));
        return copy;
    }

    private static void Download()
    {
        var values = new RemoteMasterData();
        // Gives every table one minimal row, so that none is missing; the two that a save depends
        // on get real values below.
        foreach (var member in typeof(RemoteMasterData).GetProperties())
        {
            if (!member.Name.StartsWith("text_", StringComparison.Ordinal))
                member.SetValue(values, """[{"id":1}]""");
        }

        // With two dollar signs only double braces are filled in, so the single ones stay JSON and
        // the list becomes [3].
        values.setting = $$"""[{"id":1,"heart_recover_sec":600,"default_spots":[{{DefaultSpot}}]}]""";
        values.player_level = """[{"id":1,"max_heart":5}]""";
        values.text_es = """{"hello":"hola"}""";
        GameFixture.Download(values, updatedAt: 5);
    }

    /// <summary>
    /// Ends in the same run with the save on disk, so a test needs Relaunch to see what start-up
    /// makes of it.
    /// </summary>
    private static void Register()
    {
        Download();
        var user = UserData.Instance;
        user.UpdateUser(AccountId, "secret");
        user.CurrentLanguage = Language.Suffix.Spanish;
        user.AddItem(ItemType.Coin, 0, 700);
        user.Save();
    }

    private void Relaunch()
    {
        _game.Restart();
        _game.Launch();
    }

    private sealed class RefusingGameServices : IGameServices
    {
        public List<bool> Attempts { get; } = [];

        public bool IsSignedIn => false;

        public void Activate()
        {
        }

        /// <summary>
        /// Records the attempt at once but posts the refusal, so the caller hears of it only after
        /// this call has returned.
        /// </summary>
        public void SignIn(bool interactive, Action<bool> onEnded)
        {
            Attempts.Add(interactive);
            App.Dispatcher.Post(() => onEnded(false));
        }

        public void ReportProgress(string achievementId, double percent)
        {
        }

        public void ShowAchievements()
        {
        }
    }
}
