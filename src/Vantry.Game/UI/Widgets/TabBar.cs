using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A tray of tabs, each with a badge. It reports presses, and its screen says which tab is open.</summary>
public sealed class TabBar : Component
{
    [Authored]
    private Node[] _activeTabs = [];

    [Authored]
    private Button[] _inactiveTabs = [];

    [Authored]
    private Node[] _badges = [];

    /// <summary>Raised with the index of a closed tab that has been pressed.</summary>
    public event Action<int>? Pressed;

    /// <summary>Builds a tab for each text key.</summary>
    public static TabBar Build(params string[] keys) => Compose<TabBar>(bar =>
    {
        (bar._activeTabs, bar._inactiveTabs) = (new Node[keys.Length], new Button[keys.Length]);
        bar._badges = new Node[keys.Length];
        return Tabs([.. keys.Select((key, i) => Tab(key, out bar._activeTabs[i], out bar._inactiveTabs[i])
            .With(Badge().Hidden().KeepNode(out bar._badges[i])))]);
    });

    /// <summary>Adds something to the template that shows only while a tab is open, placed against its head.</summary>
    public void AddToOpenHead(int index, Component widget) => _activeTabs[index].AddChild(widget.Node);

    public void Activate(int index)
    {
        for (var i = 0; i < _activeTabs.Length; i++)
        {
            _activeTabs[i].SetActive(i == index);
            _inactiveTabs[i].Node.SetActive(i != index);
        }
    }

    public void ShowBadge(int index, bool visible) => _badges[index].SetActive(visible);

    protected override void OnCreate()
    {
        foreach (var (index, tab) in _inactiveTabs.Index())
            tab.Clicked += () => Pressed?.Invoke(index);
    }
}
