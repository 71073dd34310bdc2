using System.Globalization;

namespace Vantry.Game.Tests;

/// <summary>
/// Decorations of the test's own in a town of three areas. Area 1 offers a decoration that moves with resident 1 and
/// one that stands still, area 2 one that moves alone and one whose package lacks its object, area 3 one that moves
/// with residents but has no motion player.
/// </summary>
public abstract class DecoTest : TownTest
{
    protected const int WithResident = 11;
    protected const int Still = 12;
    protected const int Alone = 21;
    protected const int Empty = 22;
    protected const int WithoutPlayer = 31;

    /// <summary>Seconds that the motion's animation lasts, once.</summary>
    protected const float ClipSeconds = 0.5f;

    private readonly Dictionary<string, (byte[] File, double Delay)> _hosted = [];

    protected DecoTest()
    {
        GameFixture.SetTable<DecoData>(
            new() { id = WithResident, area_id = 1, motion = 1, residents = [1] },
            new() { id = Still, area_id = 1, motion = 0, residents = [1] },
            new() { id = Alone, area_id = 2, motion = 1 },
            new() { id = Empty, area_id = 2, motion = 1 },
            new() { id = WithoutPlayer, area_id = 3, motion = 1, residents = [2] });
        Host.Network.Intercept = async (request, _, aborted) =>
        {
            if (!_hosted.TryGetValue(request.RequestUri!.Segments[^1], out var hosted))
                return new HttpResponseMessage(System.Net.HttpStatusCode.NotFound);

            await Host.Network.Delay(TimeSpan.FromSeconds(hosted.Delay), aborted);
            return new HttpResponseMessage { Content = new ByteArrayContent(hosted.File) };
        };
    }

    protected static AssetBundleCache Cache => AssetBundleCache.Instance;

    /// <summary>The package of a decoration that stands at x = its id and plays its animation so many times.</summary>
    protected static byte[] DecoPackage(int decoId, int loopCount = 1)
    {
        var package = new TestPackage().WithPicture("deco", "base", "roof", "layer");
        if (decoId == Empty)
            return package.ToArray();

        var hasPlayer = decoId != WithoutPlayer;
        var motion = hasPlayer ? """, "decoAnimation": "Motion" """ : "";
        var player = !hasPlayer ? "" : $$"""
            , { "name": "Motion", "components": {
                "DecoAnimation": { "animator": "Motion", "loopCount": {{loopCount}} },
                "Animator": { "controller": {
                  "states": [["Idle"], ["Play", "Wave"]], "transitions": [{ "to": "Play", "trigger": "Play" }] } } },
              "children": [{ "name": "Layer", "components": { "SpriteRenderer": { "sprite": "layer" } } }] }
            """;
        return package
            .With("Wave.json", $$"""
                { "$type": "AnimationClip", "tracks": [["Layer", "Rotation", [[0, 0], [{{Num(ClipSeconds)}}, 10]]]] }
                """)
            .With($"DecoAsset{decoId}.json", $$"""
                {
                  "localPosition": [{{decoId}}, 0],
                  "components": { "DecoAsset": {
                    "decoId": {{decoId}}, "highlightArea": "Body", "hideOnAnimation": ["Body"],
                    "noFade": ["Body/Shadow"] {{motion}} } },
                  "children": [
                    { "name": "Base", "components": { "SpriteRenderer": { "sprite": "base" } } },
                    { "name": "Body", "localScale": [2, 2], "children": [
                      { "name": "Roof", "localPosition": [0, 1],
                        "components": { "SpriteRenderer": { "sprite": "roof" } } },
                      { "name": "Shadow", "components": { "SpriteRenderer": { "sprite": "base" } } }
                    ] } {{player}}
                  ]
                }
                """)
            .ToArray();
    }

    /// <summary>The container of areas 1 to 4, each a box of 4 by 4 around (10 times its id, 0).</summary>
    protected static byte[] ContainerPackage() => new TestPackage()
        .WithPicture("arrow", "arrow")
        .With("EditArrow.json", """{ "components": { "SpriteRenderer": { "sprite": "arrow" } } }""")
        .With("DecoArea.json", """
            {
              "components": { "MapDeco": { "arrowPrefab": "EditArrow", "guideArrow": "Guide" } },
              "children": [
                { "name": "Guide", "components": { "SpriteRenderer": { "sprite": "arrow" } } },
                { "name": "Area1", "localPosition": [10, 0], "components": {
                  "DecoArea": { "areaId": 1 }, "BoxCollider": { "size": [4, 4] } } },
                { "name": "Area2", "localPosition": [20, 0], "components": {
                  "DecoArea": { "areaId": 2 }, "BoxCollider": { "size": [4, 4] } } },
                { "name": "Area3", "localPosition": [30, 0], "components": {
                  "DecoArea": { "areaId": 3 }, "BoxCollider": { "size": [4, 4] } } },
                { "name": "Area4", "localPosition": [40, 0], "components": {
                  "DecoArea": { "areaId": 4 }, "BoxCollider": { "size": [4, 4] } } }
              ]
            }
            """)
        .ToArray();

    /// <summary>Puts a package among the loaded ones at once.</summary>
    protected static void Loaded(string name, byte[] file) => Cache.Add(name, App.Packages.Load(name, file));

    /// <summary>Makes a package downloadable, so that loading it takes so many seconds.</summary>
    protected void Served(string name, byte[] file, double delay = 0)
    {
        var version = PackageVersion.Of(name, file);
        var descriptor = new AssetBundleInfo(name, version.Hash.ToString(), version.Crc, []);
        var entry = version.FileName + "-descriptor";
        (_hosted[version.FileName], _hosted[entry]) = ((file, delay), (JsonResolver.Serialize(descriptor), 0));
        var assets = UserAssetBundleData.Instance;
        assets.UpdateManifestFromApiResponse(new() { values = [entry] });
        assets.AddDownloadedAssetBundle(assets.NewManifests[name], descriptor);
    }

    /// <summary>An area by itself, with the edit arrow of the container's package.</summary>
    protected DecoArea SpawnArea(int areaId)
    {
        Loaded(AssetBundleName.DecoArea, ContainerPackage());
        using var package = Cache.GetSharedReference(AssetBundleName.DecoArea)!;
        var town = Host.Spawn(new Node("Town"));
        var node = new Node($"Area{areaId}") { LocalPosition = new Vector2(10 * areaId, 0) };
        node.Add(new BoxCollider { Size = new Vector2(4, 4) });
        var area = town.AddChild(node).Add(new DecoArea { AreaId = areaId });
        area.Arrow = package.Value!.Load<Template<Node>>("EditArrow");
        return area;
    }

    /// <summary>An area that holds the packages of its decorations, and has placed one.</summary>
    protected DecoArea PlacedArea(int areaId, int decoId, int loopCount = 1)
    {
        var area = SpawnArea(areaId);
        foreach (var row in MasterData.Instance.Deco.Array.Where(row => row.area_id == areaId))
            Loaded(AssetBundleName.GetMapDeco(row.id), DecoPackage(row.id, row.id == decoId ? loopCount : 1));

        Host.Await(area.StartRoutine(area.LoadDeco(decoId)));
        area.SetCurrentDeco(decoId);
        Host.Step();
        return area;
    }

    protected static float Alpha(DecoAsset deco, string path) =>
        deco.Node.FindChild(path)!.Get<SpriteRenderer>().Color.A;

    private static string Num(float value) => value.ToString(CultureInfo.InvariantCulture);
}
