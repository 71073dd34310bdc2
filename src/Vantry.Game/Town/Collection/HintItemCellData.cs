namespace Vantry.Game;

/// <summary>A row of the hint-item list: up to four hint items from the left.</summary>
public sealed class HintItemCellData(IEnumerable<HintItemData> contentsIds)
{
    private readonly List<HintItemData> _ids = [.. contentsIds];

    public IReadOnlyList<HintItemData> Ids => _ids;
}
