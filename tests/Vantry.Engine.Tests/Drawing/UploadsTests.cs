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

    [Fact]
    public void A_streamed_part_is_cut_sharper_on_another_thread_as_its_view_comes_closer_and_smaller_as_it_goes()
    {
        using var uploads = new Uploads(gpu: null);
        var texture = Texture.FromEncoded(Picture.Png(50, "RG"));
        var town = Scene("Map");
        var far = Draw(uploads, town, texture, Whole, share: 0.5f, use: PartUse.Streamed);
        Assert.Equal(new Vector2(0.5f), far.Scale);
        texture.LetGoOfDecoded();

        // Closer, it is drawn as it is until the sharper part has been cut, which decodes nothing on this thread.
        Assert.Same(far, Draw(uploads, town, texture, Whole, share: 1, use: PartUse.Streamed));
        var near = Changed(far, () => Draw(uploads, town, texture, Whole, share: 1, use: PartUse.Streamed));
        Assert.Equal(Vector2.One, near.Scale);
        Assert.True(far.IsDisposed);
        Assert.False(texture.HoldsTexels);
        Assert.Equal(SKColors.Red, TopLeft(near.Image));

        // Drawn at less than half of its texels, it stays sharp until a sweep has seen it so for all its drawings.
        uploads.Sweep();
        Assert.Same(near, Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed));
        Thread.Sleep(50);
        Assert.Same(near, Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed));
        uploads.Sweep();
        var again = Changed(near, () => Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed));
        Assert.Equal(0.25f, again.Scale.X);

        // A part that is not streamed keeps what it was cut with.
        var right = Draw(uploads, town, texture, Right, share: 1);
        Draw(uploads, town, texture, Right, share: 0.25f);
        uploads.Sweep();
        Thread.Sleep(50);
        Assert.Same(right, Draw(uploads, town, texture, Right, share: 0.25f));
    }

    [Fact]
    public void A_view_that_keeps_coming_closer_is_drawn_from_each_sharper_part_as_it_is_cut()
    {
        using var uploads = new Uploads(gpu: null);
        var texture = Texture.FromEncoded(Picture.Png(50, "RG"));
        var town = Scene("Map");
        var far = Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed);
        texture.LetGoOfDecoded();

        // Cut for half, it is already too blurry once done, but less so than what is drawn until then.
        Draw(uploads, town, texture, Whole, share: 0.5f, use: PartUse.Streamed);
        var half = Changed(far, () => Draw(uploads, town, texture, Whole, share: 1, use: PartUse.Streamed));
        Assert.Equal(new Vector2(0.5f), half.Scale);
        var near = Changed(half, () => Draw(uploads, town, texture, Whole, share: 1, use: PartUse.Streamed));
        Assert.Equal(Vector2.One, near.Scale);
        Assert.False(texture.HoldsTexels);
    }

    [Fact]
    public void A_sharper_part_cut_for_an_area_no_longer_drawn_does_not_hold_up_the_others_of_its_picture()
    {
        using var uploads = new Uploads(gpu: null);
        var texture = Texture.FromEncoded(Picture.Png(50, "RG"));
        var town = Scene("Map");
        Draw(uploads, town, texture, Left, share: 0.5f, use: PartUse.Streamed);
        var right = Draw(uploads, town, texture, Right, share: 0.5f, use: PartUse.Streamed);
        texture.LetGoOfDecoded();

        // The left one comes closer and goes out of view while its sharper part is cut.
        Draw(uploads, town, texture, Left, share: 1, use: PartUse.Streamed);
        var near = Changed(right, () => Draw(uploads, town, texture, Right, share: 1, use: PartUse.Streamed));
        Assert.Equal(Vector2.One, near.Scale);
        Assert.Equal(SKColors.Lime, TopLeft(near.Image));
        Assert.False(texture.HoldsTexels);
    }

    [Fact]
    public void A_streamed_part_drawn_at_two_sizes_stays_as_sharp_as_the_larger_across_a_sweep_just_after_it_is_cut()
    {
        using var uploads = new Uploads(gpu: null);
        var texture = Texture.FromEncoded(Picture.Png(50, "RG"));
        var town = Scene("Map");
        var far = Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed);
        texture.LetGoOfDecoded();

        // In each frame it is drawn large, then small, until the large drawing takes the sharper part.
        var until = DateTime.UtcNow.AddSeconds(10);
        TexturePart near;
        while ((near = Draw(uploads, town, texture, Whole, share: 1, use: PartUse.Streamed)) == far)
        {
            Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed);
            Assert.True(DateTime.UtcNow < until, "No sharper part was cut.");
            Thread.Sleep(5);
        }

        Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed);
        uploads.Sweep();
        Thread.Sleep(50);

        // Compared by reference: a failure would otherwise print the freed part's pictures.
        var small = Draw(uploads, town, texture, Whole, share: 0.25f, use: PartUse.Streamed);
        Assert.True(small == near, "It was cut smaller.");
        Assert.True(Draw(uploads, town, texture, Whole, share: 1, use: PartUse.Streamed) == near, "It was cut again.");
    }

    private static TexturePart Draw(
        Uploads uploads, Scene scene, Texture texture, Rect area, float share = 1, PartUse use = PartUse.Zoomed)
    {
        uploads.Drawing = scene;
        return texture.Part(area, uploads, share, use)!;
    }

    // Draws until another part comes than the one drawn so far, as the thread that cuts it is done.
    private static TexturePart Changed(TexturePart old, Func<TexturePart> draw)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        TexturePart part;
        while ((part = draw()) == old)
        {
            Assert.True(DateTime.UtcNow < until, "No other part was cut.");
            Thread.Sleep(5);
        }

        // The part that came first: a drawing more could already take one cut after it.
        return part;
    }

    private static Scene Scene(string name) => new(name, new Node(name));

    private static SKColor TopLeft(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(0, 0);
    }
}
