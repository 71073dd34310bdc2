using SkiaSharp;

namespace Vantry.Engine.Tests;

/// <summary>Makes tiny sprites from rows of letters, and reads the screen back as such letters.</summary>
internal static class Picture
{
    private static readonly Dictionary<char, SKColor> s_palette = new()
    {
        ['R'] = SKColors.Red,
        ['G'] = SKColors.Lime,
        ['B'] = SKColors.Blue,
        ['W'] = SKColors.White,
        ['.'] = SKColors.Black,
    };

    /// <summary>A texture in which each letter is a square of texels. A space is transparent.</summary>
    public static Texture Texture(int square, params string[] rows)
    {
        using var bitmap = Bitmap(square, rows);
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The same picture as a PNG file, which a texture decodes only when it is first drawn.</summary>
    public static byte[] Png(int square, params string[] rows)
    {
        using var bitmap = Bitmap(square, rows);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static SKBitmap Bitmap(int square, string[] rows)
    {
        var bitmap = new SKBitmap(rows[0].Length * square, rows.Length * square);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, s_palette.GetValueOrDefault(rows[y / square][x / square]));
        }

        return bitmap;
    }

    public static Sprite Sprite(int square, params string[] rows) => new("picture", Texture(square, rows));

    /// <summary>The colours at points given in pixels from the middle of the screen, y up; '?' for a mixture.</summary>
    public static string Read(this SKBitmap screen, params (int X, int Y)[] points) =>
        string.Concat(points.Select(point => LetterOf(screen.At(point.X, point.Y))));

    public static SKColor At(this SKBitmap screen, int x, int y) =>
        screen.GetPixel((screen.Width / 2) + x, (screen.Height / 2) - 1 - y);

    private static char LetterOf(SKColor color) =>
        s_palette.Where(entry => entry.Value == color).Select(entry => entry.Key).FirstOrDefault('?');
}
