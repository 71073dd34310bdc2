/*
 * Checks how described objects, clips, scenes and sprites are read from a package, from the JSON
 * text to live nodes. The constructor sets the catalog that descriptions may draw on, and Load
 * packs a TestPackage into bytes and hands them to App.Packages. Tests then ask the bundle for
 * assets by name and type, step the headless host where time must pass, and compare the result.
 * House and Names stand for a game's own component and data, with members that are filled from the
 * description. Wrong descriptions are expected to fail in Load itself, with the entry and line of
 * the mistake.
 */
using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class AssetBundleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the catalog is set.
    /// The descriptions below can name House, Names and the layer Clickable only because they are
    /// registered here.
    /// </summary>
    public AssetBundleTests() => App.Packages.Catalog =
        AssetCatalog.Engine.WithComponent<House>().WithData<Names>().WithLayer("Clickable", 9);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_described_object_is_built_whole_and_plays_its_clips()
    {
        // The description also holds a comment and trailing commas, both of which strict JSON
        // forbids, so reading it covers that leniency too.
        var bundle = Load(new TestPackage().WithPicture("Icon-0", "shut", "open").With("Smoke.json", "{}")
            .With("House1.json", """
                {
                  "layer": "Clickable", "localPosition": [3, 4], // Comments are allowed.
                  "components": {
                    "House": { "id": 7, "doors": ["Wall/Door"], "smoke": "Smoke", "pace": { "keys": [[0, 2]] } },
                    "PolygonCollider": { "points": [[0, 0], [1, 0], [0, 1]] },
                    "ParticleSystem": { "effect": { "burst": 3, "lifetime": [5, 6], "colors": ["#FFFFFF"] } },
                    "Animator": { "controller": { "states": [["Idle", "Swing"]] } },
                  },
                  "children": [{ "name": "Wall", "children": [{ "name": "Door", "components": {
                    "SpriteRenderer": { "sprite": "shut", "color": "#FF000033", "sortingLayer": "Effect" } } }] }]
                }
                """)
            .With("Swing.json", """
                { "$type": "AnimationClip",
                  "tracks": [["Wall", "Rotation", [[0, 0], [0.5, 90, "BackOut"]]]],
                  "sprites": [{ "path": "Wall/Door", "keys": [[0, "shut"], [0.2, "open"]] }] }
                """));

        var template = bundle.Load<Template<House>>("House1")!;
        // Two objects from one template show that a path such as Wall/Door is resolved inside each
        // copy: the doors of the second must not be those of the first.
        var (house, other) = (template.Instantiate(), template.Instantiate());

        var door = house.Node.FindChild("Wall/Door")!.Get<SpriteRenderer>();
        // The description gives no name, so the node takes that of its entry, House1. Layer 9 is
        // the catalog's number for Clickable, and a curve with the single key (0, 2) still yields
        // 2 at time 1.
        Assert.Equal(("House1", 9, 7, 2f), (house.Node.Name, house.Node.Layer, house.Id, house.Pace!.Evaluate(1)));
        Assert.Equal([door], house.Doors);
        Assert.NotSame(door, other.Doors[0]);
        // The last two digits of the colour are its alpha: 0x33 is 51, and 51 / 255 = 0.2.
        Assert.Equal((new Color(1, 0, 0, 0.2f), SortingLayer.Effect), (door.Color, door.SortingLayer));
        // The node stands at (3, 4), so this point is (0.2, 0.2) in the triangle's own space. It
        // lies inside because 0.2 + 0.2 is less than 1.
        Assert.True(house.Get<Collider>().Contains(new(3.2f, 4.2f)));
        Assert.Equal("Smoke", house.Smoke!.Build().Name);

        // One second is past the last keys of the clip, 0.5 for the rotation and 0.2 for the
        // sprite, but short of the particles' lifetime of 5 or more, so the burst of 3 is still
        // there.
        _host.StepSeconds(1);
        // Compared by identity: the clip has to show the atlas's own second sprite, not an equal
        // copy.
        Assert.Same(bundle.LoadAtlas("Icon-0.png")[1], door.Sprite);
        Assert.Equal(3, house.Get<ParticleSystem>().ParticleCount);
        Assert.Equal(90, door.Node.Parent!.LocalRotation);
    }

    [Fact]
    public void Assets_are_found_by_name_and_type_at_once_or_in_the_next_frame()
    {
        var bundle = Load(new TestPackage()
            .With("hidden.asset.json", """{ "$type": "Names", "names": ["tree", "well"] }""")
            .With("Coat.overrideController.json", """{ "$type": "OverrideController", "states": [["Idle", {}]] }""")
            .With("Show.json", """{ "$type": "Scene", "children": [{ "$type": "RectNode", "name": "Stage" }] }"""));

        Assert.Equal("Idle", bundle.Load<OverrideController>("Coat.overrideController")!.States[0].Name);
        Assert.Null(bundle.Load<Names>("absent"));
        // The entry exists, but holds Names. A name that is found with the wrong type gives null,
        // just like an absent one, and doesn't throw.
        Assert.Null(bundle.Load<Template<Node>>("hidden.asset"));
        Assert.Null(bundle.Load<Template<House>>("Show"));

        var request = bundle.LoadAsync<Names>("hidden.asset");
        var scene = bundle.LoadScene(Assert.Single(bundle.SceneNames))!;
        // No frame has been stepped since the call, so the request must still be pending, however
        // small the asset is.
        Assert.True(request.KeepWaiting);
        _host.StepUntil(() => scene.IsDone);
        Assert.Equal(["tree", "well"], request.Asset!.List);
        Assert.True(Assert.IsType<RectNode>(scene.Scene!.Root.Children[0]).IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unloading_keeps_or_destroys_what_was_loaded(bool destroy)
    {
        var bundle = Load(new TestPackage().WithPicture("dot", "dot"));
        // The sprite sits at the origin, which the capture shows at its centre, so that one pixel
        // tells whether the sprite survived.
        _host.Spawn(new Node()).Add(new SpriteRenderer { Sprite = bundle.Load<Sprite>("dot") });

        bundle.Unload(destroy);

        using var frame = _host.Capture();
        // With destroy false the picture must still be drawn, with true it must be gone. The
        // bundle itself gives nothing more in either case, as the next assertion shows.
        Assert.Equal(!destroy, frame.GetPixel(frame.Width / 2, frame.Height / 2) == SKColors.Red);
        Assert.Null(bundle.Load<Sprite>("dot"));
    }

    [Fact]
    public void Sprites_of_a_dependency_come_from_the_version_that_is_loaded_when_the_object_is()
    {
        var layout = Load(new TestPackage()
            .With("Level.json", """{ "components": { "SpriteRenderer": { "sprite": "items/cup" } } }"""));
        // The part of items/cup before the slash becomes a dependency. The layout loads without
        // it, but Level can't be had until items is loaded, and gives null instead of throwing.
        Assert.Equal(["items"], layout.Dependencies);
        Assert.Null(layout.Load<Template<Node>>("Level"));

        // The second round loads items anew after the first was destroyed. A layout that held on
        // to the sprite of the first round would fail the identity check here.
        for (var version = 0; version < 2; version++)
        {
            var items = App.Packages.Load("items", new TestPackage().WithPicture("cup", "cup").ToArray());
            Assert.Same(items.Load<Sprite>("cup"), layout.Load<Template<SpriteRenderer>>("Level")!.Build().Sprite);
            items.Unload(destroyLoadedObjects: true);
        }
    }

    [Theory]
    [InlineData("""{ "name": "a" """, "")]
    [InlineData("[]", "not an object")]
    [InlineData("""{ "$type": "FileInfo" }""", "not a type of asset")]
    [InlineData("""{ "children": [{ "$type": "Scene" }] }""", "not a type of node")]
    [InlineData("""{ "components": { "Camera": {} } }""", "not a component")]
    [InlineData("""{ "components": { "Image": {} } }""", "belongs on a RectNode")]
    [InlineData("""{ "components": { "Canvas": {} } }""", "")]
    [InlineData("""{ "position": [1, 2] }""", "no authored member")]
    [InlineData("""{ "name": null }""", "not allowed")]
    [InlineData("""{ "layer": "Sky" }""", "not a layer")]
    [InlineData("""{ "localScale": [1e99, 1] }""", "not a number")]
    [InlineData("""{ "components": { "House": {} } }""", "needs 'doors'")]
    [InlineData("""{ "components": { "House": { "doors": [""] } } }""", "path of a SpriteRenderer")]
    [InlineData("""{ "components": { "House": { "doors": ["absent"] } } }""", "exactly one node")]
    [InlineData("""{ "components": { "House": { "doors": [], "smoke": "Bad" } } }""", "circle")]
    [InlineData("""{ "components": { "SpriteRenderer": { "sortingLayer": "7" } } }""", "one of Default")]
    [InlineData("""{ "components": { "SpriteRenderer": { "color": "#12345" } } }""", "not a colour")]
    [InlineData("""{ "components": { "SpriteRenderer": { "sprite": "absent" } } }""", "no sprite")]
    [InlineData("""{ "components": { "SpriteRenderer": { "sprite": "builtin:../x" } } }""", "not the name")]
    [InlineData("""{ "components": { "AudioSource": { "clip": "/etc/passwd" } } }""", "not the name of a built-in")]
    [InlineData("""{ "components": { "AudioSource": { "clip": "absent" } } }""", "no built-in sound")]
    [InlineData("""{ "components": { "Animator": { "controller": [[["A", [[["Arm", "X"]]]]]] } } }""", "'Arm'")]
    [InlineData("""{ "$type": "AnimatorController", "transitions": [["Gone"]] }""", "no state 'Gone'")]
    [InlineData("""{ "$type": "AnimationClip", "tracks": [["", "X", [[1, 0], [0, 0]]]] }""", "order of time")]
    [InlineData("""{ "$type": "AnimationClip", "lop": true }""", "has no 'lop'")]
    public void A_wrong_description_fails_the_load_at_its_line(string json, string reason)
    {
        var fault = Assert.Throws<PackageException>(() => Load(new TestPackage().With("Bad.json", "\n\n" + json)));

        Assert.Contains(reason, fault.Reason);
        Assert.Equal(("Bad.json", 3), (fault.Entry, fault.Line));
    }

    private static AssetBundle Load(TestPackage package) => App.Packages.Load("test", package.ToArray());

    /// <summary>
    /// Descriptions name the members in camel case and without the underscore: id fills _id, and
    /// doors fills Doors.
    /// </summary>
    private sealed class House : Component
    {
        /// <summary>
        /// Starts at -1, so that the 7 read back through Id can only have come from the
        /// description, written into a private readonly field.
        /// </summary>
        [Authored]
        private readonly int _id = -1;

        public int Id => _id;

        /// <summary>
        /// A House without doors is refused, while an empty list is accepted. Each entry is a path
        /// from the House's node, and has to lead to exactly one node with a SpriteRenderer.
        /// </summary>
        [Authored]
        public List<SpriteRenderer> Doors { get; init; } = null!;

        /// <summary>
        /// Names another description. A House in Bad.json whose smoke is Bad leads back to itself,
        /// which is the circle that fails the load.
        /// </summary>
        [Authored]
        public Template<Node>? Smoke { get; init; }

        [Authored]
        public Curve? Pace { get; init; }
    }

    private sealed class Names
    {
        [Authored]
        private readonly string[] _names = [];

        public string[] List => _names;
    }
}
