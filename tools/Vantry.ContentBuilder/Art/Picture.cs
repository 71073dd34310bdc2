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

    private static JsonObject Describe(Artwork art, SKPointI at) => new()
    {
        ["name"] = art.Name,
        ["source"] = new JsonArray(at.X, at.Y, art.Width, art.Height),
        ["density"] = art.Density,
        ["pivot"] = new JsonArray(art.Pivot.X, art.Pivot.Y),
        ["border"] = new JsonArray(art.Border.Left, art.Border.Bottom, art.Border.Right, art.Border.Top),
    };
}
