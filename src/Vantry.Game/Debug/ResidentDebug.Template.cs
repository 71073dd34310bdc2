/*
 * Builds the viewer as three columns: scrolling lists of residents and costumes, a large picture
 * with its names, and a place for the figure with its motion buttons. The factory makes the
 * component first, then assigns the widgets to its private fields while composing the layout.
 * OnCreate and LoadCells rely on those fields being set.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ResidentDebug
{
    public static readonly Template<ResidentDebug> Template = new(() =>
    {
        var panel = new ResidentDebug();
        var frame = DebugPanel.Frame(
            "debug_resident_title", out panel._close,
            Row(
                Scroller(Column(
                    panel._content = Column().Gap(Theme.SmallGap).Named("Residents"),
                    panel._cosButtons = Column().Gap(Theme.SmallGap).Named("Costumes"))).Width(440).FillHeight(),
                Column(
                    Inset(Stack(panel._standImage = Picture(App.Resources.Sprite("Common/empty")).Anchored(Anchor.Center).Named("Stand"))).Size(400, 440),
                    Row(panel._id = Heading().Named("Id"), panel._name = Heading().Named("Name")),
                    panel._cosName = Heading().Named("CostumeName")).Width(420),
                Column(
                    Inset(Stack(Area().KeepNode(out panel._residentPos))).Size(420, 440),
                    panel._stateName = Heading().Named("State"),
                    Row(
                        panel._walkButton = DebugPanel.Action(Tone.Sky, "debug_walk"),
                        panel._idleButton = DebugPanel.Action(Tone.Sky, "debug_idle")),
                    Row(
                        panel._buildButton = DebugPanel.Action(Tone.Sky, "debug_build"),
                        panel._waterButton = DebugPanel.Action(Tone.Sky, "debug_water"))).Width(520))
            .Height(740)).Width(1560);
        // The component joins the canvas's own node, because OnCreate looks up the Canvas there
        // and the close button destroys that node.
        return ScreenCanvas(frame.Anchored(Anchor.Center, y: -24)).Node.Add(panel);
    });
}
