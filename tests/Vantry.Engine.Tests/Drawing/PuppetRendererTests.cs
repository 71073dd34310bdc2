/*
 * Draws a puppet of three nested parts, red body, green arm and blue hand, and reads pixels back
 * to see that it behaves as one sprite. The constructor builds it afresh for each test, with 100
 * pixels to a unit, so a 40-texel part is 40 pixels wide.
 */
using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class PuppetRendererTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });
    private readonly PuppetRenderer _puppet;
    private readonly Node _arm;

    // A red body, and over it a green arm whose quarter turn lifts its blue hand to (20, 50).
    public PuppetRendererTests()
    {
        _host.Spawn(new Node()).Add(new Camera { Size = 1 });
        _puppet = _host.Spawn(new Node()).Add(new PuppetRenderer { Sprite = Picture.Sprite(40, "R") });
        _arm = AddPart(_puppet.Node, "G", 0.2f);
        _arm.LocalRotation = 90;
        AddPart(_arm, "B", 0.5f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PartsFollowTheirNodesAndAreMirroredAndSortedWithTheWhole()
    {
        _host.Spawn(new Node()).Add(new SpriteRenderer { Sprite = Picture.Sprite(200, "W"), SortingOrder = 5 });
        _puppet.SortingOrder = 6;
        // The body spans -20 to 20 and the arm 0 to 40, so both cover x = 10 and the arm wins. The
        // white sprite at order 5 stays behind every part of the puppet at 6.
        Assert.Equal("RGBW", _host.Capture().Read((-10, 0), (10, 0), (20, 50), (-20, 50)));

        _puppet.FlipX = true;
        Assert.Equal("GRWB", _host.Capture().Read((-10, 0), (10, 0), (20, 50), (-20, 50)));

        _arm.ActiveSelf = false;
        // The hand goes with the arm, being its child.
        Assert.Equal("RW", _host.Capture().Read((-10, 0), (-20, 50)));
    }

    /// <summary>
    /// 0.4 × 255 is 102, or 0x66. Plain fades the green to that, and Brighten lifts its red and
    /// blue to it. Were the parts blended one by one, the body would add red to the plain case.
    /// </summary>
    [Theory]
    [InlineData(Material.Plain, 0x006600)]
    [InlineData(Material.Brighten, 0x66FF66)]
    public void PartsDoNotShowThroughEachOther(Material material, uint rgb)
    {
        (_puppet.Material, _puppet.Color) = (material, Color.White with { A = 0.4f });

        Assert.Equal(new SKColor(0xFF000000 | rgb), _host.Capture().At(10, 0));
    }

    [Fact]
    public void FadingAllocatesNothing()
    {
        // Drawing goes to a bitmap made beforehand, so that only the drawing is measured.
        using var pixels = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(pixels);
        using var painter = new Painter { Canvas = canvas };
        _puppet.Color = Color.White with { A = 0.5f };

        Assert.Equal(0, Allocation.Steady(() => _host.Draw(painter)));
    }

    private static Node AddPart(Node parent, string texel, float x)
    {
        var node = new Node { LocalPosition = new Vector2(x, 0) };
        node.Add(new PuppetPart { Sprite = Picture.Sprite(40, texel) });
        parent.AddChild(node);
        return node;
    }
}
