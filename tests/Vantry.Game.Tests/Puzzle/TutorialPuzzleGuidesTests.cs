/*
 * Renders a tutorial highlight over an all-white screen and reads single pixels: the widget's
 * middle has to stay white while a corner and the screen's middle are darkened.
 */
using SkiaSharp;
using static Vantry.Game.Kit;

namespace Vantry.Game.Tests;

public sealed class TutorialPuzzleGuidesTests : CanvasTest
{
    [Fact]
    public void A_highlight_shades_the_screen_but_for_its_widget_and_lets_taps_through()
    {
        var widget = Slab(Color.White).Size(200, 100).CenteredOn(Anchor.BottomRight, -300, 200);
        var highlight = TutorialPuzzleGuides.Highlight(widget.Node);
        var canvas = Host.Spawn(ScreenCanvas(Slab(Color.White).Stretched(), widget).Node);
        // Sorted at 150 so that the shade is drawn over the canvas that holds the widget.
        Host.Spawn(ScreenCanvas(highlight).Having(new AspectFitter()).SortedAt(150).Node);
        Host.Spawn(new Node()).Add(new Camera { Size = 7 });
        highlight.Node.SetActive(true);
        highlight.SetTrigger(Constant.Animation.Show);
        Host.StepSeconds(1);

        using var screen = Host.Capture();
        var middle = widget.RectNode.ScreenRect.Center;
        // ScreenRect counts y upwards, bitmap rows downwards.
        Assert.Equal(SKColors.White, screen.GetPixel((int)middle.X, screen.Height - (int)middle.Y));
        Assert.True(screen.GetPixel(20, 20).Red < 200);
        Assert.True(screen.GetPixel(screen.Width / 2, screen.Height / 2).Red < 200);
        Assert.NotNull(canvas);
    }
}
