namespace Vantry.Game;

/// <summary>The shop in which gems are bought through the store: open offers first, then the gem packs.</summary>
public sealed class GemShop : ScreenGroup<GemShopPresenter, GemShopView, GemShopEvent>
{
    public static readonly Template<GemShop> Template = TemplateOf<GemShop>(GemShopView.Template);

    public void Open() => Presenter.Open();
}
