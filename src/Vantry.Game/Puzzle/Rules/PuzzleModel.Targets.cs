namespace Vantry.Game;

public sealed partial class PuzzleModel
{
    /// <summary>The number of target slots.</summary>
    public const int MaxCurrentTarget = 4;

    /// <summary>The item id of an empty slot.</summary>
    public const int NoTarget = 0;

    /// <summary>All the targets of the play: waiting, shown and found.</summary>
    public int TotalRemainItem => _remainTargetItem.Count + ShownTargets.Count() + _aquiredItems.Count;

    /// <summary>The share of the targets that has been found.</summary>
    public float PuzzleProgress => _aquiredItems.Count / (float)TotalRemainItem;

    private IEnumerable<int> ShownTargets => _currentTargetItem.Where(itemId => itemId != NoTarget);

    public void InitializeTarget()
    {
        for (var index = 0; index < MaxCurrentTarget; index++)
            RefillTarget(index);
    }

    /// <summary>Counts a slot's target as found, and gives the slot the next one, if any waits.</summary>
    public void RefillTarget(int index)
    {
        if (_currentTargetItem[index] != NoTarget)
            _aquiredItems.Add(_currentTargetItem[index]);

        _currentTargetItem[index] = _remainTargetItem.LastOrDefault(NoTarget);
        if (_remainTargetItem.Count > 0)
            _remainTargetItem.RemoveAt(_remainTargetItem.Count - 1);
    }

    /// <summary>Takes a waiting target out of the play, but never its only one.</summary>
    public void ReduceTarget()
    {
        if (_remainTargetItem.Count > 1)
            _remainTargetItem.RemoveAt(0);
    }

    public int GetCurrentTargetItem(int index) => _currentTargetItem[index];

    public List<int> GetCurrentTargetItemsByRandom(int count) => [.. ShownTargets.TakeRandom(count)];

    /// <summary>The slot that shows an item; -1 for none.</summary>
    public int GetCurrentTargetItemIndex(int itemId) => Array.IndexOf(_currentTargetItem, itemId);

    public bool ContainItemInCurrentTarget(int itemId) => GetCurrentTargetItemIndex(itemId) >= 0;

    public bool ContainItemInRemainTarget(int itemId) => _remainTargetItem.Contains(itemId);
}
