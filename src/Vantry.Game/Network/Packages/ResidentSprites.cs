/*
 * Picks the sprite name from the worn costume, or from the resident when there is none, and loads
 * it through the given loader, which then holds the package. A costume whose picture is missing
 * gives the empty sprite, not the resident's own picture.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>Loads pictures of a resident in the costume that they wear. A missing one is an empty sprite.</summary>
public static class ResidentSprites
{
    public static Sprite LoadResidentFace(this AssetBundleSpriteLoader loader, int residentId)
    {
        var name = CostumeOf(residentId) is > 0 and var costume
            ? string.Create(CultureInfo.InvariantCulture, $"costume_face_icon_{costume}")
            : string.Create(CultureInfo.InvariantCulture, $"resident_face_icon_{residentId}");
        return loader.LoadSprite(AssetBundleName.GetResidentFaceIcon(), name) ?? CacheManager.IconCache.Empty;
    }

    public static Sprite LoadResidentStand(this AssetBundleSpriteLoader loader, int residentId)
    {
        // Package and sprite share one name: costume 12 gives costume_stand_12, while resident 3
        // without a costume gives resident_stand_3.
        var name = CostumeOf(residentId) is > 0 and var costume
            ? AssetBundleName.GetCostumeStandIllust(costume)
            : AssetBundleName.GetResidentStandIllust(residentId);
        return loader.LoadSprite(name, name) ?? CacheManager.IconCache.Empty;
    }

    /// <summary>
    /// A resident who is not found counts as 0, which means no costume.
    /// </summary>
    private static int CostumeOf(int residentId) =>
        UserData.Instance.Resident.GetResident(residentId)?.CurrentCostume ?? 0;
}
