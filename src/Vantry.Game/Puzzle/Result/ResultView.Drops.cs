/*
 * Lays out the icons of dropped items and treasures, and plays the opening and closing of the
 * treasures. PlayDrops creates the icons and stores them in _cachedDroppedItems, from which
 * PlayTreasures and the flights to the cards later pick theirs, so it has to run before them. Each
 * routine ends by raising an event, whether or not there was anything to show.
 */
namespace Vantry.Game;

// What the found objects have dropped, and the treasure.
public sealed partial class ResultView
{
    private const float DropFadeSeconds = 0.75f;
    private const float DropIntervalSeconds = 0.15f;
    private const int DropsInOneRow = 6;
    private const float OneRowScale = 1.25f;

    public void PlayDropItemAnimation(PuzzleResultData result) => StartRoutine(PlayDrops(result, skip: false));

    public void SkipDropItemAnimation(PuzzleResultData result)
    {
        // The running routine is stopped before its icons go, so it cannot add more to the cleared
        // list. The new routine then builds the full set again, including icons that had not
        // appeared yet.
        StopAllAnimation(invokeOnComplete: false);
        _cachedDroppedItems.ForEach(icon => icon.Node.DestroyImmediately());
        _cachedDroppedItems.Clear();
        StartRoutine(PlayDrops(result, skip: true));
    }

    public void PlayOpenTreasureAnimation() =>
        StartRoutine(PlayTreasures(icon => icon.PlayOpenTreasureRoutine(), () => Event.OnTreasureOpened?.Invoke()));

    public void PlayCloseTreasureAnimation() =>
        StartRoutine(PlayTreasures(icon => icon.PlayCloseTreasureRoutine(), () => Event.OnTreasureClosed?.Invoke()));

    /// <summary>Describes an item over its icon, unless another is being described.</summary>
    public void ShowItemInfo(Node icon, ItemType itemType, int itemId)
    {
        if (_itemInfoPopup is not null)
            return;

        _itemInfoPopup = ItemInfoPopup.Template.Instantiate(icon);
        _itemInfoPopup.Show(itemType, itemId);
    }

    public void HideItemInfo()
    {
        if (_itemInfoPopup is { Node.IsActive: true })
            _itemInfoPopup.Hide(destroyOnFinished: true);
        // The reference is dropped even if the popup was no longer active; otherwise ShowItemInfo
        // would refuse to open another.
        _itemInfoPopup = null;
    }

    /// <summary>One entry for each icon: currencies and treasures come whole, and things one by one.</summary>
    private static IEnumerable<(PuzzleResultData.Item Item, bool IsTreasure)> DropsOf(PuzzleResultData result) =>
        result.DroppedItems
            .SelectMany(item => item.Type switch
            {
                >= ItemType.Coin and <= ItemType.Heart => [item],
                >= ItemType.Booster and <= ItemType.DecoTicket =>
                    Enumerable.Repeat(item with { Count = 1 }, item.Count),
                _ => [],
            })
            .Select(item => (item, false))
            .Concat(result.DroppedTreasures.Select(item => (item, true)));

    /// <summary>Sizes the grid for all its icons at once, so that none moves when the next appears.</summary>
    private void MakeRoomForDrops(int count)
    {
        var rows = count > DropsInOneRow ? 2 : 1;
        // Rounds up, so that the upper row takes the odd icon: 7 icons make 2 rows of 4 columns.
        // An empty result still gets one column, which keeps the width above zero for the division
        // below.
        var columns = Math.Max((count + rows - 1) / rows, 1);
        // Each cell brings its spacing along, and the one after the last cell is taken off again.
        var size = ((_dropLayout.CellSize + _dropLayout.Spacing) * new Vector2(columns, rows)) - _dropLayout.Spacing;
        _dropLayout.Columns = columns;
        _dropLayout.Size(size.X, size.Y);
        // Shrinks a grid wider than DropsWidth. A narrower one grows to at most 1.25 in a single
        // row, and keeps its size in two.
        _dropLayout.Node.LocalScale = new Vector2(Math.Min(DropsWidth / size.X, rows == 1 ? OneRowScale : 1));
        _noDrops.SetActive(count == 0);
    }

    private IEnumerator<Wait> PlayDrops(PuzzleResultData result, bool skip)
    {
        foreach (var ((type, id, count), isTreasure) in DropsOf(result))
        {
            var icon = ResultDropItem.Template.Instantiate(_dropLayout.Node);
            icon.UpdateItem(type, id, count, isTreasure, skip ? 0 : DropFadeSeconds);
            icon.OnTouchBegin += () => Event.OnItemTouchBegin?.Invoke(icon.Node, type, id, icon.IsTreasure());
            icon.OnTouchEnd += () => Event.OnItemTouchEnd?.Invoke();
            _cachedDroppedItems.Add(icon);
            // A skip adds the icons without sound or pause, but still goes through the wait and
            // the event below.
            if (skip)
                continue;

            _se.PlayDropAppeared();
            yield return Wait.Seconds(DropIntervalSeconds);
        }

        yield return Wait.Seconds(AnimationWait);
        Event.OnDroppedItemAnimationFinished?.Invoke();
    }

    private IEnumerator<Wait> PlayTreasures(Func<ResultDropItem, IEnumerator<Wait>> play, Action onFinished)
    {
        // FindAll returns a list of its own, so the cached one may change while the treasures play
        // one after another.
        foreach (var icon in _cachedDroppedItems.FindAll(icon => icon.IsTreasure()))
            yield return Wait.For(play(icon));
        onFinished();
    }
}
