namespace Vantry.Services;

/// <summary>How far the player watched a promotion.</summary>
public enum PromotionCompletion
{
    Unknown,
    Skipped,
    Completed,
}
