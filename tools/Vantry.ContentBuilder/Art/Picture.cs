using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>A texture and the list of the sprites on it, as the engine reads them.</summary>
public sealed record Picture(byte[] Png, byte[] SpriteList)
{
    public static Picture Of(Artwork art) => Of([(art, SKPointI.Empty)]);

    /// <summary>Draws artworks onto one texture, each with its top-left corner at a given texel.</summary>
    public static Picture Of(IReadOnlyList<(Artwork Art, SKPointI At)> placed)
    {
        var png = Paint(placed.Max(it => it.At.X + it.Art.Width), placed.Max(it => it.At.Y + it.Art.Height), canvas =>
        {
            foreach (var (art, at) in placed)
            {
                canvas.SetMatrix(SKMatrix.CreateTranslation(at.X, at.Y));
                art.Draw(canvas);
            }
        });
        JsonArray sprites = [.. placed.Select(it => Describe(it.Art, it.At))];
        return new Picture(png, JsonSerializer.SerializeToUtf8Bytes(sprites));
    }

    /// <summary>One sprite of an area of whatever is drawn, with its pivot in the middle.</summary>
    public static Picture Of(string name, Rect area, float density, Action<SKCanvas> draw)
    {
        var source = SKRectI.Create((int)MathF.Round(area.Width * density), (int)MathF.Round(area.Height * density));
        var png = Paint(source.Width, source.Height, canvas =>
        {
            canvas.Translate(source.Width / 2f, source.Height / 2f);
            canvas.Scale(density);
            canvas.Translate(-area.Center.X, -area.Center.Y);
            draw(canvas);
        });
        JsonArray sprites = [Describe(name, source, density, new Vector2(0.5f), default)];
        return new Picture(png, JsonSerializer.SerializeToUtf8Bytes(sprites));
    }

    /// <param name="path">The output path, without an extension.</param>
    public void Write(JobContext job, string path)
    {
        job.Write(path + SpriteSheet.PictureExtension, Png);
        job.Write(path + SpriteSheet.ListExtension, SpriteList);
    }

    /// <summary>The PNG of what is drawn on a clear canvas.</summary>
    internal static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);

        // Trying every filter on every row takes several times as long, and gains little on flat art.
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 5))!;
        return png.ToArray();
    }

    private static JsonObject Describe(Artwork art, SKPointI at) =>
        Describe(art.Name, SKRectI.Create(at.X, at.Y, art.Width, art.Height), art.Density, art.Pivot, art.Border);

    private static JsonObject Describe(string name, SKRectI area, float density, Vector2 pivot, Insets border) => new()
    {
        ["name"] = name,
        ["source"] = new JsonArray(area.Left, area.Top, area.Width, area.Height),
        ["density"] = density,
        ["pivot"] = new JsonArray(pivot.X, pivot.Y),
        ["border"] = new JsonArray(border.Left, border.Bottom, border.Right, border.Top),
    };
}
