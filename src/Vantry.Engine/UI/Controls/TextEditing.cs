using System.Globalization;
using System.Text;

namespace Vantry.Engine;

/// <summary>Rules for a line of text that never cut a character in two.</summary>
internal static class TextEditing
{
    /// <summary>The first characters of a text, leaving out line breaks and other control characters.</summary>
    public static string Admit(string text, int count) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(count));

    /// <summary>Counts a surrogate pair as one.</summary>
    public static int CountCharacters(string text) => text.EnumerateRunes().Count();

    /// <summary>The caret position before an index. A letter and its accents are stepped over together.</summary>
    public static int StepBack(string text, int index) =>
        StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    public static int StepForward(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);
}
