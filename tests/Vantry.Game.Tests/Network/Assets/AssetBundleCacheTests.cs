/*
 * Checks how asset packages are loaded, shared, kept and unloaded, and how the size of a pending
 * download is worked out. The tests use a small fake host: Announce puts a package and its
 * descriptor into _hosted and the asset list, and Downloaded also marks it as obtained. The cache
 * then asks the interceptor for files, so removing an entry from _hosted makes a package fail.
 * References taken from the cache decide what survives an unload.
 */
using System.Net;

namespace Vantry.Game.Tests;

public sealed class AssetBundleCacheTests : IDisposable
{
    private readonly GameFixture _game = new();
    /// <summary>
    /// File contents by name, compared with the last segment of the requested address.
    /// </summary>
    private readonly Dictionary<string, byte[]> _hosted = [];

    /// <summary>
    /// The lambda looks into _hosted at each request, so files added or removed later take effect;
    /// other names get a 404.
    /// </summary>
    public AssetBundleCacheTests() => _game.Host.Network.Intercept = (request, _, _) => Task.FromResult(
        _hosted.TryGetValue(request.RequestUri!.Segments[^1], out var file)
            ? new HttpResponseMessage { Content = new ByteArrayContent(file) }
            : new HttpResponseMessage(HttpStatusCode.NotFound));

    private static AssetBundleCache Cache => AssetBundleCache.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BlockingLoadTellsWhetherThePackageCame()
    {
        Downloaded("lost");
        // "lost" stays recorded as downloaded while its file is gone, unlike "unknown", which was
        // never recorded.
        _hosted.Clear();
        Downloaded("level", "items", "unknown");
        Downloaded("items");

        Assert.False(Cache.LoadAssetBundleSync("unknown"));
        Assert.False(Cache.LoadAssetBundleSync("lost"));
        // The load reports failure because of the "unknown" dependency, yet "level" and "items"
        // remain in the cache.
        Assert.False(Cache.LoadAssetBundleSyncWithDependency("level"));
        Assert.Equal((false, true, true), (Cache.Exist("lost"), Cache.Exist("level"), Cache.Exist("items")));
    }

    [Fact]
    public void LoadThatEndsSecondLeavesTheFirstOneToItsHolders()
    {
        Downloaded("level", "items");
        Downloaded("items");
        var slow = _game.Host.Spawn(new Node()).Add<Mask>().StartRoutine(Cache.LoadAssetBundleWithDependency("level"));
        // The blocking load overtakes the routine started above, so the routine finishes when
        // "level" is already cached and held.
        Cache.LoadAssetBundleSync("level");
        using var held = Cache.GetSharedReference("level")!;

        _game.Host.Await(slow);

        // The late result must not replace or unload the package that the holder is using.
        Assert.False(held.Value!.IsUnloaded);
        Assert.True(Cache.Exist("items"));
    }

    [Fact]
    public void SpriteLoaderKeepsOnlyItsLastPackageFromBeingUnloaded()
    {
        Downloaded("a");
        Downloaded("b");
        var image = new RectNode().Add<Image>();
        var loader = new AssetBundleSpriteLoader();

        Assert.True(loader.ReplaceSpriteWithPreferredSize("a", "a", image, new(300, 40), fitWidth: false));
        // Package "b" arrives but lacks the sprite. The image keeps its old one, while the loader
        // now holds "b" and lets go of "a".
        Assert.False(loader.ReplaceSprite("b", "absent", image));
        // With fitWidth false the picture is fitted to the height of 40, which makes it 40 wide,
        // not 300.
        Assert.Equal(("a", 40f, 40f), (image.Sprite?.Name, image.RectNode.Size.X, image.RectNode.Size.Y));
        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: true);
        Assert.Equal((false, true), (Cache.Exist("a"), Cache.Exist("b")));

