namespace Vantry.Services;

/// <summary>
/// A phone's services bring their own screens. The local ones have none, so the game lends them windows in its own
/// style and language.
/// </summary>
public interface IServiceLook
{
    /// <summary>Lists the game's achievements.</summary>
    /// <param name="isUnlocked">Answers for an achievement's identifier.</param>
    void ShowAchievements(Predicate<string> isUnlocked);

    /// <summary>Shows an offerwall without offers.</summary>
    /// <param name="onClosed">Is called once, however the window goes away.</param>
    void ShowEmptyOfferwall(Action onClosed);
}
