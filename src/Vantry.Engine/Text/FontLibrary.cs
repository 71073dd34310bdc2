/*
 * Builds a font once per name and shares one FontFace per file among the fonts, so a fallback file
 * is opened once however many fonts use it.
 */
namespace Vantry.Engine;

/// <summary>The fonts among the built-in resources. Each falls back on the standard three.</summary>
internal sealed class FontLibrary(string directory)
{
    public const string DefaultName = "Fonts/Latin";

    private readonly Dictionary<string, FontFace> _faces = [];
    private readonly Dictionary<string, Font> _fonts = [];

    public Font Get(string name)
    {
        if (!_fonts.TryGetValue(name, out var font))
        {
            // Earlier faces win a character. Distinct drops repeats, so "Fonts/Latin" gets three
            // faces, not four.
            string[] chain = [name, DefaultName, "Fonts/Japanese", "Fonts/Chinese"];
            _fonts[name] = font = new Font(name, [.. chain.Distinct().Select(Face)]);
        }

        return font;
    }

    private FontFace Face(string name)
    {
        if (!_faces.TryGetValue(name, out var face))
            _faces[name] = face = new FontFace(Path.Combine(directory, name + ".ttf"));
        return face;
    }
}
