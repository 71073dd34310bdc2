namespace Vantry.Engine;

/// <summary>Where a line may end: between Western words, and between most Japanese and Chinese characters.</summary>
internal static class LineBreakRules
{
    private const string NeverFirst =
        ",.:;!?%)]}’”»…‥、。，．：；！？％）］｝〕〉》」』】〙〗・ー～〜々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{‘“«¿¡$¥￥（［｛〔〈《「『【〘〖";

    public static bool IsSpace(char character) => character is ' ' or '\t' or '\u3000';

    public static bool CanBreakBetween(char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        return IsSpace(before)
            || IsFullWidth(before)
            || IsFullWidth(after)
            || (before is '-' or '—' && char.IsLetter(after));
    }

    // Surrogates count too: beyond the basic plane lie rare ideographs and pictographs.
    private static bool IsFullWidth(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uD800' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
