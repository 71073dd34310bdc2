namespace Vantry.Game;

/// <summary>The tab of coin packs: the list alone.</summary>
public sealed class ShopCoinView : ShopTabContentView
{
    public override void OnUpdateContent(ShopType type, bool available) => ShowList();
}
