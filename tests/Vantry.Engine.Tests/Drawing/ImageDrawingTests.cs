/*
 * Draws images on a canvas in a 200 by 200 headless host and reads single pixels back as letters.
 * Show hangs an image of a given size under the shared canvas, Capture draws the scene, and Read
 * takes points in pixels from the middle of the screen, y up. One unit of the canvas is one pixel
 * here, so an image 160 wide spans -80 to 80. Tests often change the same image and capture again,
 * so each capture must reflect the latest state.
 */
namespace Vantry.Engine.Tests;

public sealed class ImageDrawingTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });
    private readonly RectNode _canvas;

    public ImageDrawingTests()
    {
        _canvas = _host.Spawn(new RectNode());
        _canvas.Add<Canvas>();
    }

    /// <summary>
    /// Three by three squares of 20 texels, 30 units across at density 2, with borders 10 units
    /// wide, so each border is exactly one letter. Each read makes a new sprite and texture, so a
    /// test that questions the texture afterwards must keep the one it showed.
    /// </summary>
    private static Sprite Frame => new("frame", Picture.Texture(20, "RGR", "GBG", "RGR"))
    {
        Density = 2,
        Border = new Insets(10),
    };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SlicedBordersKeepTheirSizeAndShrinkOnlyToFit()
    {
        var image = Show(160, 100, new() { Sprite = Frame });
        // The image's corner is at (-80, 50). Points 8 units in lie in the 10-unit border and
        // points 18 in lie past it, giving corner, top edge, left edge and middle.
        Assert.Equal("RGGB.", _host.Capture().Read((-72, 42), (-62, 42), (-72, 32), (-62, 32), (-81, 0)));

        image.RectNode.Size = new Vector2(160, 10);
        // Two borders of 10 don't fit a height of 10, so each gets 5, and y = 3 still lies in the
        // top row.
        Assert.Equal("RG", _host.Capture().Read((-78, 3), (-50, 3)));
    }

    [Fact]
    public void ASlicedSpriteKeepsTheTexelsOfAnAxisItIsStretchedAlong()
    {
        // Two texels to a unit and one pixel to a unit: drawn at their own size, half of the texels show.
        var frame = Frame;
        Show(160, 100, new() { Sprite = frame });
        _host.Capture().Dispose();
        Assert.Equal(new Vector2(0.5f), frame.Texture.ShareCut(frame.Source));

        // Without borders across, its height is stretched fourfold, as a plain sprite's would be.
        var ribbon = new Sprite("ribbon", Picture.Texture(20, "RGR")) { Density = 2, Border = new Insets(10, 0, 10, 0) };
        Show(60, 40, new() { Sprite = ribbon });
        _host.Capture().Dispose();
        // The full share is asked for across as well, although each side border still puts 20
        // texels on 10 pixels.
        Assert.Equal(Vector2.One, ribbon.Texture.ShareCut(ribbon.Source));
    }

    [Fact]
    public void SlicesMeetWithoutGapOrOverlap()
    {
        var sprite = new Sprite("flat", Picture.Texture(20, "W")) { Border = new Insets(10, 7) };
        // Half-transparent white over black gives 127 or 128 where it is drawn once. An overlap
        // would give about 191 and a gap something darker. The odd size, scale and position keep
        // the slice edges off whole pixels.
        var image = Show(150.3f, 150.7f, new() { Sprite = sprite, Color = Color.White with { A = 0.5f } });
        image.Node.LocalScale = new Vector2(0.93f);
        image.Node.LocalPosition = new Vector2(0.4f, 0.3f);

        using var screen = _host.Capture();
        // From -68 to 67, just inside the image, whose half size is about 70 pixels. The diagonal
        // crosses the inner edges of the slices.
        var diagonal = Enumerable.Range(-68, 136).Select(i => screen.At(i, i).Red);
        Assert.InRange(Assert.Single(diagonal.Distinct()), 127, 128);
    }

    [Fact]
    public void FillCutsAPlainSpriteButKeepsBothEndsOfASlicedOne()
    {
        var image = Show(120, 40, new() { Sprite = Picture.Sprite(20, "RGB"), FillAmount = 0.5f });
        // Each letter is 40 wide, so G spans -20 to 20 and the fill cuts it at 0.
        Assert.Equal("RG.", _host.Capture().Read((-50, 0), (-5, 0), (5, 0)));

        image.Sprite = Frame;
        // The sliced sprite is laid out anew in the filled half, -60 to 0, so its right border
        // shows at -5 instead of being cut away.
        Assert.Equal("GBG.", _host.Capture().Read((-55, 0), (-30, 0), (-5, 0), (5, 0)));

        image.FillAmount = float.NaN;
        // A fill that is not a number counts as empty: even the leftmost pixels stay blank.
        Assert.Equal(".", _host.Capture().Read((-59, 0)));
    }

    [Fact]
    public void AspectAndNativeSizeComeFromTheSprite()
    {
        var image = Show(0, 0, new() { Sprite = Picture.Sprite(20, "RG"), PreserveAspect = true });
        image.RectNode.Stretch();
        // The sprite is 40 by 20 texels, so in the 200 by 200 canvas it becomes 200 by 100 and
        // ends at y = 50.
        Assert.Equal("RG.", _host.Capture().Read((-95, 45), (95, -45), (0, 55)));

        image.SetNativeSize();
        Assert.Equal("RG.", _host.Capture().Read((-18, 8), (18, -8), (22, 0)));
    }

    [Fact]
    public void NestedMasksBothClipAndLeaveLaterSiblingsAlone()
    {
        var outer = _canvas.AddChild(new RectNode { Size = new Vector2(100) });
        outer.Add(new Mask { CornerRadius = 30 });
        var inner = outer.AddChild(new RectNode { Size = new Vector2(200, 100), LocalPosition = new Vector2(0, 40) });
        inner.Add<Mask>();
        Show(400, 400, new()).Node.SetParent(inner);
        Show(10, 10, new() { Color = new Color(1, 0, 0) }).Node.LocalPosition = new Vector2(0, -80);

        // The masks share x from -50 to 50 and y from -10 to 50. (60, 0) is outside the outer one
        // and (0, -20) outside the inner. (47, 47) is about 38 from the centre of the rounded
        // corner at (20, 20), beyond its radius of 30. The red square lies outside both and must
        // still show.
        Assert.Equal("W...R", _host.Capture().Read((0, 0), (60, 0), (0, -20), (47, 47), (0, -80)));
    }

    [Fact]
    public void CanvasStaysPutOnScreenWhileItsCameraMovesAndZooms()
    {
        var image = Show(20, 20, new());
        image.Node.LocalPosition = new Vector2(50, 0);
        _host.Spawn(new Node { LocalPosition = new Vector2(7, -3) }).Add(new Camera { Size = 2 });

        // A world sprite aimed at the widget lands on it.
        _host.Spawn(new Node { LocalPosition = image.Node.Position })
            .Add(new SpriteRenderer { Sprite = Picture.Sprite(8, "R"), SortingLayer = SortingLayer.Effect });

        // At camera size 2 the 8-texel sprite covers only 4 pixels, so the widget's white shows
        // around it at (58, 8), and its edge at x = 60 has not moved.
        Assert.Equal("RW.", _host.Capture().Read((50, 0), (58, 8), (62, 0)));
    }

    [Fact]
    public void MeshModifierReshapesTheImageEvenWithSmearedTexels()
    {
        var image = Show(20, 20, new() { Sprite = Picture.Sprite(20, "WB", "RG") });
        var wedge = image.Node.Add(new Wedge { Reach = 80 });
        // The wedge covers points whose x + y is below Reach: 60 is inside 80, 100 is not. The
        // blank at (-5, -5) shows that the triangle takes the place of the image's own quad.
        Assert.Equal("R..", _host.Capture().Read((30, 30), (50, 50), (-5, -5)));

        wedge.Reach = 150;
        Assert.Equal("R", _host.Capture().Read((50, 50)));

        wedge.Enabled = false;
        Assert.Equal(".R", _host.Capture().Read((30, 30), (-5, -5)));
    }

    private Image Show(float width, float height, Image image) =>
        _canvas.AddChild(new RectNode { Size = new Vector2(width, height) }).Add(image);

    private sealed class Wedge : Component, IMeshModifier
    {
        public float Reach { get; set; }

        /// <summary>
        /// The indices 0, 1, 2 mean the vertices added here, so the mesh must arrive empty. The
        /// texture points lie on one line, u from 0 to 0.3 at v = 0, which stays within the bottom
        /// left letter, R, and spans no area.
        /// </summary>
        public void ModifyMesh(Mesh mesh)
        {
            mesh.AddVertex(Vector2.Zero, Vector2.Zero);
            mesh.AddVertex(new Vector2(Reach, 0), Vector2.Zero);
            mesh.AddVertex(new Vector2(0, Reach), new Vector2(0.3f, 0));
            mesh.AddTriangle(0, 1, 2);
        }
    }
}
