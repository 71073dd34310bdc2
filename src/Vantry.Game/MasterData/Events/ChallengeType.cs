/*
 * Numbers the conditions that a ChallengeData row selects through its type; the values are table
 * data, so renumbering one changes what rows mean.
 */
namespace Vantry.Game;

/// <summary>What a total challenge counts.</summary>
public enum ChallengeType
{
    BuildSpot = 1,
    BuildProductionFacility = 2,
    PuzzleContinuousClear = 3,
    UseBooster = 4,
    PurchaseBooster = 5,
    ResidentSupport = 6,
    ResidentPresent = 7,
    MapPinchOut = 8,
    UserLevel = 9,
    DailyEventClearCount = 10,
    PuzzleClearCount = 11,
    ChangePlayerName = 12,
    ChangePlayerIcon = 13,
    DescriptionItemCount = 14,
}
