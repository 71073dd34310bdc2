namespace Vantry.Game;

/// <summary>How rare a gacha prize is.</summary>
public enum GachaRarity
{
    Common = 1,
    Rare = 2,
    SuperRare = 3,
}
