/*
 * Checks the two animations of an item dropped on the map: the throw that brings it to rest near
 * its start, and the flight to a counter that ends with its destruction. Both tests run on a
 * headless host that awaits the animation, and share one MapEffect whose counters are bare nodes.
 */
namespace Vantry.Game.Tests;

public sealed class DroppedItemTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly MapEffect _effect;

    public DroppedItemTests()
    {
        CacheManager.Template.Instantiate();
        // The counters stand at x 1 to 5 on the same height, so the x where an item ends names its
        // counter.
        _effect = _host.Spawn(new Node()).Add(new MapEffect
        {
            HeaderCoin = At(1),
            HeaderHeart = At(2),
            HeaderGem = At(3),
            HeaderKey = At(4),
            FooterItem = At(5),
            FooterItemAnimator = At(5).Add<Animator>(),
        });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Restitutions below 0 and above 1 are included: the bouncing must still come to an end within
    /// the time limit, and at the same place.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0.36f)]
    [InlineData(5)]
    public void A_throw_comes_to_rest_beside_its_start_however_it_bounces(float restitution)
    {
        var item = _effect.CreateDroppedItem(ItemType.Coin, 0);
        (item.Restitution, item.Radius) = (restitution, 1);
        _host.Await(Wait.For(item.CreateSpawnAnimation(new Vector2(10, 10), randomIndex: 0)), withinSeconds: 120);

        // At the first second the first item is thrown downwards, by 60 to 75 degrees.
        Assert.InRange(item.Node.Position.Y, 8.6f, 9.2f);
        Assert.True(item.Node.Position.X > 10);
    }

    [Theory]
    [InlineData(ItemType.Gem, true, 3)]
    [InlineData(ItemType.SpotKey, true, 4)]
    [InlineData(ItemType.SpotKey, false, 5)]
    [InlineData(ItemType.Present, true, 5)]
    public void An_item_ends_on_its_counter(ItemType type, bool keysAreShown, float x)
    {
        // A key flies to the key counter at 4 while that is shown, and to the footer at 5 when it
        // is hidden; a present goes to the footer either way.
        _effect.HeaderKey.SetActive(keysAreShown);
        var item = _effect.CreateDroppedItem(type, 1);
        _host.Await(_effect.CreateDroppedItemMoveToUIAnimation(item));

        Assert.Equal(new Vector2(x, 4), item.Node.LocalPosition);
        Assert.True(item.IsDestroyed);
    }

    private Node At(float x) => _host.Spawn(new Node { LocalPosition = new Vector2(x, 4) });
}
