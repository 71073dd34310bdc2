namespace Vantry.Game;

/// <summary>A costume in the collection's grid, faint until the player owns it.</summary>
public sealed class CostumeCell : PortraitCell
{
    public static readonly Template<CostumeCell> Template = new(() => Kit.Compose<CostumeCell>(Portrait));

    public int CostumeId => Id;

    /// <param name="isSilhouette">Drawn faint, for a costume that the player does not own.</param>
    /// <param name="isExist">Whether there is a picture to show.</param>
    public void UpdateCostumeIcon(int costumeId, bool isSilhouette, bool isExist)
    {
        Show(costumeId, AssetBundleName.GetCostumeStandIllust, isSilhouette, isExist);
        SetSelected(false);
    }
}
