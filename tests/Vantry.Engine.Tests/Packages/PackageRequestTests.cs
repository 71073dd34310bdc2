/*
 * Checks package downloads from the request to the file on disk, with no real network. Serve and
 * GoOffline replace the host's network intercept, and Fetch sends a request and steps frames until
 * it is done, whatever its outcome. Tests then look at the request's result and at the files below
 * the host's data directory, where the cache lives. The setting of Serve or GoOffline stays in
 * force until the next call of either, so it must come before the request it is meant for.
 */
using System.Net;

namespace Vantry.Engine.Tests;

public sealed class PackageRequestTests : IDisposable
{
    private const string Url = "https://host.test/package";

    private readonly HeadlessHost _host = new();
    private readonly byte[] _file = new TestPackage().WithPicture("cup", "cup").ToArray();

    private PackageVersion Version => PackageVersion.Of("items", _file);

    /// <summary>
    /// Searched anew on each access and through all subdirectories, so a partial file left anywhere
    /// below the data directory counts as well.
    /// </summary>
    private string[] CachedFiles => Directory.GetFiles(_host.DataDirectory, "*", SearchOption.AllDirectories);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_downloaded_package_loads_after_a_restart_without_a_frame_or_a_network()
    {
        Serve(_file);
        var download = PackageRequest.Download(Url, Version).Send();
        // Send only starts the download; it takes stepped frames to finish it.
        Assert.True(download.KeepWaiting);
        _host.StepUntil(() => download.IsDone);
        Assert.Equal((true, _file.Length, 1), (download.Succeeded, download.DownloadedBytes, download.Progress));

        _host.KillAndRestart();
        GoOffline();
        // The address differs from the one downloaded from, so the package has to be found by its
        // version alone. No frame is stepped before the bundle is used.
        var load = PackageRequest.Load("https://elsewhere.test/", Version).SendBlocking();
        Assert.NotNull(load.Bundle!.Load<Sprite>("cup"));
        Assert.Equal(0, load.DownloadedBytes);
        Assert.NotNull(Fetch(Version).Bundle);

        // With the cache emptied the same fetch fails, which proves that the loads above were
        // served from disk.
        App.Packages.Cache.Clear();
        Assert.True(Fetch(Version).IsNetworkError);
    }

    [Fact]
    public void A_new_version_replaces_the_old_and_a_damaged_file_is_fetched_again()
    {
        var older = new TestPackage().With("Old.json", "{}").ToArray();
        Serve(older);
        Fetch(PackageVersion.Of("items", older));
        Fetch(PackageVersion.Of("items_2", older));
        Serve(_file);
        Fetch(Version);
        // Three packages were fetched but two files remain: the new items replaced the old one,
        // while items_2 was spared although its name begins the same way.
        Assert.Equal(2, CachedFiles.Length);

        // Still a sound package, so that only the CRC can tell.
        var cached = CachedFiles.Single(path => path.EndsWith(Version.FileName, StringComparison.Ordinal));
        File.WriteAllBytes(cached, older);

        // The server still offers the right file, so the blocking load fetches it again and also
        // repairs the cached copy.
        Assert.True(PackageRequest.Load(Url, Version).SendBlocking().Bundle!.Contains("cup"));
        Assert.Equal(_file, File.ReadAllBytes(cached));
    }

    [Fact]
    public void Only_a_network_failure_has_no_error_text()
    {
        GoOffline();
        var offline = Fetch(Version);
        Serve(_file, HttpStatusCode.NotFound);
        var refused = Fetch(Version);
        Serve(_file);
        // A plain file now bears the name of the cache's directory, so the download arrives but
        // can't be stored. This write would itself throw if that directory existed, so the two
        // failed fetches must have left none behind.
        File.WriteAllText(Path.Combine(_host.DataDirectory, "packages"), "in the cache's way");
        var unwritable = Fetch(Version);

        Assert.Equal((false, true, ""), (offline.Succeeded, offline.IsNetworkError, offline.Error));
        Assert.True(refused.IsHttpError);
        AssertFailedWithText(refused);
        AssertFailedWithText(unwritable);
    }

    [Fact]
    public void A_request_given_up_on_its_way_caches_nothing()
    {
        Serve(_file);
        var request = PackageRequest.Load(Url, Version).Send();
        // One frame lets the request get under way before it is given up; the two after Dispose
        // give a late write the time to show itself.
        _host.Step();
        request.Dispose();
        _host.Step(2);

        Assert.Equal((true, null), (request.IsNetworkError, request.Bundle));
        Assert.Empty(CachedFiles);
    }

    [Theory]
    [InlineData("wrong CRC")]
    [InlineData("wrong hash")]
    [InlineData("path in the name")]
    [InlineData("path in the hash")]
    [InlineData("truncated")]
    [InlineData("no zip")]
    [InlineData("path in an entry")]
    [InlineData("unknown component")]
    [InlineData("unknown file")]
    [InlineData("corrupt picture")]
    [InlineData("same sprite twice")]
    [InlineData("unpacks to too much")]
    public void A_bad_package_fails_and_nothing_is_cached(string fault)
    {
        // Cases not listed here keep the good file and spoil the version further down. The
        // oversized package holds two entries of 3,000,000 characters each, 6,000,000 together,
        // which are valid JSON and shrink to little when packed.
        var file = fault switch
        {
            "truncated" => _file[..^30],
            "no zip" => [1, 2, 3],
            "path in an entry" => new TestPackage().With("../A.json", "{}").ToArray(),
            "unknown component" => new TestPackage().With("A.json", """{ "components": { "Shell": {} } }""").ToArray(),
            "unknown file" => new TestPackage().With("code.dll", "MZ").ToArray(),
            "corrupt picture" => new TestPackage().With("a.png", "PNG").With("a.sprites", "[]").ToArray(),
            "same sprite twice" => new TestPackage().WithPicture("a", "cup").WithPicture("b", "cup").ToArray(),
            "unpacks to too much" =>
                new TestPackage().With("A.json", "{}".PadRight(3_000_000)).With("B.json", "{}".PadRight(3_000_000)).ToArray(),
            _ => _file,
        };
        // Computed from the spoilt bytes, so CRC and hash agree with what is served, and the
        // refusal must come from the contents.
        var version = PackageVersion.Of("items", file);
        Serve(file);

        // The hash with a path in it keeps its length, since ../ takes the place of its first
        // three characters.
        AssertFailedWithText(Fetch(fault switch
        {
            "wrong CRC" => version with { Crc = version.Crc + 1 },
            "wrong hash" => version with { Hash = Hash128.Of([]) },
            "path in the name" => version with { Name = "../items" },
            "path in the hash" => version with { Hash = Hash128.Parse("../" + version.Hash.ToString()[3..]) },
            _ => version,
        }));
        Assert.Empty(CachedFiles);
    }

    private static void AssertFailedWithText(PackageRequest request)
    {
        Assert.Equal((false, false, null), (request.Succeeded, request.IsNetworkError, request.Bundle));
        Assert.NotEmpty(request.Error);
    }

    /// <summary>
    /// Builds a fresh response for each request, so one call of Serve can answer several.
    /// </summary>
    private void Serve(byte[] file, HttpStatusCode status = HttpStatusCode.OK) => _host.Network.Intercept =
        (_, _, _) => Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(file) });

    private void GoOffline() => _host.Network.Intercept = (_, _, _) => throw new HttpRequestException("Offline.");

    private PackageRequest Fetch(PackageVersion version)
    {
        var request = PackageRequest.Load(Url, version).Send();
        _host.StepUntil(() => request.IsDone);
        return request;
    }
}
