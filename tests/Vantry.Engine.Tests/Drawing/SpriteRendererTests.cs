/*
 * Draws sprites in a 200 by 200 headless host and checks their order, colours, edges and bounds by
 * reading pixels back. The constructor spawns a camera that shows 100 pixels to a unit, and Show
 * spawns a 40-pixel square of one letter at the centre, each on a node of its own. Where nothing
 * is drawn the screen is black, which reads as '.'.
 */
using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class SpriteRendererTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });

    // One pixel to a texel.
    public SpriteRendererTests() => _host.Spawn(new Node()).Add(new Camera { Size = 1 });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SpritesAndCanvasesSortByLayerThenOrderThenHierarchy()
    {
        var effect = Show("W", new() { SortingLayer = SortingLayer.Effect, SortingOrder = -5 });
        var canvas = _host.Spawn(new RectNode());
        canvas.Add<Canvas>();
        canvas.Add(new Image { Color = new Color(0, 0, 1) });
        var raised = Show("G", new() { SortingOrder = 30_000 });
        Show("W", new());
        var later = Show("R", new());

        // All of them cover the centre, so each capture shows the front one, which is then removed
        // to bare the next. The layer outweighs order -5, and the canvas beats order 30,000. The
        // second white sprite ties with the red one and was spawned earlier; if it lay in front,
        // the last letter would be W.
        var seen = "";
        foreach (var front in new[] { effect.Node, canvas, raised.Node, later.Node })
        {
            seen += _host.Capture().Read((0, 0));
            front.DestroyImmediately();
        }

        Assert.Equal("WBGR", seen);
    }

    /// <summary>
    /// Plain multiplies: 0.6 × 255 is 0x99 and 0.2 × 255 is 0x33. In Brighten, alpha is the share
    /// of white mixed in, so 0 leaves the texel as it is instead of hiding it, and a transparent
    /// texel stays transparent. Grey turns pure red into 76 of 255 in each channel.
    /// </summary>
    [Theory]
    [InlineData("W", Material.Plain, 1, 0.6f, 0.2f, 1, 0xFF9933)]
    [InlineData("R", Material.Plain, 1, 1, 1, 0.4f, 0x660000)]
    [InlineData("R", Material.Brighten, 1, 1, 1, 0, 0xFF0000)]
    [InlineData("R", Material.Brighten, 1, 1, 1, 0.6f, 0xFF9999)]
    [InlineData(" ", Material.Brighten, 1, 1, 1, 0.6f, 0x000000)]
    [InlineData("R", Material.Grey, 1, 1, 1, 1, 0x4C4C4C)]
    public void MaterialCombinesTexelsWithColour(
        string texel, Material material, float r, float g, float b, float a, uint rgb)
    {
        Show(texel, new() { Material = material, Color = new Color(r, g, b, a) });
        // Drawn next, at 40 to 80 pixels, to show that the material and colour before it don't
        // carry over.
        Show("G", new()).Node.LocalPosition = new Vector2(0.6f, 0);

        using var screen = _host.Capture();
        Assert.Equal(new SKColor(0xFF000000 | rgb), screen.At(0, 0));
        Assert.Equal("G", screen.Read((60, 0)));
    }

    [Fact]
    public void FlipsMirrorThePictureAndItsBoundsAboutThePivot()
    {
        var renderer = _host.Spawn(new Node { LocalScale = new Vector2(2) }).Add(new SpriteRenderer
        {
            Sprite = new Sprite("corner", Picture.Texture(10, "RG", "BW")) { Pivot = Vector2.Zero },
            FlipX = true,
        });
        // The pivot is the bottom left corner, so at scale 2 the 20-texel picture would span 0 to
        // 40 to the right. Flipped, it spans -40 to 0, with R nearest the pivot.
        Assert.Equal("RGBW", _host.Capture().Read((-10, 30), (-30, 30), (-10, 10), (-30, 10)));

        renderer.FlipY = true;
        Assert.Equal("RW", _host.Capture().Read((-10, -30), (-30, -10)));
        // 40 pixels are 0.4 units, now to the left of the pivot and below it.
        Assert.Equal(new Rect(-0.4f, -0.4f, 0.4f, 0.4f), renderer.Bounds);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0.125f)]
    public void AtlasNeighboursNeverShow(float scale)
    {
        var sprite = new Sprite("middle", Picture.Texture(30, "RRR", "RGR", "RRR")) { Source = new(30, 30, 30, 30) };
        _host.Spawn(new Node { LocalScale = new Vector2(scale) }).Add(new SpriteRenderer { Sprite = sprite });

        using var screen = _host.Capture();
        Assert.Equal("G", screen.Read((0, 0)));
        // Only the green middle of the sheet belongs to the sprite. Smoothing at the larger scale,
        // or averaging at the smaller, could draw in the red around it, and a trace of red in any
        // pixel fails.
        Assert.DoesNotContain(screen.Pixels, pixel => pixel.Red > 0);
    }

    [Fact]
    public void FineDetailAveragesOutFromAfar()
    {
        var stripes = string.Concat(Enumerable.Repeat("W...", 64));
        _host.Spawn(new Node { LocalScale = new Vector2(0.125f) })
            .Add(new SpriteRenderer { Sprite = Picture.Sprite(1, [.. Enumerable.Repeat(stripes, 64)]) });

        // Eight texels fall on a pixel, two of them white, so the average is 255 / 4, about 64.
        // Picking single texels would give 0 or 255.
        Assert.InRange(_host.Capture().At(0, 0).Red, 56, 72);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(30, true)]
    public void EdgesAreHardWhenUprightAndSmoothWhenTurned(float degrees, bool smooth)
    {
        var node = Show("W", new()).Node;
        (node.LocalPosition, node.LocalRotation) = (new Vector2(0.003f), degrees);

        Assert.Equal(smooth, _host.Capture().Pixels.Any(pixel => pixel.Red is > 0 and < 255));
    }

    [Fact]
    public void DrawingAllocatesNothingEvenWhileColoursChange()
    {
        using var pixels = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(pixels);
        using var painter = new Painter { Canvas = canvas };
        var sliced = new Sprite("frame", Picture.Texture(20, "W")) { Border = new Insets(5) };
        var area = new Rect(0, -50, 50, 50);

        void Draw(float level)
        {
            painter.DrawSprite(sliced, area, Color.White with { A = level }, Material.Brighten);
            painter.DrawSliced(sliced, area, new Color(level, 1, 1), fill: level);
        }

        // Every run draws new levels, so that a cache of tints could not pass for no allocation.
        var drawn = 0;
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (var i = 0; i < 50; i++)
                Draw(++drawn / 255f);
        }));
    }

    [Fact]
    public void SpriteOfADisposedTextureDrawsNothing()
    {
        Show("R", new()).Sprite!.Texture.Dispose();

        Assert.Equal(".", _host.Capture().Read((0, 0)));
    }

    private SpriteRenderer Show(string texel, SpriteRenderer renderer)
    {
        // Replaces any sprite the caller has set.
        renderer.Sprite = Picture.Sprite(40, texel);
        return _host.Spawn(new Node()).Add(renderer);
    }
}
