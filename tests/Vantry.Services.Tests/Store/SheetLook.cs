/*
 * Stands in for the game's look in store tests: ShowPurchaseSheet notes the product and keeps the
 * callback, and Answer later passes the test's choice to it. The other Show and Build methods
 * throw, so a test that strays into them fails.
 */
namespace Vantry.Services.Tests;

/// <summary>A look that shows only the purchase sheet, which the test answers.</summary>
internal sealed class SheetLook : IServiceLook
{
    private Action<bool>? _onAnswered;

    public Color LinkColor => Color.White;

    public List<string> Shown { get; } = [];

    public void Answer(bool buy)
    {
        // The callback is cleared before it runs, so a sheet opened from within it is kept.
        // Answering with no sheet open throws.
        var answered = _onAnswered!;
        _onAnswered = null;
        answered(buy);
    }

    public void ShowPurchaseSheet(StoreProduct product, Action<bool> onAnswered)
    {
        Shown.Add($"{product.Id} {product.Metadata.LocalizedPriceString}");
        _onAnswered = onAnswered;
    }

    public void ShowAchievements(Predicate<string> isUnlocked) => throw new NotSupportedException();

    public void ShowEmptyOfferwall(Action onClosed) => throw new NotSupportedException();

    public void ShowPromotion(Action<bool> onClosed) => throw new NotSupportedException();

    public ScrollView BuildScroller(LayoutGroup page) => throw new NotSupportedException();

    public Label BuildPageText(PageBlockKind kind) => throw new NotSupportedException();

    public IReadOnlyList<PageBlock> FailedPage(string url) => throw new NotSupportedException();
}
