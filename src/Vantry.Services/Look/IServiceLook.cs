namespace Vantry.Services;

/// <summary>
/// A phone's services bring their own screens. The local ones have none, so the game lends them windows in its own
/// style and language.
/// </summary>
public interface IServiceLook
{
    Color LinkColor { get; }

    /// <summary>Lists the game's achievements.</summary>
    /// <param name="isUnlocked">Answers for an achievement's identifier.</param>
    void ShowAchievements(Predicate<string> isUnlocked);

    /// <summary>Shows an offerwall without offers.</summary>
    /// <param name="onClosed">Is called when the player has closed it.</param>
    void ShowEmptyOfferwall(Action onClosed);

    /// <summary>Shows a few seconds of the game's own promotion, which the player may close early.</summary>
    /// <param name="onClosed">Gets whether it was watched to its end.</param>
    void ShowPromotion(Action<bool> onClosed);

    /// <summary>Asks whether to buy a product from the local store, which charges nothing.</summary>
    /// <param name="onAnswered">Gets whether the player bought it; also false when the sheet goes unanswered.</param>
    void ShowPurchaseSheet(StoreProduct product, Action<bool> onAnswered);

    /// <summary>A detached view that scrolls a web page up and down.</summary>
    ScrollView BuildScroller(LayoutGroup page);

    /// <summary>A detached, empty label in the type of one kind of text.</summary>
    Label BuildPageText(PageBlockKind kind);

    /// <summary>What stands in for a page that could not be loaded.</summary>
    IReadOnlyList<PageBlock> FailedPage(string url);
}
