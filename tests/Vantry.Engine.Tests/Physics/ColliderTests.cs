/*
 * Checks that colliders follow their node's transform and that point queries return the right ones
 * in the right order. Colliders are added to spawned nodes and queried through Physics at once,
 * with no frame stepped in between.
 */
namespace Vantry.Engine.Tests;

public sealed class ColliderTests : IDisposable
{
    /// <summary>
    /// Has all bits set, so the query leaves out no layer.
    /// </summary>
    private const int Everything = ~0;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    // Each shape is offset by (1, 0), stretched to twice its width, turned upright and moved to (10, 0).
    [Theory]
    [InlineData("box", 10.9, 3.9, true)]
    [InlineData("box", 11.1, 2, false)]
    [InlineData("circle", 10, 3.9, true)]
    [InlineData("circle", 10.9, 3.9, false)]
    [InlineData("notched", 10.9, 2, true)]
    [InlineData("notched", 9.5, 2, false)]
    [InlineData("notched", 9.5, 0.2, true)]
    public void A_shape_follows_its_node_from_the_moment_it_is_made(string shape, float x, float y, bool isInside)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider { Size = new Vector2(2) },
            "circle" => new CircleCollider { Radius = 1 },
            _ => new PolygonCollider { Points = [new(-1, -1), new(1, -1), new(1, 1), new(0, 0), new(-1, 1)] },
        };
        collider.Offset = Vector2.UnitX;
        _host.Spawn(new Node { LocalPosition = new(10, 0), LocalRotation = 90, LocalScale = new(2, 1) }).Add(collider);

        // The box spans x 0 to 2 and y -1 to 1 with its offset. Doubling the width gives x 0 to 4,
        // the quarter turn makes that the height, and the move leaves x 9 to 11 and y 0 to 4. The
        // polygon's notch then opens to the left with its tip at (10, 2), so (9.5, 2) is outside
        // and (9.5, 0.2) inside.
        Assert.Equal(new Rect(9, 0, 2, 4), collider.Bounds);
        Assert.Equal(isInside, Physics.FindAt(new Vector2(x, y), Everything) == collider);
    }

    [Fact]
    public void The_query_lists_the_enabled_colliders_of_a_layer_from_the_front()
    {
        Collider Add(string name, int order, int layer = 8)
        {
            var node = _host.Spawn(new Node(name) { Layer = layer });
            node.Add(new SpriteRenderer { SortingOrder = order });
            return node.Add<BoxCollider>();
        }

        Add("front", order: 5);
        var earlier = Add("earlier", order: 0);
        Add("later", order: 0);
        Add("other layer", order: 0, layer: 9);
        Add("disabled", order: 0).Enabled = false;
        Add("hidden", order: 0).Node.SetActive(false);
        Add("flattened", order: 0).Node.LocalScale = Vector2.Zero;
        // Makes this collider the last one enabled. It must still come after "later", so the order
        // of equal sorting orders doesn't follow enabling.
        earlier.Enabled = false;
        earlier.Enabled = true;

        // The mask 1 << 8 selects layer 8 alone, which leaves out the collider on layer 9.
        Assert.Equal(["front", "later", "earlier"], Physics.FindAllAt(Vector2.Zero, 1 << 8).Select(c => c.Node.Name));
    }
}
