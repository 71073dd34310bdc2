/*
 * Checks what a cloned branch of nodes takes from its original. One test fills a component with
 * references of several shapes, clones its node under another and compares both sides; the other
 * clones an anchored rectangle into a larger parent. The nested components mark with `[Authored]`
 * the members that are carried over, and leave others unmarked to show that these start afresh.
 */
namespace Vantry.Engine.Tests;

public sealed class CloningTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void References_into_the_branch_lead_into_the_copy_before_any_hook_runs()
    {
        var outside = _host.Spawn(new Node("Outside"));
        var root = new Node("Root") { LocalPosition = new(1, 2), Layer = 9 };
        var arm = root.AddChild(new Node("Arm") { ActiveSelf = false });
        var picture = arm.Add(new SpriteRenderer { SortingOrder = 7, Enabled = false });
        var original = root.Add(new Holder(picture)
        {
            Array = [arm, outside],
            List = [arm],
            ReadOnlyList = [root, arm],
            Slots = [new Slot { Target = arm, Taken = true }],
        });
        _host.Spawn(root);
        // `Count` is not marked `[Authored]`, so the copy must show 0 and not this 5.
        original.Count = 5;

        var copy = original.CloneWithNode(outside);

        var copiedArm = copy.Node.FindChild("Arm")!;
        var copiedPicture = copiedArm.Get<SpriteRenderer>();
        Assert.NotSame(arm, copiedArm);
        // `OnCreate` recorded this, so the reference already led to the copied picture when the
        // hook ran, even though the field is private to a base class.
        Assert.Same(copiedPicture, copy.PictureAtCreation);
        // `arm` lies in the cloned branch and is replaced by its copy; `outside` does not, and
        // stays the same node.
        Assert.Equal([copiedArm, outside], copy.Array);
        Assert.Equal([copiedArm], copy.List);
        Assert.Equal([copy.Node, copiedArm], copy.ReadOnlyList);
        // The slot is copied as well, member by member: its marked `Target` is redirected, while
        // the unmarked `Taken` falls back to false.
        Assert.Equal((copiedArm, false), (copy.Slots[0].Target, copy.Slots[0].Taken));
        Assert.Equal((outside, new Vector2(1, 2), 9), (copy.Node.Parent, copy.Node.LocalPosition, copy.Node.Layer));
        Assert.Equal((false, 7, false), (copiedArm.ActiveSelf, copiedPicture.SortingOrder, copiedPicture.Enabled));
        Assert.Equal(0, copy.Count);
        // Redirecting the copy's references must not write into arrays, lists or slots that the
        // original still uses.
        Assert.Equal([arm, arm, arm], [original.Array[0], original.List[0], original.Slots[0].Target]);
    }

    [Fact]
    public void A_rectangle_keeps_its_anchoring_under_a_parent_of_another_size()
    {
        var small = _host.Spawn(new RectNode { Size = new(200) });
        var large = _host.Spawn(new RectNode { Size = new(600) });
        var badge = small.AddChild(
            new RectNode { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-10) });

        // The anchor is the parent's upper corner, 300 from the middle of a 600 square, and 300 -
        // 10 = 290. Had the local position been copied, it would be 90, from the 200 square.
        Assert.Equal(new Vector2(290), badge.Clone(large).LocalPosition);
    }

    private class PictureOwner(SpriteRenderer? picture) : Component
    {
        [Authored]
        private readonly SpriteRenderer? _picture = picture;

        public SpriteRenderer? PictureAtCreation { get; private set; }

        protected override void OnCreate() => PictureAtCreation = _picture;
    }

    private sealed class Holder(SpriteRenderer? picture) : PictureOwner(picture)
    {
        public Holder()
            : this(null)
        {
        }

        [Authored]
        public Node[] Array { get; init; } = [];

        [Authored]
        public List<Node> List { get; init; } = [];

        [Authored]
        public IReadOnlyList<Node> ReadOnlyList { get; init; } = [];

        [Authored]
        public Slot[] Slots { get; init; } = [];

        public int Count { get; set; }
    }

    private sealed class Slot
    {
        [Authored]
        public Node? Target { get; init; }

        public bool Taken { get; init; }
    }
}
