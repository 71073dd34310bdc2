/*
 * Gives a reason for each rule that a loaded package breaks, and nothing if it keeps them all.
 * Check replaces the number at the end of the name by "#" and looks for the result in s_families,
 * which tells the assets that must be there. A name outside the families must not contain a
 * telling word. The rules on scenes and dependencies follow, whatever the name. The work is done
 * only as the caller enumerates the reasons.
 */
using System.Text.RegularExpressions;

namespace Vantry.ContentBuilder;

/// <summary>What the game takes for granted of a package's name, its contents and its dependencies.</summary>
internal static partial class PackageRules
{
    private const string PuzzlePrefix = "level_";

    // The game decides what to download, and when, by looking for these anywhere in a name.
    private static readonly string[] s_tellingWords =
        ["spot_", "resident_", "deco_", "costume", PuzzlePrefix, "production_facility", PackageStep.SizeList];

    // The names that the game asks for, with the assets that it always expects. "#" is the number in the name.
    private static readonly Dictionary<string, string[]> s_families = new()
    {
        ["spot_#"] = ["SpotIllust#"],
        ["level_layout_#"] = [],
        ["level_background_#"] = ["Background_#"],
        ["level_item_#"] = [],
        ["level_effect_#"] = [],
        ["production_facility_#"] = ["ProductionFacility_#", "ProductionFacility#_1"],
        ["resident_#"] = ["MapResident#"],
        ["resident_stand_#"] = ["resident_stand_#"],
        ["resident_face_icon"] = [],
        ["costume_#"] = ["Costume#.overrideController"],
        ["costume_stand_#"] = ["costume_stand_#"],
        ["deco_#"] = ["DecoAsset#"],
        ["decoarea"] = ["DecoArea"],
        ["map_visibility"] = ["map_visibility.asset"],
        ["itemicon"] = ["Icon-0.png"],
        ["decoicon"] = ["DecoIcon-0.png"],
        ["hintitemicon"] = ["HintItemIcon-0.png"],
    };

    /// <summary>
    /// Up to nine digits after the last '_', without leading zeros. "spot_12" becomes "spot_#", but
    /// "spot_012" stays as it is, belongs to no family and is then reported for its "spot_".
    /// </summary>
    [GeneratedRegex("(?<=_)(0|[1-9][0-9]{0,8})$")]
    private static partial Regex Number { get; }

    public static IEnumerable<string> Check(AssetBundle bundle, IReadOnlyDictionary<string, AssetBundle> all)
    {
        var name = bundle.Name;
        if (!PackageVersion.IsValidName(name))
        {
            yield return "A package's name holds only lower-case letters, digits and '_'.";
        }
        else if (s_families.TryGetValue(Number.Replace(name, "#"), out var expected))
        {
            // "production_facility_3" has to contain "ProductionFacility_3" and
            // "ProductionFacility3_1". Families without "#" list assets without it, which stay
            // unchanged.
            var assets = expected.Select(asset => asset.Replace("#", Number.Match(name).Value));
            foreach (var missing in assets.Where(asset => !bundle.Contains(asset)))
                yield return $"The game expects '{missing}' in this package.";
        }
        else if (s_tellingWords.FirstOrDefault(name.Contains) is { } word)
        {
            // Only names outside the families get here, so "level_item_1" passes while
            // "my_costume" does not.
            yield return $"'{word}' in a name makes the game take the package for one of another kind.";
        }

        if (name == "gacha" && bundle.SceneNames.Count != 1)
            yield return "The game expects exactly one scene in this package.";

        // Only a puzzle package may have dependencies, and those may have none themselves. If
        // level_item_1 uses a package that uses another, the fault is given to level_item_1. A
        // dependency that is not among the loaded packages is not looked into.
        foreach (var dependency in bundle.Dependencies)
        {
            if (!name.StartsWith(PuzzlePrefix, StringComparison.Ordinal))
                yield return $"Only puzzle packages may use another package, and this one uses '{dependency}'.";
            else if (all.GetValueOrDefault(dependency) is { Dependencies: [var further, ..] })
                yield return $"Dependencies are one level deep, but '{dependency}' uses '{further}'.";
        }
    }
}
