/*
 * Builds the names under which packages are listed, loaded and cached. Fixed packages have
 * constants, and those that exist per id get a family and the id from Numbered. The text must
 * match the asset list to the letter, since a package is looked up by its whole name.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>The names of the downloadable packages.</summary>
public static class AssetBundleName
{
    public const string AssetBundleSizeList = "assetbundle_list";
    public const string ItemIcon = "itemicon";
    public const string DecoIcon = "decoicon";
    public const string HintItemIcon = "hintitemicon";
    public const string DecoArea = "decoarea";
    public const string LotteryAnimation = "gacha";
    public const string StaticDecoVisibility = "map_visibility";

    public static string GetMapSpot(int spotId) => Numbered("spot", spotId);

    public static string GetMapProductionFacility(int facilityId) => Numbered("production_facility", facilityId);

    public static string GetResident(int residentId) => Numbered("resident", residentId);

    public static string GetResidentStandIllust(int residentId) => Numbered("resident_stand", residentId);

    /// <summary>
    /// Takes no id, as one package holds the faces of residents and of costumes; the sprite name
    /// picks the face.
    /// </summary>
    public static string GetResidentFaceIcon() => "resident_face_icon";

    public static string GetCostume(int costumeId) => Numbered("costume", costumeId);

    public static string GetCostumeStandIllust(int costumeId) => Numbered("costume_stand", costumeId);

    public static string GetMapDeco(int decoId) => Numbered("deco", decoId);

    /// <summary>
    /// The prefixes of backgrounds, layouts and items are written out again in IsOfPuzzleSpot, so a
    /// change must be made in both places.
    /// </summary>
    public static string GetPuzzleBackground(int spotId) => Numbered("level_background", spotId);

    public static string GetPuzzleLevel(int spotId) => Numbered("level_layout", spotId);

    public static string GetPuzzleItem(int spotId) => Numbered("level_item", spotId);

    /// <summary>
    /// Effects are not tied to a spot, and IsOfPuzzleSpot answers false for their names.
    /// </summary>
    public static string GetPuzzleEffect(int id) => Numbered("level_effect", id);

    /// <summary>Whether a package belongs to the puzzles of one spot: its layouts, objects or scenery.</summary>
    public static bool IsOfPuzzleSpot(string name) =>
        name.StartsWith("level_layout_", StringComparison.Ordinal) || name.StartsWith("level_item_", StringComparison.Ordinal)
        || name.StartsWith("level_background_", StringComparison.Ordinal);

    /// <summary>
    /// For example, spot and 12 give spot_12. The invariant culture keeps the text independent of
    /// the device's settings.
    /// </summary>
    private static string Numbered(string family, int id) =>
        string.Create(CultureInfo.InvariantCulture, $"{family}_{id}");
}
