using SkiaSharp;

namespace Vantry.Engine.Tests;

/// <summary>A group that stands still while it fades, drawn frame after frame by one painter, as in a window.</summary>
public sealed class StillFadeTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });
    private readonly SKBitmap _screen = new(200, 200, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKCanvas _surface;
    private readonly Painter _painter;
    private readonly RectNode _canvas;
    private readonly CanvasGroup _group;
    private readonly Node _blue;

    // A white ground, and in front of it a red square and a blue one that overlap at the centre of the screen.
    public StillFadeTests()
    {
        _surface = new SKCanvas(_screen);
        _painter = new Painter { Canvas = _surface };
        _canvas = _host.Spawn(new RectNode());
        _canvas.Add<Canvas>();
        Square(_canvas, Color.White, 200, Vector2.Zero);
        var branch = _canvas.AddChild(new RectNode());
        _group = branch.Add(new CanvasGroup { IsStillWhileFading = true, Alpha = 0.5f });
        Square(branch, Red, 60, new Vector2(-20, 0));
        _blue = Square(branch, Blue, 60, new Vector2(20, 0));
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
        _screen.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void WhileItFadesTheBranchIsOnePictureTakenAsTheFadeBegan()
    {
        // The blue square hides the red one, and the two together are half over the ground.
        AssertCentre(128, 128, 255);

        // What moves meanwhile stands still, until the group is whole.
        _blue.LocalPosition = new Vector2(70, 70);
        AssertCentre(128, 128, 255);
        _group.Alpha = 1;
        AssertCentre(255, 0, 0);

        // A fade that begins again takes the branch as it is then.
        _group.Alpha = 0.25f;
        AssertCentre(255, 191, 191);
    }

    [Fact]
    public void WithoutItTheLayersOfAFadingBranchShowThroughEachOther()
    {
        _group.IsStillWhileFading = false;
        AssertCentre(128, 64, 191);
        _blue.LocalPosition = new Vector2(70, 70);
        AssertCentre(255, 128, 128);
    }

    [Fact]
    public void AGroupInsideAnotherStandsStillByItselfWhileThatOneIsWhole()
    {
        var outer = _canvas.Add(new CanvasGroup { IsStillWhileFading = true });
        AssertCentre(128, 128, 255);

        // Once that one fades too, the inner one fades as it is in that one's picture, and each alpha counts once.
        outer.Alpha = 0.5f;
        AssertCentre(64, 32, 96);
    }

    [Fact]
    public void WhereNoPictureCanBeMadeTheGroupStillFades()
    {
        // Wider than any surface may be. Only its left end is seen, where a red square lies under a blue one.
        App.Screen.Resize(1 << 29, 200, App.Screen.Dpi);
        var branch = _canvas.AddChild(new RectNode());
        var group = branch.Add(new CanvasGroup { IsStillWhileFading = true, Alpha = 0.5f });
        Square(branch, Red, 400, new Vector2(100 - (1 << 28), 0));
        Square(branch, Blue, 400, new Vector2(100 - (1 << 28), 0));

        AssertCentre(64, 0, 128);
        Assert.False(_painter.HoldsStill(group));
    }

    [Fact]
    public void ThePictureIsLetGoOnceTheGroupIsWholeHiddenOrGone()
    {
        Action[] stops =
        [
            () => _group.Alpha = 1, () => _group.Alpha = 0, () => _group.Enabled = false,
            () => _group.Node.SetActive(false), () => _group.Node.Destroy(),
        ];
        foreach (var stop in stops)
        {
            (_group.Alpha, _group.Enabled) = (0.5f, true);
            _group.Node.SetActive(true);
            Draw();
            Assert.True(_painter.HoldsStill(_group));
            stop();
            _host.Step();
            Draw();
            Assert.False(_painter.HoldsStill(_group));
        }
    }

    private static RectNode Square(Node parent, Color color, float size, Vector2 at)
    {
        var node = parent.AddChild(new RectNode { Size = new Vector2(size) });
        node.Add(new Image { Color = color });
        node.LocalPosition = at;
        return node;
    }

    private void Draw() => _host.Draw(_painter);

    private void AssertCentre(int red, int green, int blue)
    {
        Draw();
        var pixel = _screen.GetPixel(100, 100);
        Assert.True(
            Math.Abs(pixel.Red - red) <= 1 && Math.Abs(pixel.Green - green) <= 1 && Math.Abs(pixel.Blue - blue) <= 1,
            $"({pixel.Red}, {pixel.Green}, {pixel.Blue}) is not ({red}, {green}, {blue}).");
    }
}
