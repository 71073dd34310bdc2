namespace Vantry.Game;

/// <summary>What a tab of the shop shows besides the list, or in its place.</summary>
public class ShopTabContentView : Component
{
    [Authored]
    private RecyclingList _scroller = null!;

    /// <summary>The list that all tabs share.</summary>
    protected RecyclingList Scroller => _scroller;

    /// <param name="available">Whether the tab has anything to sell.</param>
    public virtual void OnUpdateContent(ShopType type, bool available)
    {
    }

    /// <summary>Gives the tab its part of a view, the shared list among it.</summary>
    public T Bind<T>(RecyclingList scroller)
        where T : ShopTabContentView
    {
        _scroller = scroller;
        return (T)this;
    }

    protected void ShowList()
    {
        _scroller.Node.SetActive(true);
        _scroller.ReloadData();
    }
}
