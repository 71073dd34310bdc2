/*
 * Renders a labelled preview of artworks into one PNG. Save looks up each subject through Find in
 * an attempt of its own, gathers what turns up in one list, and hands that list to Draw, which
 * lays it out on a grid. The one job carries the faults of both stages, and they are the return
 * value.
 */
using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>Shows artworks side by side with their names, for the artist to look over.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int SmallestCell = 150;
    private const int Margin = 8;
    private const int LabelHeight = 24;

    /// <param name="subjects">Folders, SVG files, icon lists, and icons such as "icon:teapot" or "icon:tea*".</param>
    public static IReadOnlyList<Fault> Save(ContentFolder folder, IEnumerable<string> subjects, string output)
    {
        var job = new JobContext(new Snapshot(folder));
        List<Artwork> artworks = [];
        foreach (var subject in subjects)
        {
            job.Attempt(subject, () =>
            {
                // The queries from Find are lazy. Running them here keeps their exceptions inside
                // the attempt, and a subject that fails halfway adds nothing.
                var found = Find(job, folder, subject).ToList();
                artworks.AddRange(found.Count > 0 ? found : throw new ContentException(subject, 0, "No art found."));
            });
        }

        // An empty list would give Draw zero columns to divide by.
        if (artworks.Count > 0)
            job.Attempt(output, () => File.WriteAllBytes(output, Draw(artworks, Artwork.ReadTypeface(job))));
        return [.. job.Faults];
    }

    private static IEnumerable<Artwork> Find(JobContext job, ContentFolder folder, string subject)
    {
        if (subject.StartsWith(IconSet.Scheme, StringComparison.Ordinal))
        {
            return IconSet.Read(job).Matching(subject[IconSet.Scheme.Length..])
                .Select(icon => ArtSources.Icon(job, icon, icon, IconSet.Size));
        }

        var path = folder.RelativePath(Path.GetFullPath(subject));
        // A file named outright skips the filter, so a part starting with "_" can be previewed
        // too.
        var files = File.Exists(subject) ? [path] : folder.Files(path).Where(ArtSources.HoldsSprites);
        return files.SelectMany(file => ArtSources.Read(job, file));
    }

    private static byte[] Draw(List<Artwork> artworks, SKTypeface typeface)
    {
        // Nearly square, with at most 1800 / 150 = 12 columns: 10 artworks give 4 columns and 3
        // rows, with 450 - 16 = 434 pixels of room each.
        var columns = Math.Min((int)Math.Ceiling(Math.Sqrt(artworks.Count)), SheetWidth / SmallestCell);
        var rows = (artworks.Count + columns - 1) / columns;
        var room = (SheetWidth / columns) - (2 * Margin);
        // Only shrinks: with 434 pixels of room, an 868-texel side gives 0.5, and a 100-texel side
        // stays at 1.
        float ScaleOf(Artwork art) => Math.Min(1, (float)room / Math.Max(art.Width, art.Height));
        var cellWidth = Math.Max(SmallestCell, (int)artworks.Max(art => art.Width * ScaleOf(art)) + (2 * Margin));
        var cellHeight = (int)artworks.Max(art => art.Height * ScaleOf(art)) + Margin + LabelHeight;

        return Picture.Paint(columns * cellWidth, rows * cellHeight, canvas =>
        {
            using var font = new SKFont(typeface, 14);
            using var ink = new SKPaint { Color = SKColors.Black };
            using var ground = new SKPaint { Color = new SKColor(0xFFC4CCD2) };
            canvas.Clear(new SKColor(0xFFE4E8EB));
            foreach (var (index, art) in artworks.Index())
            {
                // Setting the matrix, rather than translating, drops the scale left by the
                // previous cell.
                canvas.SetMatrix(SKMatrix.CreateTranslation(
                    (index % columns * cellWidth) + Margin, (index / columns * cellHeight) + Margin));
                // The name must be measured unsqueezed, or the previous label's squeeze would
                // distort the result.
                font.ScaleX = 1;
                font.ScaleX = Math.Min(1, (cellWidth - Margin) / font.MeasureText(art.Name));
                canvas.DrawText(art.Name, 0, (art.Height * ScaleOf(art)) + font.Size + 2, SKTextAlign.Left, font, ink);
                canvas.Scale(ScaleOf(art));
                canvas.DrawRect(0, 0, art.Width, art.Height, ground);
                art.Draw(canvas);
            }
        });
    }
}
