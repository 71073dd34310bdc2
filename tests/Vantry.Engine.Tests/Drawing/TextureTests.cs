using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class TextureTests : IDisposable
{
    private const string Sprites = """
        [{ "name": "red", "source": [0, 0, 50, 50], "density": 1, "pivot": [0.5, 0.5], "border": [0, 0, 0, 0] },
         { "name": "green", "source": [50, 0, 50, 50], "density": 1, "pivot": [0.5, 0.5], "border": [0, 0, 0, 0] }]
        """;

    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });
    private readonly Camera _camera;

    // One pixel to a texel.
    public TextureTests() => _camera = _host.Spawn(new Node()).Add(new Camera { Size = 1 });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sheet_lets_go_of_its_picture_once_each_sprite_has_its_texels_and_decodes_it_again_for_another_cut()
    {
        var bundle = App.Packages.Load("sheet", new TestPackage().With("sheet.png", Picture.Png(50, "RG"))
            .With("sheet.sprites", Sprites).ToArray());
        var (red, green) = (bundle.Load<Sprite>("red")!, bundle.Load<Sprite>("green")!);
        var texture = red.Texture;

        var left = Show(red, -0.5f);
        Assert.Equal("R", _host.Capture().Read((-50, 0)));
        Assert.True(texture.HoldsTexels);
        Show(green, 0.5f);
        Assert.Equal("RG", _host.Capture().Read((-50, 0), (50, 0)));
        Assert.False(texture.HoldsTexels);

        left.Sprite = new Sprite("across", texture) { Source = new(25, 0, 50, 50) };
        Assert.Equal("RGG", _host.Capture().Read((-60, 0), (-40, 0), (50, 0)));

        bundle.Unload(destroyLoadedObjects: true);
        Assert.Equal("..", _host.Capture().Read((-50, 0), (50, 0)));
    }

    [Fact]
    public void A_sprite_is_cut_with_the_texels_that_its_closest_view_shows_and_cut_again_when_it_comes_closer()
    {
        // Two texels to a pixel.
        _camera.Size = 2;
        var texture = Texture.FromEncoded(Picture.Png(50, "RG"));
        var whole = new Sprite("whole", texture);
        var renderer = Show(whole, 0);
        Assert.Equal("RG", _host.Capture().Read((-12, 0), (12, 0)));
        Assert.Equal(new Vector2(0.5f), texture.ShareCut(whole.Source));

        // Still seen from afar, but it may come twice as close.
        _camera.ClosestSize = 1;
        Assert.Equal("RG", _host.Capture().Read((-12, 0), (12, 0)));
        Assert.Equal(Vector2.One, texture.ShareCut(whole.Source));

        // Growing from nothing, a sprite is cut for its own size at once, not for each size it passes.
        _camera.ClosestSize = 0;
        renderer.Sprite = new Sprite("right", texture) { Source = new(50, 0, 50, 50) };
        renderer.Node.LocalScale = new Vector2(0.1f);
        _host.Capture().Dispose();
        renderer.Node.LocalScale = Vector2.One;
        Assert.Equal("G.", _host.Capture().Read((-10, 0), (-15, 0)));
        Assert.Equal(new Vector2(0.5f), texture.ShareCut(new Rect(50, 0, 50, 50)));

        // Drawn larger than that, it is cut again with more.
        renderer.Node.LocalScale = new Vector2(2);
        Assert.Equal("G", _host.Capture().Read((-20, 0)));
        Assert.Equal(Vector2.One, texture.ShareCut(new Rect(50, 0, 50, 50)));
    }

    [Fact]
    public void A_strip_one_texel_wide_is_cut_again_with_all_its_height_when_it_is_drawn_larger()
    {
        // Two texels to a pixel, so the strip is first cut with half of them: 1 by 32.
        _camera.Size = 2;
        using var bitmap = new SKBitmap(1, 64);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        var texture = Texture.FromEncoded(png.ToArray());
        var strip = new Sprite("strip", texture);
        var renderer = Show(strip, 0);
        _host.Capture().Dispose();
        Assert.Equal(new Vector2(1, 0.5f), texture.ShareCut(strip.Source));

        renderer.Node.LocalScale = new Vector2(2);
        Assert.Equal("R", _host.Capture().Read((0, 0)));
        Assert.Equal(Vector2.One, texture.ShareCut(strip.Source));
    }

    [Fact]
    public void A_large_picture_in_a_view_that_can_come_closer_is_cut_for_the_view_as_it_is_and_follows_it()
    {
        // Two texels to a pixel, in a view that may come twice as close.
        (_camera.Size, _camera.ClosestSize) = (2, 1);
        var texture = Texture.FromEncoded(Picture.Png(256, "RG", "GR"));
        var ground = new Sprite("ground", texture);
        Show(ground, 0);
        Assert.Equal("RG", _host.Capture().Read((-12, 12), (12, 12)));
        Assert.Equal(new Vector2(0.5f), texture.ShareCut(ground.Source));
        texture.LetGoOfDecoded();

        // Come as close as it can, it is drawn from the part it has until a sharper one has been cut on another
        // thread: the picture is not decoded again on this one.
        _camera.Size = 1;
        var until = DateTime.UtcNow.AddSeconds(10);
        while (texture.ShareCut(ground.Source) != Vector2.One)
        {
            Assert.Equal("RG", _host.Capture().Read((-12, 12), (12, 12)));
            Assert.False(texture.HoldsTexels);
            Assert.True(DateTime.UtcNow < until, "No sharper part was cut.");
        }

        Assert.False(texture.HoldsTexels);
    }

    private SpriteRenderer Show(Sprite sprite, float x) =>
        _host.Spawn(new Node { LocalPosition = new Vector2(x, 0) }).Add(new SpriteRenderer { Sprite = sprite });
}
