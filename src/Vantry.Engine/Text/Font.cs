namespace Vantry.Engine;

/// <summary>A typeface, and those that stand in for it, character by character, where it has no glyph.</summary>
public sealed class Font
{
    private readonly FontFace[] _faces;
    private readonly Dictionary<int, Glyph> _glyphs = [];

    internal Font(string name, FontFace[] faces) => (Name, _faces) = (name, faces);

    /// <summary>The font of a label that has none of its own.</summary>
    public static Font Default => App.Resources.Font(FontLibrary.DefaultName);

    /// <summary>The resource name of the first typeface.</summary>
    public string Name { get; }

    /// <summary>From one baseline to the next, in ems.</summary>
    internal float LineHeight => field > 0 ? field : field = _faces[0].LineHeight;

    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Search(codePoint);
        return glyph;
    }

    private Glyph Search(int codePoint)
    {
        foreach (var face in _faces)
        {
            if (face.GlyphOf(codePoint) is { IsMissing: false } glyph)
                return glyph;
        }

        return _faces[0].GlyphOf(codePoint);
    }
}
