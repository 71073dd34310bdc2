namespace Vantry.Journeys.Resilience;

/// <summary>
/// A file in the data folder that is cut short, zeroed, scrambled or gone does not stop the game, and a damaged save is
/// kept aside rather than written over.
/// </summary>
public sealed class DamagedFileJourneys : TownJourney
{
    public enum Damage
    {
        Truncated,
        Zeroed,
        Scrambled,
        Deleted,
    }

    /// <summary>
    /// The save and its side files, the preferences, what is cached of the server's and its packages, and the journal
    /// of a gem spend cut short.
    /// </summary>
    public static TheoryData<Damage, string> Cases => TroubleCases.Pick(
        Enum.GetValues<Damage>(),
        [
            UserData.FileName, UserLatestNewsData.FileName, "preferences.json", UserAssetBundleData.FileName, "ab_list",
            Path.Combine(MasterData.SaveFolderName, MasterData.SaveFileName),
            Path.Combine(MasterData.SaveFolderName, "text_en.ls"), Path.Combine("packages", "level_background_1-*"),
            VirtualCurrencyTransactionData.FileName,
        ]);

    private static bool IsRecord(string name) => name is UserData.FileName || name == UserLatestNewsData.FileName;

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_and_plays_on(Damage damage, string name)
    {
        // The gem journal is on the disk only while a spend is under way.
        if (name == VirtualCurrencyTransactionData.FileName)
        {
            VirtualCurrencyTransactionData.Instance.StartModifyItemTransaction(ItemType.Coin, 0, 700);
            VirtualCurrencyTransactionData.Instance.Save();
        }

        var path = PathOf(name);
        byte[]? damaged = null;
        Player.Restart(() => damaged = Spoil(path, damage));

        Player.EnterTown();
        Assert.True(Player.IsInFreeTown || IsRecord(name));
        if (IsRecord(name) && damaged is not null)
            Assert.Equal(damaged, File.ReadAllBytes(path + ".unreadable-1"));

        Player.EnterPuzzle(StageId);
        Player.FindEveryTarget();
        Player.FinishResult();
        WaitForTown();
        Player.SettleInTown();
        Player.Restart();
        Player.EnterTown();
        AssertFreeToPlay();
    }

    /// <returns>What the file holds now, or null when it is gone.</returns>
    private static byte[]? Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        var random = new Random(TroubleCases.Seed);
        byte[]? damaged = damage switch
        {
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.Zeroed => new byte[bytes.Length],
            Damage.Scrambled => [.. bytes.Select(_ => (byte)random.Next(256))],
            _ => null,
        };
        if (damaged is null)
            File.Delete(path);
        else
            File.WriteAllBytes(path, damaged);
        return damaged;
    }

    private string PathOf(string name)
    {
        var path = Player.Journey.Game.PathOf(name);
        return name.EndsWith('*') ? Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path)).Single() : path;
    }
}
