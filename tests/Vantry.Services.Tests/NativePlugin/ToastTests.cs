/*
 * Shows two toasts in turn under a white cover, with game time stopped, and checks what is on
 * screen and when it goes.
 */
namespace Vantry.Services.Tests;

public sealed class ToastTests
{
    [Fact]
    public void A_toast_is_drawn_over_everything_replaces_the_last_and_leaves_in_real_time()
    {
        using var host = new HeadlessHost();
        var cover = host.Spawn(new RectNode());
        cover.Add(new Canvas { SortingLayer = SortingLayer.Effect, SortingOrder = 30000 });
        cover.Add(new Image { Color = Color.White });
        var plugin = new LocalNativePlugin();
        // With game time at a standstill, only real time can end a toast.
        App.Clock.TimeScale = 0;

        plugin.ShowToast("First", showLong: false);
        host.StepSeconds(1.5);
        plugin.ShowToast("The back key cannot be used here.", showLong: false);
        host.StepSeconds(1.5);

        var label = Assert.Single(App.Scenes.FindAll<Label>());
        Assert.Equal(["The back key cannot be used here."], label.Lines);
        var area = label.RectNode.ScreenRect;
        using var picture = host.Capture();
        // Screen Y grows upwards and bitmap rows run downwards, hence the flip. Ten pixels left of
        // the text, the white cover would give 255.
        Assert.InRange(picture.GetPixel((int)area.X - 10, picture.Height - (int)area.Center.Y).Red, 0, 100);

        // The second toast is now 2.1 seconds old.
        host.StepSeconds(0.6);
        Assert.Empty(App.Scenes.FindAll<Label>());
    }
}
