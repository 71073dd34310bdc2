/*
 * Packs small art folders and checks the served result from the client's side: the asset list
 * names descriptors, a descriptor gives hash, checksum and dependencies, and the hash completes
 * the package's file name. The constructor writes the smallest pair with a dependency, a layout
 * that shows a sprite of an item package. The tests then load everything through an intercepted
 * network, rebuild after a change to see which names change, or add one bad file and look for the
 * fault.
 */
using System.Text.Json;

namespace Vantry.ContentBuilder.Tests;

public sealed class PackageStepTests : IDisposable
{
    private readonly TestContent _content = new(new PackageArtStep(), new PackageStep(AssetCatalog.Engine));

    public PackageStepTests()
    {
        _content.Write("art/packages/level_item_1/things.icons", "cup square 20");
        // A sprite of another package is written as package/sprite, and this reference is what
        // makes level_layout_1 depend on level_item_1.
        _content.Write("art/packages/level_layout_1/Level1-1.json", Showing("level_item_1/cup"));
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_asset_list_leads_to_packages_that_the_engine_accepts_and_to_their_sizes()
    {
        // Five icons of 400 are one more than a page holds, so the last has to go to a second
        // page.
        _content.Write(
            "art/packages/itemicon/Icon.atlas/all.icons",
            string.Join('\n', Enumerable.Range(0, 5).Select(id => $"coupon_{id} square 400")));
        _content.Build();

        // The text before the first hyphen is the package's name. That is unambiguous because
        // package names may not contain a hyphen.
        var descriptors = Json("assets.json").EnumerateArray()
            .ToDictionary(entry => entry.GetString()!.Split('-')[0], entry => Json("assets/" + entry));
        string FileOf(string name) => $"assets/{name}-{descriptors[name].GetProperty("asset_hash")}";
        // A dictionary that is only added to lists its keys in order of insertion, so this checks
        // the order of the asset list too.
        Assert.Equal(["assetbundle_list", "itemicon", "level_item_1", "level_layout_1"], descriptors.Keys);
        Assert.Equal("[\"level_item_1\"]", descriptors["level_layout_1"].GetProperty("dependency").GetRawText());

        using var host = new HeadlessHost();
        // Answers each request from the build's served folder; the slice drops the path's leading
        // slash.
        host.Network.Intercept = (request, _, _) => Task.FromResult(
            new HttpResponseMessage { Content = new ByteArrayContent(Served(request.RequestUri!.AbsolutePath[1..])) });
        // ToDictionary runs at once, so by the end of this statement each listed package is loaded
        // and the layout can find its sprite in the other one.
        var bundles = Json(FileOf("assetbundle_list")).EnumerateObject().ToDictionary(size => size.Name, size =>
        {
            var descriptor = descriptors[size.Name];
            var hash = Hash128.Parse(descriptor.GetProperty("asset_hash").GetString());
            var version = new PackageVersion(size.Name, hash, descriptor.GetProperty("crc").GetUInt32());
            var request = PackageRequest.Load("https://host.test/" + FileOf(size.Name), version).SendBlocking();
            // The list holds sizes in KiB, rounded up: 1025 bytes count as 2.
            Assert.Equal(Math.Ceiling(request.DownloadedBytes / 1024.0), size.Value.GetInt32());
            return request.Bundle!;
        });

        Assert.Equal("cup", bundles["level_layout_1"].Load<Template<SpriteRenderer>>("Level1-1")!.Build().Sprite!.Name);
        var page = bundles["itemicon"].LoadAtlas("Icon-0.png");
        Assert.Equal((4, 1), (page.Count, bundles["itemicon"].LoadAtlas("Icon-1.png").Count));
        // A sprite overlaps itself, so a single match means that it overlaps no other on the page.
        Assert.All(page, sprite => Assert.Single(page, other => other.Source.Overlaps(sprite.Source)));
    }

    [Fact]
    public void A_package_changes_its_version_only_with_its_content()
    {
        _content.Build();
        var before = _content.Folder.Files("bin");
        // With the build's records gone the jobs must all run again, so unchanged packages keep
        // their names only if packing gives the same bytes each time.
        Directory.Delete(_content.Folder.FullPath("obj"), recursive: true);
        _content.Write("art/packages/level_item_1/things.icons", "cup square 21");
        _content.Build();

        // Only file names are compared. The two that disappear are the item package and its
        // descriptor; the layout that depends on it keeps its version, and so does the size list,
        // whose rounded sizes stay the same.
        var replaced = before.Except(_content.Folder.Files("bin")).ToList();
        Assert.Equal(2, replaced.Count);
        Assert.All(replaced, file => Assert.Contains("level_item_1-", file));
    }

    [Theory]
    [InlineData("shared-art/A.json", null, "shared-art", "lower-case")]
    [InlineData("hotspot_art/A.json", null, "hotspot_art", "'spot_' in a name")]
    [InlineData("deco_07/DecoAsset7.json", null, "deco_07", "'deco_' in a name")]
    [InlineData("deco_7/DecoAsset8.json", null, "deco_7", "expects 'DecoAsset7'")]
    [InlineData("gacha/Show.json", null, "gacha", "one scene")]
    [InlineData("deco_7/DecoAsset7.json", "level_item_1/cup", "deco_7", "Only puzzle packages")]
    [InlineData("level_item_1/A.json", "level_item_1/cup", "level_layout_1", "one level deep")]
    [InlineData("level_layout_2/A.json", "level_item_1/mug", "level_layout_2/A.json", "sprite 'mug'")]
    [InlineData("level_layout_2/A.json", "level_item_2/cup", "level_layout_2/A.json", "'level_item_2'")]
    [InlineData("level_layout_2/deep/A.json", "mug", "level_layout_2/deep/A.json", "no sprite 'mug'")]
    [InlineData("level_item_1/cup.jpg", null, "level_item_1/cup.jpg", ".svg and .icons")]
    public void A_package_that_breaks_a_rule_fails_the_build(string file, string? sprite, string blamed, string reason)
    {
        // A case without a sprite writes an empty object, so the path alone breaks the rule.
        _content.Write("art/packages/" + file, sprite is null ? "{}" : Showing(sprite));

        // Other faults may come with the expected one, so this looks for a match and does not
        // count.
        Assert.Contains(
            _content.TryBuild().Faults,
            fault => fault.File == "art/packages/" + blamed && fault.Reason.Contains(reason, StringComparison.Ordinal));
        // One bad package holds back everything, including the two good ones from the constructor.
        Assert.Empty(_content.Folder.Files(ContentFolder.Served));
    }

    /// <summary>
    /// With two dollar signs single braces are plain JSON, and only the doubled ones insert the
    /// sprite.
    /// </summary>
    private static string Showing(string sprite) =>
        $$"""{ "components": { "SpriteRenderer": { "sprite": "{{sprite}}" } } }""";

    private byte[] Served(string path) => _content.Read(ContentFolder.Served + path);

    private JsonElement Json(string path) => JsonElement.Parse(Served(path));
}
