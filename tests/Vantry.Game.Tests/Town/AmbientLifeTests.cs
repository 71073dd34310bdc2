/*
 * Checks the small moving things on the town map: fish, birds, animations that speed up when
 * tapped and things that jump when looked at. The constructor spawns the ambient life of the real
 * town plan, and two tests build their own node instead. The host's clock is stepped by hand, so
 * the durations below are exact parts of each test.
 */
namespace Vantry.Game.Tests;

public sealed class AmbientLifeTests : CanvasTest
{
    private readonly Node _life;

    public AmbientLifeTests() => _life = Host.Spawn(AmbientLife.Build(TownPlan.Load()));

    /// <summary>
    /// The second tap falls while the fish is still unseen at its new place. Had it counted, the
    /// fish would have moved on again and not be fully visible there 6.2 seconds later.
    /// </summary>
    [Fact]
    public void A_tapped_fish_ignores_further_taps_and_comes_up_elsewhere()
    {
        var fish = _life.GetInChildren<MapFish>();
        var (place, sprite) = (fish.Node.Position, fish.Get<SpriteRenderer>());
        Assert.Same(fish.Node, Physics.FindAt(place, Constant.LayerMask.MapClickable)?.Node);

        fish.OnClicked(null!);
        Host.StepUntil(() => fish.Node.Position != place);
        place = fish.Node.Position;
        fish.OnClicked(null!);
        Host.StepSeconds(3);
        Assert.Equal(0, sprite.Color.A);

        Host.StepSeconds(3.2);
        Assert.Equal((place, 1), (fish.Node.Position, sprite.Color.A));
    }

    /// <summary>
    /// The first crossing starts between 30 and 121 seconds, and the bird is hidden again within a
    /// second of its Duration, at most half a unit from its goal.
    /// </summary>
    [Fact]
    public void A_bird_is_seen_only_while_it_crosses()
    {
        var bird = _life.GetInChildren<MapBird>();
        var sprite = bird.Get<SpriteRenderer>();

        Host.StepUntil(() => sprite.Enabled, withinSeconds: 121);
        Assert.InRange(App.Clock.Time, 30, 121);
        Host.StepUntil(() => !sprite.Enabled, bird.Duration + 1);

        Assert.InRange(Vector2.Distance(bird.DestinationPoint, bird.Node.Position), 0, 0.5f);
    }

    /// <summary>
    /// Each tap multiplies the speed by 1.5: 1.5, 2.25, then 3.375 held at 3. The first tap still
    /// counts at 9.45 seconds and is gone at 10.5. From there each lost tap divides: 3, 2, 1.33,
    /// and then 1, as the speed does not sink below normal.
    /// </summary>
    [Fact]
    public void Taps_speed_an_animation_up_to_its_limit_and_each_wears_off()
    {
        var animator = Host.Spawn(new Node()).Add<Animator>();
        var mill = animator.Node.Add<MapVariableAnimation>();
        List<float> speeds = [];

        for (var second = 0; second < 13; second++)
        {
            if (second < 4)
                mill.OnClicked(null!);
            Host.StepSeconds(1.05);
            speeds.Add(MathF.Round(animator.Speed, 2));
        }

        Assert.Equal([1.5f, 2.25f, 3, 3, 3, 3, 3, 3, 3, 2, 1.33f, 1, 1], speeds);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_gaze_counts_from_when_the_thing_came_back_into_view(float limit, bool jumps)
    {
        var thing = Host.Spawn(new Node());
        thing.Add(new SpriteRenderer { Sprite = App.Resources.Sprite("Common/star") });
        thing.Add(new GazeAction { GazeTime = 2, LimitTime = limit });

        // In view, out of view, in view, for 1.5 seconds each. Added up, the views make 3 seconds,
        // over the GazeTime of 2, so a jump here would mean the count was not restarted.
        foreach (var x in (float[])[0, 50, 0])
        {
            thing.Position = new Vector2(x, 0);
            Host.StepSeconds(1.5);
            Assert.False(Tween.IsTweening(thing));
        }

        // Now 2.3 seconds since it came back, which is enough for a jump without a limit.
        Host.StepSeconds(0.8);
        Assert.Equal(jumps, thing.Position.Y > 0.5f);
    }
}
