/*
 * Plays the first download from the question about its size to the town, and disturbs it with
 * refusals, broken connections, crashes, bad files and a cleared cache. The tests compare two
 * things: the files that the Wire saw requested, and the game's own record of what it has
 * downloaded. A fault has to be set before the tap that sends its request, and is used up by that
 * request, so a second try meets a healthy server. CutLastPackage brings a test to the error popup
 * and leaves it open for the caller to answer.
 */
using System.Globalization;
using System.Net;

namespace Vantry.Journeys;

/// <summary>The first download, and what the support menu does to it.</summary>
public sealed class DownloadJourneys : IDisposable
{
    private readonly Player _player = new();

    private static UserAssetBundleData Record => UserAssetBundleData.Instance;

    private Wire Wire => _player.Wire;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void DecliningReturnsToTheTitleAndAcceptingCountsUpToTheTown()
    {
        _player.TapTitle();
        Assert.Matches(@"\d\.\d\d MB", _player.Decline());
        _player.See<TitleView>();
        Assert.All(Wire.Files, file => Assert.StartsWith(AssetBundleName.AssetBundleSizeList, file));

        _player.TapTitle();
        _player.Accept();
        var screen = _player.See<AssetDownload>();
        List<int> shown = [];
        // The condition doubles as a sampler: it notes the percentage before it tests for the
        // transition, so the last sample belongs to the moment when the download gives way to the
        // town.
        _player.WaitFor("the end of the download", () =>
        {
            shown.Add(Percent(screen));
            return GlobalCanvas.IsTransitioning;
        });

        // Equality with the sorted list means that the percentage never falls; repeated values are
        // fine.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(100, shown[^1]);
        _player.SettleInTown();
        Assert.False(Record.NeedDownloadAssetBundle(includeLevelData: false, includeMetaFile: true));
    }

    [Fact]
    public void CutDownloadGoesOnFromThatPackageWhileTheResidentsTurn()
    {
        var last = CutLastPackage();
        var package = $"{last.AssetBundleName}-{last.AssetHash}";
        // Forgetting the earlier requests makes the first two files below those of the resumed
        // download. The delay keeps the download screen open long enough to turn the residents.
        Wire.Forget();
        Wire.Delay(package, seconds: 20);
        _player.Accept();
        // The residents form a ring: Back leads to 6, and Forward goes on from there to 1 and then
        // 2.
        foreach (var (button, resident) in new[] { ("Back", 6), ("Forward", 1), ("Forward", 2) })
        {
            _player.Tap<AssetDownload>(button);
            Assert.Contains(LocalizeUtil.GetResidentDescription(resident), _player.Read<AssetDownload>());
        }

        _player.PressBack();
        _player.SettleInTown();

        // What the tutorial held back follows it.
        Assert.Equal([last.FileName!, package], Wire.Files[..2]);
    }

    /// <summary>
    /// After a crash in the foreground, packages of up to 3.1 MB may be missing from the record.
    /// Once the game has gone to the background, none may be.
    /// </summary>
    [Theory]
    [InlineData(false, 3.1f)]
    [InlineData(true, 0)]
    public void CrashLosesLittleOfADownloadAndNothingInTheBackground(bool inBackground, float mostMegabytesLost)
    {
        var last = CutLastPackage();
        _player.Host.SetInBackground(inBackground);
        _player.KillAndRestart();

        // The broken package never arrived whole, so it is due in any case and is no loss.
        var lost = DueManifests().Where(manifest => manifest.FileName != last.FileName);
        Assert.InRange(Record.CalculateAssetBundleSizeInMB(lost), 0, mostMegabytesLost);
    }

