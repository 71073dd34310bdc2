namespace Vantry.Game;

/// <summary>The visibility list: the fixed decorations of the town that are to be switched off.</summary>
public sealed class MapStaticDecoData
{
    [Authored]
    private List<string> _inactiveObjectNames = [];

    public IReadOnlyList<string> InactiveList => _inactiveObjectNames;

    public void Add(string name) => _inactiveObjectNames.Add(name);

    public void Clear() => _inactiveObjectNames.Clear();
}
