/*
 * Steps a hint on a PuzzleItem through its delay, blinking and end, reading the sprite's sorting
 * order and colour at chosen moments.
 */
namespace Vantry.Game.Tests;

public sealed class PuzzleItemTests
{
    [Fact]
    public void A_hint_brings_an_object_forward_blinks_it_after_the_delay_and_leaves_it_as_it_was()
    {
        using var host = new HeadlessHost();
        var rest = new Color(1, 0.8f, 0.6f, 0);
        var node = new Node();
        var sprite = node.Add(new SpriteRenderer { Color = rest, SortingOrder = 5 });
        node.Add(new BoxCollider());
        var item = node.Add(new PuzzleItem());
        host.Spawn(node);

        item.StartHintItem(delay: 1);
        host.StepSeconds(0.9);
        // At 0.9 s of a 1 s delay the object is already in front but keeps its resting colour,
        // whose alpha is 0.
        Assert.Equal((2000, rest), (sprite.SortingOrder, sprite.Color));

        // In the second loop, at its brightest and at its darkest.
        host.StepSeconds(1.37);
        Assert.InRange(sprite.Color.A, 0.9f, 1);
        host.StepSeconds(0.5);
        Assert.InRange(sprite.Color.R, 0.4f, 0.46f);

        item.FinishHintItem();
        host.StepSeconds(0.3);
        Assert.Equal((5, rest), (sprite.SortingOrder, sprite.Color));
    }
}
