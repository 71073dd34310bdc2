/*
 * Checks how a decoration's motion takes over from its still pictures and hands back to them.
 * StartAnimation runs the tap and the wait that were asked for, then plays the clip while Body is
 * hidden and a copy of its picture fades out, and at last fades back and calls Finish. Stopping or
 * destroying the decoration cuts this short, yet the callback still comes once, which the tests
 * read from _finished.
 */
namespace Vantry.Game.Tests;

public sealed class DecoMotionTests : DecoTest
{
    private readonly List<(int DecoId, double At)> _finished = [];

    [Fact]
    public void After_a_tap_and_a_wait_the_stills_give_way_to_the_layers()
    {
        var deco = PlacedArea(1, WithResident).CurrentDeco!;
        var player = deco.Animation!.Node;
        var layer = player.FindChild("Layer")!.Get<SpriteRenderer>();

        Assert.True(deco.StartAnimation(Finish, tapAnimation: true, delay: 0.6f));
        // The wait takes 0.6 s and the tap most of the rest: at 0.85 s the stills are still shown,
        // at 0.95 s the player has taken over.
        Host.StepSeconds(0.85);
        Assert.Equal((false, true, 0), (player.ActiveSelf, Body(deco).ActiveSelf, Copies(deco).Count));
        Assert.Equal(Vector2.One, deco.Node.LocalScale);

        Host.StepSeconds(0.1);
        Assert.Equal((true, false), (player.ActiveSelf, Body(deco).ActiveSelf));
        Assert.InRange(layer.Color.A, 0.01f, 0.5f);
        // Only Roof is copied: Shadow is listed in noFade, and Base is not hidden. The copy hangs
        // under the player, outside Body, and so carries Body's scale of 2 itself.
        var copy = Assert.Single(Copies(deco));
        Assert.Equal(("Roof", Material.Plain, 1f), (copy.Node.Name, copy.Material, copy.Color.A));
        Assert.Equal(new Vector2(2, 2), copy.Node.LocalScale);
        Assert.Equal(deco.Node.FindChild("Body/Roof")!.LocalPosition, copy.Node.LocalPosition);

        Host.StepSeconds(0.45);
        Assert.Equal((1f, 0f), (layer.Color.A, copy.Color.A));
        Host.StepUntil(() => _finished.Count > 0);
        Assert.Equal((false, true, 0), (player.ActiveSelf, Body(deco).ActiveSelf, Copies(deco).Count));
        Assert.Equal(WithResident, _finished[0].DecoId);
        Assert.False(deco.PlayingAnimation);
    }

    /// <summary>
    /// A count of 0 plays once, like 1, so both end between 0.9 and 1.15 s; three plays end between
    /// 3 * 0.5 + 0.4 = 1.9 and 2.15 s.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void The_animation_plays_its_count_of_times_and_at_least_once(int loopCount, int plays)
    {
        var deco = PlacedArea(1, WithResident, loopCount).CurrentDeco!;
        var started = App.Clock.Time;

        Assert.True(deco.StartAnimation(Finish, tapAnimation: false, delay: 0));
        Host.StepUntil(() => _finished.Count > 0);

        // Each play, then the fade back; a few frames go to handing over.
        Assert.InRange(_finished[0].At - started, (plays * ClipSeconds) + 0.4, (plays * ClipSeconds) + 0.4 + 0.25);
    }

    /// <summary>
    /// The rows stop during the tap, during the wait, and at 0.6 s, past the clip's 0.5 s but
    /// before the end, which is due from 0.9 s on.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.1)]
    [InlineData(false, 1, 0.5)]
    [InlineData(false, 0, 0.6)]
    public void Stopping_a_motion_finishes_it_at_once(bool tap, float delay, double stopAfter)
    {
        var deco = PlacedArea(1, WithResident).CurrentDeco!;
        deco.StartAnimation(Finish, tap, delay);
        Host.StepSeconds(stopAfter);

        deco.StopAnimation();
        Assert.Single(_finished);
        Assert.Equal((false, true, 0), (deco.Animation!.Node.ActiveSelf, Body(deco).ActiveSelf, Copies(deco).Count));
        Assert.False(deco.PlayingAnimation);

        deco.StopAnimation();
        Host.StepSeconds(3);
        Assert.Single(_finished);
    }

    [Fact]
    public void A_motion_is_refused_while_one_plays_and_without_a_player()
    {
        var deco = PlacedArea(1, WithResident).CurrentDeco!;
        deco.StopAnimation();
        Assert.Empty(_finished);

        Assert.True(deco.StartAnimation(Finish, tapAnimation: false, delay: 1));
        // The callback of a refused call must be dropped: an entry with id -1 would reveal it.
        Assert.False(deco.StartAnimation(_ => _finished.Add((-1, 0)), tapAnimation: false, delay: 0));
        deco.StopAnimation();
        Assert.Equal(WithResident, Assert.Single(_finished).DecoId);

        var still = PlacedArea(3, WithoutPlayer).CurrentDeco!;
        Assert.False(still.StartAnimation(Finish, tapAnimation: true, delay: 0));
        Assert.False(still.PlayingAnimation);
    }

    [Fact]
    public void A_decoration_destroyed_in_the_middle_of_its_motion_still_gives_its_residents_back()
    {
        var area = PlacedArea(1, WithResident);
        // Still is loaded into the area first, since SetCurrentDeco replaces and destroys the old
        // decoration at once.
        Host.Await(area.StartRoutine(area.LoadDeco(Still)));
        var old = area.CurrentDeco!;
        Assert.True(old.StartAnimation(Finish, tapAnimation: false, delay: 0));
        Host.StepSeconds(0.2);

        area.SetCurrentDeco(Still);
        Assert.True(old.IsDestroyed);
        Assert.Single(_finished);
    }

    private static Node Body(DecoAsset deco) => deco.Node.FindChild("Body")!;

    /// <summary>
    /// A player without a Dummy child gives an empty list, so a count of 0 covers both no copies
    /// and no holder for them.
    /// </summary>
    private static List<SpriteRenderer> Copies(DecoAsset deco) =>
        [.. deco.Animation!.Node.FindChild("Dummy")?.Children.Select(child => child.Get<SpriteRenderer>()) ?? []];

    private void Finish(int decoId) => _finished.Add((decoId, App.Clock.Time));
}
