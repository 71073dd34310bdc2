namespace Vantry.Game;

/// <summary>Shows what the player owns, in tabs. Nothing can be done with it here.</summary>
public sealed class ItemList : ScreenGroup<ItemListPresenter, ItemListView, ItemListEvent>
{
    public static readonly Template<ItemList> Template = TemplateOf<ItemList>(ItemListView.Template);

    public void Open() => Presenter.Open();
}
