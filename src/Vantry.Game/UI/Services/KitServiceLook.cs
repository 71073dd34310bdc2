/*
 * Answers the platform services' requests for UI with the game's own popups, screens and widgets.
 * Achievements and the promotion are pushed on the global stack as new instances, while the
 * purchase sheet opens outside it. Callers learn the outcome through the callbacks they pass in.
 */
namespace Vantry.Game;

/// <summary>Lends the widget kit and the player's language to the local platform services.</summary>
public sealed class KitServiceLook : IServiceLook
{
    public Color LinkColor => Tone.Sky.Lip;

    public void ShowAchievements(Predicate<string> isUnlocked) =>
        GlobalCanvas.UIStack.PushPrefab(AchievementsWindow.Template).Show(isUnlocked);

    public void ShowEmptyOfferwall(Action onClosed) => GlobalCanvas.OpenMessage(
        LocalizedString.Get("offerwall_title"), LocalizedString.Get("offerwall_empty"), onClosed);

    /// <summary>
    /// The callback runs when the screen is destroyed, with true only if its progress bar had
    /// filled.
    /// </summary>
    public void ShowPromotion(Action<bool> onClosed) =>
        GlobalCanvas.UIStack.PushPrefab(PromotionScreen.Template).Play(onClosed);

    public void ShowPurchaseSheet(StoreProduct product, Action<bool> onAnswered) =>
        PurchaseSheet.Open(product, onAnswered);

    public ScrollView BuildScroller(LayoutGroup page) => Kit.Scroller(Kit.Stack(page));

    public Label BuildPageText(PageBlockKind kind) => kind switch
    {
        PageBlockKind.Title => Kit.Headline(),
        PageBlockKind.Heading => Kit.Heading().Tinted(Tone.Coral.Lip),
        _ => Kit.Body(),
    };

    /// <summary>
    /// The link spans the whole retry text, from 0 to its length, and leads to the address that
    /// failed.
    /// </summary>
    public IReadOnlyList<PageBlock> FailedPage(string url)
    {
        var retry = LocalizedString.Get("web_retry");
        return
        [
            new(PageBlockKind.Title, LocalizedString.Get("web_failed_title"), []),
            new(PageBlockKind.Paragraph, LocalizedString.Get("web_failed_body"), []),
            new(PageBlockKind.Paragraph, retry, [new PageLink(0, retry.Length, url)]),
        ];
    }
}
