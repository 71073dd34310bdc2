namespace Vantry.Game;

/// <summary>The tab of limited packages: the list alone, which ends with the way to the prizes.</summary>
public sealed class ShopLimitedView : ShopTabContentView
{
    public override void OnUpdateContent(ShopType type, bool available) => ShowList();
}
