using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class UploadsTests : IDisposable
{
    private static readonly Rect Left = new(0, 0, 50, 50);
    private static readonly Rect Right = new(50, 0, 50, 50);
    private static readonly Rect Whole = new(0, 0, 100, 50);

    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_that_goes_frees_its_parts_and_finds_them_cut_alike_on_other_threads_when_it_comes_back()
    {
        // No card here: the processor's parts stand in for its pictures.
        using var uploads = new Uploads(gpu: null);
        var texture = Texture.FromEncoded(Picture.Png(50, "RG"));
        var (town, stage, persistent) = (Scene("Map"), Scene("Puzzle"), Scene("Persistent"));

        var red = Draw(uploads, town, texture, Left, share: 0.5f);
        var green = Draw(uploads, persistent, texture, Right);

        uploads.LetGoOfScenesGone([stage, persistent]);
        Assert.True(red.IsDisposed);
        Assert.False(green.IsDisposed);
        Assert.False(texture.HoldsTexels);

        // A stage played again keeps the pictures of the one before; the town that follows frees them.
        var both = Draw(uploads, stage, texture, Whole);
        uploads.LetGoOfScenesGone([Scene("Puzzle"), persistent]);
        Assert.False(both.IsDisposed);
        uploads.LetGoOfScenesGone([Scene("Map"), persistent]);
        Assert.True(both.IsDisposed);

        // As the town is asked for again, what it showed is cut as it was, so that drawing decodes nothing.
        uploads.CutAhead("Map");
        var again = Draw(uploads, town, texture, Left, share: 0.5f);
        Assert.Equal(red.Scale, again.Scale);
        Assert.Equal(SKColors.Red, TopLeft(again.Image));
        Assert.False(texture.HoldsTexels);
    }

    [Fact]
    public void A_cutting_that_fails_on_another_thread_leaves_its_parts_to_be_cut_as_they_are_drawn()
    {
        using var uploads = new Uploads(gpu: null);
        var texture = Texture.FromEncoded(Picture.Png(50, "RG"));

        // No picture can be made with fewer than no texels.
        Assert.True(texture.CutAhead([(Left, new SKSizeI(-1, -1))]));
        var red = Draw(uploads, Scene("Map"), texture, Left);
        Assert.Equal(SKColors.Red, TopLeft(red.Image));

        // Nor does it fail the package that frees its texture before anything is drawn.
        var unseen = Texture.FromEncoded(Picture.Png(50, "RG"));
        Assert.True(unseen.CutAhead([(Right, new SKSizeI(-1, -1))]));
        unseen.Dispose();
        Assert.Null(unseen.Part(Right, uploads));
    }

    private static TexturePart Draw(Uploads uploads, Scene scene, Texture texture, Rect area, float share = 1)
    {
        uploads.Drawing = scene;
        return texture.Part(area, uploads, share)!;
    }

    private static Scene Scene(string name) => new(name, new Node(name));

    private static SKColor TopLeft(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(0, 0);
    }
}
