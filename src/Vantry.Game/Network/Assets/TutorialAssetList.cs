/*
 * Decides from a package's name alone whether it belongs to the first download. Includes tests
 * name fragments in order, and the first match settles the answer; a name that matches none is
 * included. UserAssetBundleData asks through IsNotTutorialAsset and holds back the rest.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>The packages that make up a new player's first, short download.</summary>
public static class TutorialAssetList
{
    public static bool Includes(string name)
    {
        if (Has("decoicon") || Has("costume") || Has("hintitemicon") || Has("production_facility"))
            return false;
        // The longer prefix is needed for "resident_stand_1": splitting that on "resident_" leaves
        // "stand_1", which is no number.
        if (Has("resident_"))
            return NumberAfter(Has("resident_stand_") ? "resident_stand_" : "resident_") is 1;
        if (Has("deco_"))
            return NumberAfter("deco_") is { } deco && IsTutorialDeco(deco);
        if (Has("spot_"))
            return NumberAfter("spot_") is 1 or 3 or 7;
        if (Has("level_item_"))
            return NumberAfter("level_item_") is (>= 0 and <= 16) or (>= 21 and <= 24) or 500 or 505;
        if (Has("level_background_"))
            return NumberAfter("level_background_") is 0 or 1 or 3 or 7;
        // A layout name that also contains "level_effect_" skips this test and is included below.
        if (Has("level_layout_") && !Has("level_effect_"))
            return NumberAfter("level_layout_") is 0 or 1 or 3 or 7 or (>= 10001 and <= 10003);
        return true;

        bool Has(string part) => name.Contains(part, StringComparison.Ordinal);

        // A name without a number, such as that of the residents' faces, waits.
        int? NumberAfter(string prefix) =>
            name.Split(prefix, StringSplitOptions.RemoveEmptyEntries) is [var digits, ..]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
                ? number
                : null;
    }

    /// <summary>
    /// Between 51 and 91 only odd ids count: 53 is in, 54 is not.
    /// </summary>
    private static bool IsTutorialDeco(int id) =>
        id is >= 1 and <= 24
        || (id is >= 51 and <= 91 && int.IsOddInteger(id))
        || id is 95 or 97 or 99 or 101 or 103 or (>= 106 and <= 108) or 117 or 119 or 121 or 124 or 127 or 129
        || id is 218 or 268 or 286 or (>= 308 and <= 312) or 324;
}
