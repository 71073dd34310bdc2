/*
 * Paints its pictures once and offers the same arrangement in two forms, so that a benchmark can
 * set the engine's cost against that of bare canvas calls. The constructor fixes the position,
 * turn and scale of each piece; DrawStraightOn and Build both walk that one list in the same
 * order, backdrop first. Both also use the same image objects, so Dispose may come only after the
 * last draw of either form.
 */
using SkiaSharp;

namespace Vantry.Benchmarks;

/// <summary>A backdrop and 200 turned sprites, which can be drawn with the engine or without it.</summary>
internal sealed class Field : IDisposable
{
    private const int SpriteCount = 200;
    private const int PictureCount = 24;

    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Piece[] _pieces;

    public Field()
    {
        var random = new RandomSource(seed: 1);
        var pictures = Enumerable.Range(0, PictureCount).Select(i => Star(hue: 360f * i / PictureCount)).ToArray();
        // Each sprite takes x, y, turn and scale from the seeded source in that order, so adding
        // or moving a call changes the whole picture and its cost. Pictures repeat every 24
        // sprites: sprites 0, 24 and 48 share one.
        _pieces =
        [
            new Piece(Backdrop(), Vector2.Zero, Degrees: 0, Scale: 1),
            .. Enumerable.Range(0, SpriteCount).Select(i => new Piece(
                pictures[i % PictureCount],
                new Vector2(random.Range(-9f, 9f), random.Range(-5f, 5f)),
                random.Range(0f, 360f),
                random.Range(0.35f, 0.65f))),
        ];
    }

    /// <summary>Lets go of the pictures, where nothing draws the field any more: a game measured after keeps none.</summary>
    public void Dispose()
    {
        // Sprites share pictures, so Distinct keeps an image from being disposed once per sprite.
        foreach (var image in _pieces.Select(piece => piece.Image).Distinct())
            image.Dispose();
    }

    /// <summary>The floor: the least that this picture can cost, filtered as the engine filters it.</summary>
    public void DrawStraightOn(SKCanvas canvas, Vector2 screenSize)
    {
        var pixelsPerUnit = screenSize.Y / (2 * View.DefaultSize);
        canvas.Clear(SKColors.Black);
        foreach (var (image, position, degrees, scale) in _pieces)
        {
            canvas.Save();
            // World y points up and canvas y points down, so the y coordinate and the angle both
            // change sign.
            canvas.Translate((screenSize / 2) + (new Vector2(position.X, -position.Y) * pixelsPerUnit));
            canvas.RotateDegrees(-degrees);
            canvas.Scale(scale * pixelsPerUnit / Sprite.CanvasUnitsPerWorldUnit);
            canvas.DrawImage(image, -image.Width / 2f, -image.Height / 2f, s_sampling);
            canvas.Restore();
        }
    }

    /// <summary>The same picture as nodes.</summary>
    public Node Build()
    {
        var field = new Node("Field");
        foreach (var (image, position, degrees, scale) in _pieces)
        {
            field.AddChild(new Node { LocalPosition = position, LocalRotation = degrees, LocalScale = new(scale) })
                .Add(new SpriteRenderer { Sprite = new Sprite("Piece", new Texture(image)) });
        }

        return field;
    }

    private static SKImage Backdrop() => Paint(1920, 1080, (canvas, paint) =>
    {
        paint.Shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 1080), [0xFF58A9D8, 0xFFFFF6E3, 0xFF9ED07E], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    });

    private static SKImage Star(float hue) => Paint(256, 256, (canvas, paint) =>
    {
        paint.Color = SKColor.FromHsl(hue, 70, 60);
        for (var arm = 0; arm < 3; arm++)
        {
            // An oval looks the same after half a turn, so three of them, at 0, 60 and 120
            // degrees, give six arms. The rotation adds up on the canvas from one pass to the
            // next.
            canvas.DrawOval(128, 128, 120, 40, paint);
            canvas.RotateDegrees(60, 128, 128);
        }
    });

    private static SKImage Paint(int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { IsAntialias = true };
        draw(surface.Canvas, paint);
        return surface.Snapshot();
    }

    private readonly record struct Piece(SKImage Image, Vector2 Position, float Degrees, float Scale);
}
