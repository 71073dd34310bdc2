using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>Lays sprites out on pages, in shelves, tallest first.</summary>
internal static class AtlasPacker
{
    private const int PageSize = 2048;
    private const int Gap = 2;

    /// <summary>A sprite that is larger than a page makes its page grow.</summary>
    public static IEnumerable<List<(Artwork Art, SKPointI At)>> Pack(IEnumerable<Artwork> sprites)
    {
        List<(Artwork, SKPointI)> page = [];
        int x = 0, y = 0, nextShelf = 0;
        foreach (var art in sprites.OrderByDescending(art => art.Height))
        {
            if (x + art.Width > PageSize)
                (x, y) = (0, nextShelf);
            if (y + art.Height > PageSize && page.Count > 0)
            {
                yield return page;
                (page, x, y, nextShelf) = ([], 0, 0, 0);
            }

            page.Add((art, new SKPointI(x, y)));
            x += art.Width + Gap;
            nextShelf = Math.Max(nextShelf, y + art.Height + Gap);
        }

        if (page.Count > 0)
            yield return page;
    }
}
