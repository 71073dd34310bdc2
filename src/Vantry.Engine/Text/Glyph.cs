namespace Vantry.Engine;

/// <summary>The shape of a character in a face, and how far it moves the pen, in ems.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
