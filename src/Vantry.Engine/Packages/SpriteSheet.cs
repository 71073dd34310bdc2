/*
 * Makes the sprites of one picture from a JSON array, all on the same texture. The internal Read
 * converts and checks each entry through the private one, and only then passes all the source
 * areas to the texture's Expect.
 */
using System.Text.Json;

namespace Vantry.Engine;

/// <summary>Reads a picture together with the list, kept beside it, of the sprites on it.</summary>
public static class SpriteSheet
{
    public const string PictureExtension = ".png";
    public const string ListExtension = ".sprites";

    internal static Sprite[] Read(Texture texture, byte[] list)
    {
        Sprite[] sprites = [.. JsonElement.Parse(list).EnumerateArray().Select(entry => Read(texture, entry))];
        texture.Expect(sprites.Select(sprite => sprite.Source));
        return sprites;
    }

    private static Sprite Read(Texture texture, JsonElement entry)
    {
        // GetProperty throws when a key is absent, so an entry has to give all five, even a border
        // of zeros.
        var source = entry.GetProperty("source").GetNumbers(4);
        var border = entry.GetProperty("border").GetNumbers(4);
        var sprite = new Sprite(entry.GetProperty("name").GetText(), texture)
        {
            Source = new Rect(source[0], source[1], source[2], source[3]),
            Density = entry.GetProperty("density").GetNumber(),
            Pivot = new Vector2(entry.GetProperty("pivot").GetNumbers(2)),
            Border = new Insets(border[0], border[1], border[2], border[3]),
        };
        // The far edges may touch the picture's: at a width of 64, a source with X 48 and Width 16
        // fits, and Width 17 does not.
        return sprite is { Density: > 0, Source: { X: >= 0, Y: >= 0, Width: >= 1, Height: >= 1 } }
            && sprite.Source.Max.X <= texture.Width && sprite.Source.Max.Y <= texture.Height
            ? sprite
            : throw new InvalidDataException($"The sprite '{sprite.Name}' does not fit its picture.");
    }
}
