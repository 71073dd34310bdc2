/*
 * Checks which asset packages are due for download, how new versions are noticed, and how the
 * records of dependencies and sizes behave. The constructor saves a user who has not finished a
 * one-row tutorial, and the tests then announce file names, record downloads and query the result.
 * Entry builds file names with the hash "aa", so an announced name with another hash stands for
 * another version.
 */
namespace Vantry.Game.Tests;

public sealed class UserAssetBundleDataTests : SaveTest
{
    public UserAssetBundleDataTests()
    {
        // The table's only row has id 9, so progress 9 completes the tutorial.
        GameFixture.SetTable(new TutorialData { id = 9 });
        User.UpdateUser(1, "secret");
        User.SavedApplicationVersion = App.Device.AppVersion;
        User.Save();
    }

    private static UserAssetBundleData Bundles => UserAssetBundleData.Instance;

    /// <summary>
    /// Names are matched by exact id: deco_59 is wanted, deco_52 and deco_ are not. The tutorial's
    /// puzzle packages are wanted even though levels is false.
    /// </summary>
    [Theory]
    [InlineData(true, "spot_3 resident_1 resident_stand_1 deco_24 deco_59 deco_324 itemicon decoarea assetbundle_list")]
    [InlineData(true, "level_layout_10002 level_layout_0 level_background_7 level_item_505 level_effect_9")]
    [InlineData(false, "spot_2 spot_10 resident_stand_2 resident_face_icon deco_52 deco_x deco_ decoicon costume_1")]
    [InlineData(false, "level_layout_4 level_background_2 level_item_17 hintitemicon production_facility_1")]
    public void The_first_download_brings_only_the_tutorial_s_packages(bool wanted, string names) =>
        Assert.All(names.Split(' '), name => Assert.Equal(wanted, Needs(name, levels: false, sizeList: true)));

    [Fact]
    public void After_the_tutorial_everything_is_due_but_puzzles_and_the_size_list_only_when_asked_for()
    {
        User.UpdateTutorialProgress(9);

        Assert.True(Needs("spot_2", levels: false, sizeList: false));
        // With the tutorial over, a puzzle package is due only when levels is true.
        Assert.False(Needs("level_layout_1", levels: false, sizeList: true));
        Assert.True(Needs("level_layout_4", levels: true, sizeList: false));
        Assert.False(Needs("assetbundle_list", levels: true, sizeList: false));
    }

    [Fact]
    public void A_package_is_due_again_when_the_server_announces_another_version()
    {
        // Both names belong to one package. Recording the "aa" version satisfies the list, so the
        // later entry is the one that counts.
        Assert.True(Announce(7, "itemicon-00-x", "itemicon-aa-x"));
        Download("itemicon");
        Bundles.Save();
        Relaunch();
        // Announcing no names changes nothing, and the saved record still matches after the
        // relaunch.
        Assert.Equal((false, false), (Announce(7), Bundles.NeedDownloadAssetBundle(true, true)));

        Assert.True(Announce(0, "itemicon-bb-x"));
        // Hash "bb" makes the package due again, while the announced version 0 leaves the stored 7
        // in place.
        Assert.Equal((7, true), (Bundles.UpdatedAt, Bundles.NeedDownloadAssetBundle(true, true)));
    }

    [Fact]
    public void Packages_are_listed_once_before_their_dependencies_even_in_a_cycle()
    {
        Download("a", "shared", "missing");
        Download("b", "shared");
        // "shared" points back to "a" and closes a cycle, so the walk must skip what it has
        // already listed. "missing" and "c" have no download record and are left out.
        Download("shared", "a");

        Assert.Equal(["a", "shared", "b"], Bundles.CreateAssetBundleList(["a", "b", "c"]).Select(asset => asset.name));
    }

    [Fact]
    public void The_size_list_outlasts_bad_downloads_and_the_clearing_of_the_record()
    {
        Assert.True(Bundles.SaveAndUpdateAssetSizeList("""{"a":1024,"b":512,"other":9}"""u8.ToArray()));
        // A page that is not JSON and a JSON null are both refused, and the list saved before them
        // stays.
        Assert.False(Bundles.SaveAndUpdateAssetSizeList("<html>"u8.ToArray()));
        Assert.False(Bundles.SaveAndUpdateAssetSizeList("null"u8.ToArray()));

        UserAssetBundleData.Delete();

        // 1024 and 512 add up to 1536 KB, which is 1.5 MB; "c" has no size and counts as zero.
        Assert.Equal(1.5f, Bundles.CalculateAssetBundleSizeInMB([Entry("a"), Entry("b"), Entry("c")]));
    }

    private static AssetBundleManifestInfo Entry(string name) => new($"{name}-aa-x");

    private static bool Needs(string name, bool levels, bool sizeList) =>
        Bundles.NeedDownloadAssetBundle(Entry(name), levels, sizeList);

    /// <summary>
    /// Returns what the update reports: whether the announced names made something due.
    /// </summary>
    private static bool Announce(int version, params List<string> fileNames) =>
        Bundles.UpdateManifestFromApiResponse(new() { values = fileNames, updated_at = version });

    private static void Download(string name, params string[] dependencies) =>
        Bundles.AddDownloadedAssetBundle(Entry(name), new AssetBundleInfo(name, "aa", 0, dependencies));
}
