namespace Vantry.Engine;

/// <summary>The room a text takes once it is broken into lines; the width is in ems.</summary>
internal readonly record struct TextExtent(float Width, int LineCount, bool SplitsWord);
