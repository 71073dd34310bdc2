/*
 * Lays out the tabbed item popup and turns tab indexes into ItemListType values and back.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class ItemListView : TabbedListView<ItemListEvent>
{
    /// <summary>
    /// The tab keys stand in the order of ItemListType, since the index is cast directly: the third
    /// tab, index 2, is Present.
    /// </summary>
    public static readonly Template<ItemListView> Template = new(() => Popup<ItemListView>(
        width: 1500,
        view => view.BuildContent(
            "itl_title",
            TabBar.Build("itl_tab_booster", "itl_tab_material", "itl_tab_present", "itl_tab_coupon"),
            "Settings/items")));

    public void ActivateTab(ItemListType type, bool hasContents)
    {
        TabBar.Activate((int)type);
        ShowEmptyNotice(hasContents ? null : "itl_empty");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TabBar.Pressed += index => Event.OnChangeTab?.Invoke((ItemListType)index);
        ActivateTab(ItemListType.Booster, hasContents: true);
    }
}
