/*
 * Checks animated widgets and UI helpers by stepping the host a known number of frames and
 * comparing the state midway with the state after settling. Widgets are placed on a canvas through
 * Spawn, and completion callbacks leave their names in Notes, so a test sees both the final value
 * and which callbacks ran. The expected midway numbers rest on 30 steps to the second.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game.Tests;

public sealed class WidgetTests : CanvasTest
{
    /// <summary>
    /// With repeat, 0.8 to 0.2 travels 0.4 upwards through 1: after 9 steps (0.3 s) it stands at
    /// 0.8 + 0.12 = 0.92, and after 24 (0.8 s) at 1.12, shown as 0.12. Without repeat it falls by
    /// 0.6: 0.62, then 0.32. Equal rates stay put instead of going a full round.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.2f, true, 0.92, 0.12)]
    [InlineData(0.8f, 0.2f, false, 0.62, 0.32)]
    [InlineData(1, 1, true, 1, 1)]
    public void A_bar_wraps_round_or_runs_back_to_a_lower_rate(
        float from, float to, bool repeat, double early, double late)
    {
        var bar = Spawn(GaugeFill(Tone.Go)).Node.Add<ProgressBarAnimation>();
        // Overtaken before it can finish, so its callback must not run; Notes holds just "done" at
        // the end.
        bar.Play(0, 1, 0.1f, Note("replaced"));

        bar.Play(from, to, 1, Note("done"), repeat);
        Host.Step(9);
        Assert.Equal(early, bar.ProgressBar.FillAmount, tolerance: 0.01);
        Host.Step(15);
        Assert.Equal(late, bar.ProgressBar.FillAmount, tolerance: 0.01);
        Settle();

        Assert.Equal(to, bar.ProgressBar.FillAmount);
        Assert.Equal(["done"], Notes);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_bar_without_time_or_out_of_sight_finishes_at_once(float duration, bool active)
    {
        var bar = Spawn(GaugeFill(Tone.Go)).Node.Add<ProgressBarAnimation>();
        bar.Node.SetActive(active);

        bar.Play(0, 0.5f, duration, Note("done"));

        // No step is taken after Play, so both the final fill and the callback must be there when
        // Play returns.
        Assert.Equal((0.5f, 1), (bar.ProgressBar.FillAmount, Notes.Count));
    }

    /// <summary>
    /// From 100, the count down to 40 is silent and the count up sounds. No float can hold
    /// 1,999,999,999 exactly, so the final text also shows that the target was not rounded through
    /// one.
    /// </summary>
    [Theory]
    [InlineData(40, false, "x40")]
    [InlineData(1_999_999_999, true, "x1,999,999,999")]
    public void A_count_takes_its_duration_and_sounds_only_upwards(int target, bool sounds, string expected)
    {
        var label = Spawn(Heading());
        var sound = label.Node.Add(new AudioSource { Clip = App.Resources.Sound("se_countup"), Loop = true });
        var count = label.Node.Add(new CountupText { Format = "x{0:#,0}", CountupSe = sound });
        count.UpdateValue(100, animate: false);

        count.UpdateValue(target, animate: true);
        Host.StepSeconds(0.6);
        // At 0.6 s the text is neither the start nor the target, and at 0.85 s it is the target,
        // which places the duration between the two.
        Assert.DoesNotContain(label.Text, new[] { "x100", expected });
        Assert.Equal(sounds, sound.IsPlaying);
        Host.StepSeconds(0.25);

        Assert.Equal((expected, false), (label.Text, sound.IsPlaying));
    }

    [Fact]
    public void A_count_that_is_overtaken_or_hidden_leaves_the_latest_value()
    {
        var label = Spawn(Heading());
        var count = label.Node.Add<CountupText>();

        count.UpdateValue(500, animate: true);
        // Setting a value without animation must also stop the count to 500, or settling would
        // carry the label on to 500.
        count.UpdateValue(7, animate: false);
        Settle();
        Assert.Equal("7", label.Text);

        count.UpdateValue(2.5f, animate: true);
        // Hiding the label midway makes it jump to its target, since a hidden count would not go
        // on.
        label.Node.SetActive(false);
        Assert.Equal("2.5", label.Text);
    }

    /// <summary>
    /// 7199 seconds is one second short of two hours and shows as 1.
    /// </summary>
    [Theory]
    [InlineData(7199, "1ui_hour")]
    [InlineData(0, "")]
    [InlineData(null, "")]
    public void The_time_left_is_rounded_down_and_blank_when_there_is_none(int? left, string expected)
    {
        var label = Spawn(Caption().Showing("old"));

        // The + binds before the ??, so a null left makes the whole sum null and the end date
        // itself becomes -1, not one second before now.
        label.Node.Add<DurationLabel>().SetEndDate(DateUtil.ServerUnixTime() + left ?? -1);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void An_item_balloon_is_destroyed_only_by_its_last_hide()
    {
        var balloon = ItemInfoPopup.Template.Instantiate(Spawn(Icon(100)).Node);
        balloon.Show(ItemType.Booster, 1);

        balloon.Hide(destroyOnFinished: true);
        // Comes before the first hide has finished and overrules its wish to destroy, so the
        // balloon survives until a later hide asks again.
        balloon.Hide(destroyOnFinished: false);
        Settle();
        Assert.True(balloon.IsAlive());
        balloon.Hide(destroyOnFinished: true);
        Settle();

        Assert.False(balloon.IsAlive());
    }

    [Fact]
    public void The_map_tweens_end_where_the_object_stands()
    {
        // The parent stands at height 5, so the sprite's local height of 2 differs from its world
        // height of 7; the tweens must return to the local one.
        var parent = Host.Spawn(new Node { LocalPosition = new Vector2(0, 5) });
        var sprite = parent.AddChild(new Node { LocalPosition = new Vector2(0, 2) }).Add<SpriteRenderer>();

        AnimationUtil.PlayBuildAnimation(sprite, baseScale: 2);
        AnimationUtil.PlayJumpAnimation(sprite.Node);
        // After 9 steps the jump is about one unit above the resting height while the build
        // animation is still fading the sprite in, so the two run side by side.
        Host.Step(9);
        Assert.Equal(3, sprite.Node.LocalPosition.Y, tolerance: 0.05);
        Assert.InRange(sprite.Color.A, 0.5, 0.99);
        Settle();
        AnimationUtil.PlayTapAnimation(sprite.Node, baseScale: 2);
        Settle();

        Assert.Equal((2, new Vector2(2), 1), (sprite.Node.LocalPosition.Y, sprite.Node.LocalScale, sprite.Color.A));
    }

    [Fact]
    public void A_hosted_routine_leaves_no_node_and_outlives_the_scene_only_if_asked()
    {
        RoutineHost.Start(Later("passing"));
        RoutineHost.Start(Later("lasting"), persistent: true);

        // Both routines are still in their half-second wait when the scene changes, which ends the
        // one that is not persistent.
        App.Scenes.Load("Next");
        Settle();

        Assert.Equal(["lasting"], Notes);
        Assert.Null(App.Scenes.Persistent.Root.FindChild(nameof(RoutineHost)));

        IEnumerator<Wait> Later(string what)
        {
            yield return Wait.Seconds(0.5f);
            Notes.Add(what);
        }
    }

    /// <summary>
    /// Both rows give a scale of 0.5, the smaller of width / 1920 and height / 1080. For 2000 by
    /// 540 the height decides, and the canvas is 4000 by 1080; for 960 by 1000 the width decides,
    /// and it is 1920 by 2000.
    /// </summary>
    [Theory]
    [InlineData(2000, 540, 4000, 1080)]
    [InlineData(960, 1000, 1920, 2000)]
    public void The_global_canvas_keeps_the_whole_layout_in_a_resized_window(int width, int height, float x, float y)
    {
        App.Screen.Resize(width, height, 96);
        Host.Step();

        Assert.Equal(new Vector2(x, y), Groups.RectNode.Size);
    }

    private T Spawn<T>(T widget)
        where T : Component
    {
        Host.Spawn(ScreenCanvas(widget).Node);
        return widget;
    }
}
