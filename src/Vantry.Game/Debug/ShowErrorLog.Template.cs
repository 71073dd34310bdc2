/*
 * Builds the error console: a nearly opaque window with a title row and two buttons above a
 * scrolling list. The factory stores the buttons, the list and the window's node in the component,
 * whose OnCreate then wires them. The component sits on the canvas node and not in the window, so
 * SetVisible can switch the window off without touching the component's own node.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ShowErrorLog
{
    /// <summary>A canvas over everything else, with the console window covering the screen.</summary>
    public static readonly Template<ShowErrorLog> Template = new(() =>
    {
        var console = new ShowErrorLog();
        var window = Stack(
            Slab(Theme.Ink with { A = 0.92f }),
            Column(
                Row(
                    Headline().Showing("Console").Outlined().Named("Title"),
                    Spacer(),
                    console._clear = Command("Clear"),
                    console._closeButton = Command("Close")).Height(100).FillWidth(),
                Scroller(console._entries = Column().Gap(Theme.SmallGap)).FillHeight()).Padded(24, 24))
            .Stretched().Solid().Named("Window");
        console._window = window.RectNode;
        // Works out at 25010, and follows LoadingView if that changes.
        return ScreenCanvas(window).SortedAt(Constant.SortingOrder.LoadingView + 10).Node.Add(console);
    });

    private static readonly Template<Label> s_entry = new(() =>
        Body().Tinted(s_entryColor).Aligned(Anchor.TopLeft).FillWidth().Named("Entry"));

    private static Button Command(string text) =>
        SmallButton(Tone.Sky, Heading().Showing(text)).Named(text).Size(200, 96);
}