    [Theory]
    [InlineData(AssetBundleName.AssetBundleSizeList, false, "[1]", HttpStatusCode.OK)]
    [InlineData(AssetBundleName.ItemIcon, true, "{}", HttpStatusCode.OK)]
    [InlineData(AssetBundleName.ItemIcon, false, "not a package", HttpStatusCode.OK)]
    [InlineData(AssetBundleName.ItemIcon, false, "", HttpStatusCode.NotFound)]
    public void BadFileFailsTheDownloadAndIsNotRecorded(
        string name, bool isDescriptor, string body, HttpStatusCode status)
    {
        _player.TapTitle();
        _player.WaitFor("the download screen", () => GlobalCanvas.UIStack.HasUI);
        var manifest = Record.NewManifests[name];
        // The file name picks the descriptor. The hash with End picks the package, because the
        // Wire adds End to the path before it looks for the key.
        Wire.Answer(isDescriptor ? manifest.FileName! : manifest.AssetHash + Wire.End, body, status);
        // A meta asset fails before there is a question to accept, so the next popup is already
        // the error.
        if (!manifest.IsMetaAsset)
            _player.Accept();

        Assert.Contains(LocalizedString.Get("ad_error_body"), _player.Accept());
        Assert.DoesNotContain(name, Record.DownloadedAssets);
        // The fault is spent, so the same name now arrives and is recorded.
        _player.EnterTown();
        Assert.Contains(name, Record.DownloadedAssets);
    }

    [Fact]
    public void CachedPackagesThatAreDamagedAreFetchedAgain()
    {
        _player.EnterTown();
        // The files stay in place with wrong content, so looking only at whether they exist would
        // not reveal the damage.
        foreach (var file in Directory.GetFiles(_player.Journey.Game.PathOf("packages")))
            File.WriteAllText(file, "damaged");

        _player.Restart();
        _player.EnterTown();
        Assert.True(AssetBundleCache.Instance.Exist(AssetBundleName.ItemIcon));
    }

    [Fact]
    public void ClearingTheCacheDownloadsEverythingAgainAndKeepsTheProgress()
    {
        _player.EnterTown();
        // Wire.Files builds a new array at each call, so this list survives the Forget below.
        var (everything, id) = (Wire.Files, UserData.Instance.ID);
        UserData.Instance.ResourceData.SetCoin(4321);
        UserData.Instance.Save();
        _player.Restart();

        _player.Tap<TitleView>("Support");
        _player.Tap<CustomerSupport>("ti_clear_cache_title");
        _player.Accept();
        _player.Tap<CustomerSupport>("Close");
        Wire.Forget();
        _player.EnterTown();

        // In one go now, since the tutorial is over; puzzles fetch their own, as they are played.
        Assert.Equal(everything.Where(file => !file.StartsWith("level_", StringComparison.Ordinal)).ToHashSet(),
            Wire.Files.ToHashSet());
        // "login" in place of "register" shows that the account outlived the cache.
        Assert.Equal(["login", "datatable"], Wire.Calls[..2]);
        Assert.Equal((id, 4321), (UserData.Instance.ID, UserData.Instance.ResourceData.Coin.CurrentValue));
    }

    private static IEnumerable<AssetBundleManifestInfo> DueManifests() => Record.NewManifests.Values
        .Where(manifest => Record.NeedDownloadAssetBundle(manifest, includeLevelData: false, includeMetaFile: false));

    /// <summary>
    /// Relies on the percentage being the last label with text: "...\n42%" gives 42, and anything
    /// else there makes the parse throw.
    /// </summary>
    private static int Percent(AssetDownload screen) =>
        int.Parse(Player.TextOf(screen).Split('\n')[^1].TrimEnd('%'), CultureInfo.InvariantCulture);

    /// <summary>Plays up to the question that follows a connection broken in the last package.</summary>
    private AssetBundleManifestInfo CutLastPackage()
    {
        _player.TapTitle();
        _player.See<CommonPopup>();
        // The package is chosen and its fault set while the question is still open, since
        // accepting it starts the requests.
        var last = DueManifests().Last();
        Wire.Cut(last.AssetHash + Wire.End);
        _player.Accept();
        Assert.Contains(LocalizedString.Get("ad_net_error_title"), _player.Read<CommonPopup>());
        return last;
    }
}
