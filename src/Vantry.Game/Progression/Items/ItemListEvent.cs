/*
 * Carries a tab press from ItemListView to ItemListPresenter.
 */
namespace Vantry.Game;

public sealed class ItemListEvent : BaseEvent
{
    public Action<ItemListType>? OnChangeTab { get; set; }
}
