namespace Vantry.Game;

/// <summary>The icons of decorations.</summary>
public sealed class DecoIconCache() : NumberedIconCache(AssetBundleName.DecoIcon, "DecoIcon", "list_deco_")
{
    /// <summary>What placed decorations are drawn with, so that they can light up.</summary>
    [Authored]
    public Material DecoMaterial { get; set; } = Material.Brighten;

    public Sprite GetDecoIconSprite(int decoId) => IconOf(decoId);
}
