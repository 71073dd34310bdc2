/*
 * Builds the loading screen: scenery, drifting clouds, a tip panel and a row of props that a
 * magnifying glass sweeps over. Search sets the glass's path and each prop's place on it, and Prop
 * turns that place into hop times. Both use SweepSeconds, so the hops stay matched to the glass.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class LoadingView
{
    public static readonly Template<LoadingView> Template = new(() => Compose<LoadingView>(view =>
        FullCanvas(
                PointerCatcher(),
                Scenery("sky").Stretched(),
                Cloud(Anchor.TopLeft, 330, -170, size: 380),
                Cloud(Anchor.Top, 260, -110, size: 240),
                Cloud(Anchor.TopRight, -240, -280, size: 320),
                Scenery("hills").Size(3840, 2600).Anchored(Anchor.Center, y: -1080),
                Search().Anchored(Anchor.Center, y: 130),
                Panel(Column(Ribbon("ui_tips_title"), view._tips = Body().MinHeight(96)))
                    .Width(1240).CenteredOn(Anchor.Center, y: -270),
                Pill(Row(Spinner(52), Heading("ui_loading"))).Anchored(Anchor.BottomRight, -40, 32)
                    .Hidden().KeepNode(out view._loadingText))
            .SortedAt(Constant.SortingOrder.LoadingView)
            .Fading()
            .StillWhileFading()));

    // Seconds for the magnifying glass to go along the row and back.
    private const float SweepSeconds = 4;
    private const float PropDistance = 190;

    private static Image Scenery(string sprite) => Picture(App.Resources.Sprite("Loading/" + sprite));

    /// <summary>
    /// Larger clouds take longer over the same drift: size 240 needs 4 seconds to move 70 units and
    /// 8 for the whole loop.
    /// </summary>
    private static Image Cloud(Anchor anchor, float x, float y, float size) =>
        Icon("Loading/cloud", size).CenteredOn(anchor, x, y).Looping(
            new Track("", Animated.X, (0, x), (size / 60, x + 70, Ease.SineInOut), (size / 30, x, Ease.SineInOut)));

    /// <summary>A row of things on the grass, each of which hops when the magnifying glass comes by.</summary>
    private static LayoutHint Search()
    {
        // Five props give a reach of 475. Their places of 0.1, 0.3 and so on put them at -380,
        // -190, 0, 190 and 380, half a gap inside the ends.
        string[] props = ["mushroom", "teapot", "hedgehog", "key", "tulip"];
        var reach = PropDistance * props.Length / 2;
        var glass = Icon("Loading/glass", 330).Anchored(Anchor.Center, y: -10).Looping(
            new Track("", Animated.X, (0, -reach), (SweepSeconds / 2, reach), (SweepSeconds, -reach)));
        return Spacer().With([.. props.Select((prop, i) => Prop(prop, (i + 0.5f) / props.Length, reach)), glass]);
    }

    /// <param name="along">Its place in the glass's sweep, from 0 to 1.</param>
    private static LayoutHint Prop(string sprite, float along, float reach)
    {
        // Seconds on each side of a pass. The first prop is passed at 0.2 and 3.8, so its hops
        // just fit between 0 and 4; a longer hop or more props would push keys outside the loop.
        const float Hop = 0.2f;
        float[] passes = [along * SweepSeconds / 2, SweepSeconds - (along * SweepSeconds / 2)];
        var prop = Icon("Loading/" + sprite, 130).Anchored(Anchor.Bottom, y: -84)
            .Looping(Pulse(Animated.Y, -84, -64), Pulse(Animated.Scale, 1, 1.2f));
        return Spacer().Anchored(Anchor.Center, float.Lerp(-reach, reach, along))
            .With(Scenery("shade").Anchored(Anchor.Center, y: -80), prop);

        // The closing key makes the track as long as the glass's sweep, so the two loop together.
        Track Pulse(Animated property, float rest, float peak) => new("", property,
        [
            .. passes.SelectMany(time => new Keyframe[]
            {
                (time - Hop, rest), (time, peak, Ease.QuadraticOut), (time + Hop, rest, Ease.QuadraticIn),
            }),
            (SweepSeconds, rest),
        ]);
    }
}
