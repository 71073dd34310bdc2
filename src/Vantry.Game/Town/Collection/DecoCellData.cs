namespace Vantry.Game;

/// <summary>A row of the decoration list: a section's header, or up to four decorations from the left.</summary>
public sealed class DecoCellData
{
    private readonly List<int> _ids;

    public DecoCellData(string text) => (Text, _ids) = (text, []);

    public DecoCellData(IEnumerable<int> contentsIds) => (Text, _ids, IsContents) = ("", [.. contentsIds], true);

    /// <summary>False for a header.</summary>
    public bool IsContents { get; }

    /// <summary>The header's words; empty on a row of decorations.</summary>
    public string Text { get; }

    /// <summary>The ids of the decorations' rows.</summary>
    public IReadOnlyList<int> Ids => _ids;
}
