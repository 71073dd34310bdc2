/*
 * Composes the overlay of the sample scene: counters with fixed text, three round buttons and a
 * hint. Build stores the buttons in fields while it lays them out, and OnCreate needs them there
 * to connect each one to the template of its popup.
 */
using Vantry.Game;
using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>The counters along the top, and a button for each popup.</summary>
internal sealed class Hud : Component
{
    [Authored]
    private Button _spot = null!;

    [Authored]
    private Button _list = null!;

    [Authored]
    private Button _text = null!;

    public static Hud Build() => Compose<Hud>(hud => Stack(
        Row(
            Counter(Icon("Sample/heart", 88), Heading().Showing("4/5"), PlusButton()),
            Counter(Icon("Sample/coin", 88), Heading().Showing("12,480"), PlusButton()),
            Counter(Icon("Sample/gem", 88), Heading().Showing("85"), PlusButton()))
            .Gap(48).Anchored(Anchor.TopLeft, 48, -32),
        Row(
            hud._spot = RoundButton("Sample/teapot").With(Badge()),
            hud._list = RoundButton("Sample/trophy").With(Badge(Caption().Showing("3"))),
            hud._text = RoundButton("Sample/globe"))
            .Anchored(Anchor.BottomLeft, 36, 28),
        Pill(Row(Body().Showing("Drag to move, scroll to zoom"))).Anchored(Anchor.BottomRight, -36, 40))
        .Stretched());

    protected override void OnCreate()
    {
        // Each click makes a new popup under this node, and SamplePopup destroys it again on
        // closing, so no popup is kept between clicks.
        _spot.Clicked += () => SpotPopup.Template.Instantiate(Node);
        _list.Clicked += () => ListPopup.Template.Instantiate(Node);
        _text.Clicked += () => TextPopup.Template.Instantiate(Node);
    }
}
