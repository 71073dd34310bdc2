namespace Vantry.Game;

/// <summary>The sound of a purchase that went through.</summary>
public sealed class ShopSE : Component
{
    [Authored]
    private AudioClip? _buyItem;

    public static ShopSE Create() => new() { _buyItem = App.Resources.Sound("se_coin") };

    public void PlayBuyItem() => AudioManager.Instance.PlaySE(_buyItem);
}
