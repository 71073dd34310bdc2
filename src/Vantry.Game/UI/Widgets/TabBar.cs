using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A tray of tabs, each with a badge. It reports presses, and its screen says which tab is open.</summary>
public sealed class TabBar : Component
{
    private const string BadgeName = "TabBadge";

    [Authored]
    private Node[] _activeTabs = [];

    [Authored]
    private Button[] _inactiveTabs = [];

    /// <summary>Raised with the index of a closed tab that has been pressed.</summary>
    public event Action<int>? Pressed;

    /// <summary>Builds a tab for each text key.</summary>
    public static TabBar Build(params string[] keys) => Compose<TabBar>(bar =>
    {
        (bar._activeTabs, bar._inactiveTabs) = (new Node[keys.Length], new Button[keys.Length]);
        return Tabs([.. keys.Select((key, i) =>
            Tab(() => BadgedWords(key), out bar._activeTabs[i], out bar._inactiveTabs[i]).Named(key))]);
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

    public void ShowBadge(int index, bool visible)
    {
        var tab = _activeTabs[index].Parent!;
        foreach (var badge in tab.Walk(includeHidden: true).Where(node => node.Name == BadgeName))
            badge.SetActive(visible);
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in _inactiveTabs.Index())
            tab.Clicked += () => Pressed?.Invoke(index);
    }

    // A closed tab has no outline, so a badge in its corner would seem to be its neighbour's.
    private static StackLayout BadgedWords(string key) =>
        Stack(Heading(key), Badge().CenteredOn(Anchor.Right, x: 28).Named(BadgeName).Hidden());
}
