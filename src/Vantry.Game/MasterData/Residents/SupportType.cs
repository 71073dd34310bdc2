namespace Vantry.Game;

/// <summary>What a resident's support does in a puzzle.</summary>
public enum SupportType
{
    ExtraHint = 1,
    ExtraExtendTime = 2,
    CoinBonus = 3,
    XpBonus = 4,
    ReduceTarget = 5,
    DropItem = 6,
    DropItemRateBonus = 7,
    StartDashBonus = 8,
    TreasureHunter = 9,
}
