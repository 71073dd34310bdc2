namespace Vantry.Game;

/// <summary>The icons of hint items, by the id of the puzzle item that each depicts.</summary>
public sealed class HintItemIconCache()
    : NumberedIconCache(AssetBundleName.HintItemIcon, "HintItemIcon", "HintItemIcon_")
{
    public Sprite GetHintItemIconSprite(int puzzleItemId) => IconOf(puzzleItemId);
}
