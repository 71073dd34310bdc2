/*
 * Checks by screenshot that a tutorial highlight darkens its whole rectangle except a hole around
 * the centre. A white sheet lies under the shade, so a white pixel means the hole and another
 * colour means shade. Rim supplies the sliced sprite, and At reads pixels in coordinates counted
 * from the screen's middle.
 */
using SkiaSharp;

namespace Vantry.Game.Tests;

public sealed class TutorialHighlightUITests : IDisposable
{
    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(200, 100)]
    [InlineData(4000, 3000)]
    public void It_shades_all_of_its_rectangle_but_the_hole_about_its_middle(float width, float height)
    {
        var canvas = _host.Spawn(new RectNode());
        canvas.Add<Canvas>();
        canvas.AddChild(new RectNode { Size = new Vector2(200) }).Add(new Image { Color = Color.White });
        // The shade is centred at x = -10, so the hole runs from -30 to 10 across and from -10 to
        // 10 up. (8, 8) lies just inside it, (12, 0) and (-10, 12) just outside.
        var shade = canvas.AddChild(new RectNode { Size = new Vector2(width, height), LocalPosition = new(-10, 0) });
        shade.Add(new Image { Sprite = Rim() });
        shade.Add(new TutorialHighlightUI { Left = 20, Right = 20, Top = 10, Bottom = 10 });

        using var screen = _host.Capture();
        Assert.Equal(SKColors.White, At(screen, -10, 0));
        Assert.Equal(SKColors.White, At(screen, 8, 8));
        Assert.NotEqual(SKColors.White, At(screen, 12, 0));
        Assert.NotEqual(SKColors.White, At(screen, -10, 12));
        Assert.NotEqual(SKColors.White, At(screen, -90, -40));
    }

    // Dark at the edges, clear in the middle.
    private static Sprite Rim()
    {
        using var bitmap = new SKBitmap(12, 12);
        for (var y = 0; y < 12; y++)
        {
            for (var x = 0; x < 12; x++)
                bitmap.SetPixel(x, y, x is > 2 and < 9 && y is > 2 and < 9 ? SKColors.Transparent : SKColors.Black);
        }

        return new Sprite("rim", new Texture(SKImage.FromBitmap(bitmap))) { Border = new Insets(3) };
    }

    /// <summary>
    /// Takes y upwards while bitmap rows count downwards: on the 200 pixel screen y = 12 is row 87.
    /// </summary>
    private static SKColor At(SKBitmap screen, int x, int y) =>
        screen.GetPixel((screen.Width / 2) + x, (screen.Height / 2) - 1 - y);
}
