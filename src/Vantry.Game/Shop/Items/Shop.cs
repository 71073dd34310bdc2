namespace Vantry.Game;

/// <summary>The shop of boosters, hearts, coins, limited packages and prizes.</summary>
public sealed class Shop : ScreenGroup<ShopPresenter, ShopView, ShopEvent>
{
    public static readonly Template<Shop> Template = TemplateOf<Shop>(ShopView.Template);

    public ShopType InitialTab { get; private set; }

    public IReadOnlyList<ShopType> DisabledTabs { get; private set; } = [];

    public void Open(ShopType initialTab) => Open(initialTab, []);

    /// <param name="disableTabs">Tabs that cannot be chosen, such as those of no use inside a puzzle.</param>
    public void Open(ShopType initialTab, params IReadOnlyList<ShopType> disableTabs)
    {
        (InitialTab, DisabledTabs) = (initialTab, disableTabs);
        Presenter.Open(initialTab, disableTabs);
    }
}
