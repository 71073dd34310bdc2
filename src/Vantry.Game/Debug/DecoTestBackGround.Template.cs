/*
 * Assembles the decoration test scene in code: a camera, a town that pans and zooms, the
 * decoration editor, and a canvas with two buttons over it. The parts are stored in the driver's
 * fields as they are built, and the driver joins the root at the end.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class DecoTestBackGround
{
    /// <summary>A town of the given size in world units, with its camera, the editor and the two buttons.</summary>
    public static Template<DecoTestBackGround> TemplateOf(Vector2 townSize) => new(() =>
    {
        var driver = new DecoTestBackGround();
        var root = new Node(nameof(DecoTestBackGround));
        var camera = root.AddChild(new Node(nameof(Camera))).Add(new Camera());
        root.Add(new BoxCollider { Size = townSize });
        var background = root.Add(new PanZoomBackground { Camera = camera });
        // Reads the corners from the collider, so the collider with the town's size has to be on
        // the root first.
        background.UpdateCornerFromCollider();

        var decorations = root.AddChild(new Node("Decorations"));
        driver._decoEdit = root.AddChild(DecoEditPresenter.Build(decorations, background: null).Node)
            .Get<DecoEditPresenter>();
        // Starts hidden; the driver's debug button shows it.
        driver._decoDebug = DebugDeco.Template.Build().Hidden();
        root.AddChild(ScreenCanvas(
            Row(
                driver._placementButton = SmallButton(Tone.Go, Heading("debug_placement")).Named("debug_placement"),
                driver._debugButton = SmallButton(Tone.Sky, Heading("debug_open_deco")).Named("debug_open_deco"))
                .Anchored(Anchor.TopLeft, 40, -40),
            driver._decoDebug.Anchored(Anchor.Center)).SortedAt(1).Node);
        // The driver shares the root with the PanZoomBackground, because its OnCreate looks for
        // that component on its own node.
        return root.Add(driver);
    });
}
