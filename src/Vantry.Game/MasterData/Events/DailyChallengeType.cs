namespace Vantry.Game;

/// <summary>What a daily or weekly challenge counts.</summary>
public enum DailyChallengeType
{
    PuzzleClear = 1,
    GainXp = 2,
    RemainClearTime = 3,
    GainCoin = 4,
    UseBooster = 5,
    OpenTreasure = 6,
}