        _game.Host.Await(Wait.For(loader.ReplaceSpriteAsync("a", "absent", image)));
        Assert.Null(image.Sprite);
        loader.Dispose();
        // Once the loader is disposed nothing holds either package, so both are unloaded.
        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: true);
        Assert.Equal((false, false), (Cache.Exist("a"), Cache.Exist("b")));
    }

    [Fact]
    public void APuzzleKeepsItsSpotsPackagesBetweenPlaysAndUnloadsTheOlderSpotsThatNobodyHolds()
    {
        int[] spots = [4, 5];
        foreach (var id in spots)
        {
            Downloaded(AssetBundleName.GetPuzzleLevel(id), AssetBundleName.GetPuzzleItem(id));
            Downloaded(AssetBundleName.GetPuzzleItem(id));
            Downloaded(AssetBundleName.GetPuzzleBackground(id));
        }

        Downloaded("itemicon");
        Cache.LoadAssetBundleSync("itemicon");
        var (first, second) = (new SpotData { id = 4, background_id = 4 }, new SpotData { id = 5, background_id = 5 });
        // Disposing does not unload at once: the second play of the same spot must find the very
        // same sprite object.
        new PuzzlePackages(first).Dispose();
        var scenery = SpriteOf(AssetBundleName.GetPuzzleBackground(4));
        // Holds the item package of spot 4, which must therefore outlive the change to spot 5.
        using var town = Cache.GetSharedReference(AssetBundleName.GetPuzzleItem(4))!;

        new PuzzlePackages(first).Dispose();
        Assert.Same(scenery, SpriteOf(AssetBundleName.GetPuzzleBackground(4)));
        using var next = new PuzzlePackages(second);

        Assert.True(scenery.Texture.IsDisposed);
        // Of the first spot's three packages only the held one is left. "itemicon" stays without a
        // holder because it belongs to no puzzle, and the new spot's background is loaded.
        Assert.Equal(
            [false, true, false, true, true],
            PuzzlePackages.NamesOf(first).Append("itemicon").Append(AssetBundleName.GetPuzzleBackground(5))
                .Select(Cache.Exist));

        static Sprite SpriteOf(string name)
        {
            // The reference is released on return, so looking at a sprite does not keep its
            // package alive.
            using var reference = Cache.GetSharedReference(name)!;
            return reference.Value!.Load<Sprite>(name)!;
        }
    }

    [Fact]
    public void SizeCheckAddsTheDependenciesThatAreDue()
    {
        _game.Launch();
        Downloaded("current");
        Announce("due");
        // "one" needs "two", which is itself asked for, and both need "due", which must be counted
        // once. "current" is already downloaded and "unknown" was not announced.
        AssetBundleManifestInfo[] asked = [Announce("one", "current", "due", "two", "unknown"), Announce("two", "due")];
        UserAssetBundleData.Instance.SaveAndUpdateAssetSizeList("""{"current":9,"due":512,"one":1024}"""u8.ToArray());

        // 512 for "due" and 1024 for "one" make 1536; "two" has no listed size and adds nothing.
        Assert.Equal("1536 KB: due one two", Check());
        // The manifest's file name is that of the descriptor, so without it the dependencies of
        // "two" cannot be read and the check fails.
        _hosted.Remove(asked[1].FileName!);
        Assert.Equal("failed", Check());

        string Check()
        {
            string? outcome = null;
            GlobalCanvas.AssetBundleSizeChecker.CheckAssetBundleSize(
                asked,
                (size, list) => outcome = $"{size * 1024} KB: {string.Join(' ', list.Select(m => m.AssetBundleName))}",
                () => outcome = "failed");
            // Steps on until the connecting state has ended too, so that the next check starts
            // from rest.
            _game.Host.StepUntil(() => outcome is not null && !GlobalCanvas.IsConnecting);
            return outcome!;
        }
    }

    /// <summary>Puts a package with one sprite of its own name on the host and into the asset list.</summary>
    private AssetBundleManifestInfo Announce(string name, params string[] dependencies)
    {
        var file = new TestPackage().WithPicture(name, name).ToArray();
        var version = PackageVersion.Of(name, file);
        var descriptor = new AssetBundleInfo(name, version.Hash.ToString(), version.Crc, dependencies);
        // The asset list names the descriptor, not the package; the descriptor carries the hash
        // and checksum that identify the package file.
        var entry = version.FileName + "-descriptor";
        (_hosted[version.FileName], _hosted[entry]) = (file, JsonResolver.Serialize(descriptor));
        UserAssetBundleData.Instance.UpdateManifestFromApiResponse(new() { values = [entry] });
        return UserAssetBundleData.Instance.NewManifests[name];
    }

    /// <summary>
    /// Records the package as downloaded without fetching it; its bytes stay on the fake host until
    /// the cache asks for them.
    /// </summary>
    private void Downloaded(string name, params string[] dependencies)
    {
        var manifest = Announce(name, dependencies);
        var descriptor = JsonResolver.Deserialize<AssetBundleInfo>(_hosted[manifest.FileName!])!;
        UserAssetBundleData.Instance.AddDownloadedAssetBundle(manifest, descriptor);
    }
}
