using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class UploadsTests : IDisposable
{
    private static readonly Rect Left = new(0, 0, 50, 50);
    private static readonly Rect Right = new(50, 0, 50, 50);
    private static readonly Rect Whole = new(0, 0, 100, 50);

    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });

    // No card here: the processor's parts stand in for its pictures.
    private readonly Uploads _uploads = new(gpu: null);
    private readonly Texture _texture = Texture.FromEncoded(Picture.Png(50, "RG"));
    private readonly Scene _town = Scene("Map");

    public void Dispose()
    {
        _uploads.Dispose();
        _texture.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_scene_that_goes_frees_its_parts_and_finds_them_cut_alike_on_other_threads_when_it_comes_back()
    {
        var (stage, persistent) = (Scene("Puzzle"), Scene("Persistent"));

        var red = Draw(_town, Left, share: 0.5f);
        var green = Draw(persistent, Right);

        _uploads.LetGoOfScenesGone([stage, persistent]);
        Assert.True(red.IsDisposed);
        Assert.False(green.IsDisposed);
        Assert.False(_texture.HoldsTexels);

        // A stage played again keeps the pictures of the one before; the town that follows frees them.
        var both = Draw(stage, Whole);
        _uploads.LetGoOfScenesGone([Scene("Puzzle"), persistent]);
        Assert.False(both.IsDisposed);
        _uploads.LetGoOfScenesGone([Scene("Map"), persistent]);
        Assert.True(both.IsDisposed);

        // As the town is asked for again, what it showed is cut as it was, so that drawing decodes nothing.
        _uploads.CutAhead("Map");
        var again = Draw(_town, Left, share: 0.5f);
        Assert.Equal(red.Scale, again.Scale);
        Assert.Equal(SKColors.Red, TopLeft(again.Image));
        Assert.False(_texture.HoldsTexels);
    }

    [Fact]
    public void A_picture_that_both_scenes_show_stays_on_the_card_as_the_one_that_showed_it_before_comes_back()
    {
        var (stage, persistent) = (Scene("Puzzle"), Scene("Persistent"));
        Draw(stage, Left);
        _uploads.LetGoOfScenesGone([_town, persistent]);

        // The town shows the same picture, and one of its own.
        var shared = Draw(_town, Left);
        var own = Draw(_town, Right);
        _uploads.CutAhead("Puzzle");
        _uploads.LetGoOfScenesGone([stage, persistent]);

        Assert.False(shared.IsDisposed);
        Assert.True(own.IsDisposed);
        Assert.Same(shared, Draw(stage, Left));
    }

    [Fact]
    public void The_pictures_cut_ahead_for_a_scene_are_under_way_until_each_is_ready_to_draw()
    {
        using var large = LargeTexture();
        var area = new Rect(0, 0, 4000, 2000);
        _uploads.Drawing = _town;
        var first = large.Part(area, _uploads, share: 0.5f)!;
        _uploads.LetGoOfScenesGone([Scene("Puzzle"), Scene("Persistent")]);
        Assert.False(_uploads.IsCuttingAhead);

        _uploads.CutAhead("Map");
        Assert.True(_uploads.IsCuttingAhead);
        WaitForTheCutting();

        var again = large.Part(area, _uploads, share: 0.5f)!;
        Assert.Equal(first.Scale, again.Scale);
        Assert.False(large.HoldsTexels);
    }

    [Fact]
    public void A_picture_never_drawn_is_decoded_and_cut_on_other_threads_and_shows_once_its_part_is_ready()
    {
        using var large = LargeTexture();
        large.DecodeAhead();
        Assert.True(large.IsDecodingAhead);
        Assert.False(large.CutAhead([(Whole, new SKSizeI(100, 50))]));

        // Its first drawing waits for nothing: it shows nothing until the part is cut, at the share it asked for.
        Assert.Null(large.Part(Whole, _uploads, share: 0.5f));
        Assert.True(_uploads.IsCuttingAhead);
        WaitForTheCutting();
        var part = large.Part(Whole, _uploads, share: 0.5f)!;
        Assert.Equal(new Vector2(0.5f), part.Scale);
        Assert.Equal(SKColors.Blue, TopLeft(part.Image));
        Assert.False(large.HoldsTexels);

        // Once drawn, it is cut as the drawings call for; and one that goes before it is drawn frees what was decoded.
        large.LetGoOfDecoded();
        large.DecodeAhead();
        Assert.False(large.IsDecodingAhead);
        using var unseen = LargeTexture();
        unseen.DecodeAhead();
        unseen.Dispose();
        Assert.Null(unseen.Part(Whole, _uploads));

        // A sheet's sprites are all cut from the one decoding, as they are drawn.
        using var sheet = LargeTexture();
        sheet.Expect([Left, Right]);
        sheet.DecodeAhead();
        Assert.Equal(SKColors.Blue, TopLeft(sheet.Part(Left, _uploads)!.Image));
        Assert.Equal(SKColors.Blue, TopLeft(sheet.Part(Right, _uploads)!.Image));
        Assert.False(_uploads.IsCuttingAhead);
    }

    [Fact]
    public void A_cutting_that_fails_on_another_thread_leaves_its_parts_to_be_cut_as_they_are_drawn()
    {
        // No picture can be made with fewer than no texels.
        Assert.True(_texture.CutAhead([(Left, new SKSizeI(-1, -1))]));
        var red = Draw(_town, Left);
        Assert.Equal(SKColors.Red, TopLeft(red.Image));

        // Nor does it fail the package that frees its texture before anything is drawn.
        var unseen = Texture.FromEncoded(Picture.Png(50, "RG"));
        Assert.True(unseen.CutAhead([(Right, new SKSizeI(-1, -1))]));
        unseen.Dispose();
        Assert.Null(unseen.Part(Right, _uploads));
    }

    [Fact]
    public void A_streamed_part_is_cut_sharper_on_another_thread_as_its_view_comes_closer_and_smaller_as_it_goes()
    {
        var far = StreamedFromAfar(Whole, 0.5f);
        Assert.Equal(new Vector2(0.5f), far.Scale);

        // Closer, it is drawn as it is until the sharper part has been cut, which decodes nothing on this thread.
        Assert.Same(far, Stream(Whole, 1));
        var near = Changed(far, () => Stream(Whole, 1));
        Assert.Equal(Vector2.One, near.Scale);
        Assert.True(far.IsDisposed);
        Assert.False(_texture.HoldsTexels);
        Assert.Equal(SKColors.Red, TopLeft(near.Image));

        // Drawn at less than half of its texels, it stays sharp until a sweep has seen it so for all its drawings.
        _uploads.Sweep();
        Assert.Same(near, Stream(Whole, 0.25f));
        Thread.Sleep(50);
        Assert.Same(near, Stream(Whole, 0.25f));
        _uploads.Sweep();
        var again = Changed(near, () => Stream(Whole, 0.25f));
        Assert.Equal(0.25f, again.Scale.X);

        // A part that is not streamed keeps what it was cut with.
        var right = Draw(_town, Right);
        Draw(_town, Right, share: 0.25f);
        _uploads.Sweep();
        Thread.Sleep(50);
        Assert.Same(right, Draw(_town, Right, share: 0.25f));
    }

    [Fact]
    public void A_view_that_keeps_coming_closer_is_drawn_from_each_sharper_part_as_it_is_cut()
    {
        var far = StreamedFromAfar(Whole, 0.25f);

        // Cut for half, it is already too blurry once done, but less so than what is drawn until then.
        Stream(Whole, 0.5f);
        var half = Changed(far, () => Stream(Whole, 1));
        Assert.Equal(new Vector2(0.5f), half.Scale);
        var near = Changed(half, () => Stream(Whole, 1));
        Assert.Equal(Vector2.One, near.Scale);
        Assert.False(_texture.HoldsTexels);
    }

    [Fact]
    public void A_sharper_part_cut_for_an_area_no_longer_drawn_does_not_hold_up_the_others_of_its_picture()
    {
        Stream(Left, 0.5f);
        var right = StreamedFromAfar(Right, 0.5f);

        // The left one comes closer and goes out of view while its sharper part is cut.
        Stream(Left, 1);
        var near = Changed(right, () => Stream(Right, 1));
        Assert.Equal(Vector2.One, near.Scale);
        Assert.Equal(SKColors.Lime, TopLeft(near.Image));
        Assert.False(_texture.HoldsTexels);
    }

    [Fact]
    public void A_streamed_part_drawn_at_two_sizes_stays_as_sharp_as_the_larger_across_a_sweep_just_after_it_is_cut()
    {
        var far = StreamedFromAfar(Whole, 0.25f);

        // In each frame it is drawn large, then small, until the large drawing takes the sharper part.
        var near = Changed(far, () =>
        {
            var large = Stream(Whole, 1);
            Stream(Whole, 0.25f);
            return large;
        });
        _uploads.Sweep();
        Thread.Sleep(50);

        // Compared by reference: a failure would otherwise print the freed part's pictures.
        var small = Stream(Whole, 0.25f);
        Assert.True(small == near, "It was cut smaller.");
        Assert.True(Stream(Whole, 1) == near, "It was cut again.");
    }

    private TexturePart Draw(Scene scene, Rect area, float share = 1)
    {
        _uploads.Drawing = scene;
        return _texture.Part(area, _uploads, share)!;
    }

    // Drawn by the town under a view that zooms.
    private TexturePart Stream(Rect area, float share)
    {
        _uploads.Drawing = _town;
        return _texture.Part(area, _uploads, share, PartUse.Streamed)!;
    }

    // A streamed part seen from afar, once the picture's decoded texels are let go: what is cut later is cut from the
    // file on another thread.
    private TexturePart StreamedFromAfar(Rect area, float share)
    {
        var far = Stream(area, share);
        _texture.LetGoOfDecoded();
        return far;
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

    private void WaitForTheCutting()
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (_uploads.IsCuttingAhead)
        {
            Assert.True(DateTime.UtcNow < until, "The cutting never ended.");
            Thread.Sleep(5);
        }
    }

    // So many texels that decoding them on another thread takes far longer than asking at once whether it is done.
    private static Texture LargeTexture()
    {
        using var bitmap = new SKBitmap(4000, 2000);
        bitmap.Erase(SKColors.Blue);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return Texture.FromEncoded(file.ToArray());
    }

    private static SKColor TopLeft(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(0, 0);
    }
}
