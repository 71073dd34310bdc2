namespace Vantry.Game;

public sealed partial class PuzzleView
{
    // Where a hint item's flight ends: the middle of the picture's right half, or its mirror image.
    private static readonly float s_hintSideX = PuzzleLevel.PictureBounds.Width / 4;

    public void ShowCorrectChoice(Vector2 screenPos) => _gameEffect.AddTapEffect(screenPos);

    public void ShowPenalty(Vector2 screenPos, int penaltySec) =>
        _penaltyEffect.Show(Camera.ScreenToWorld(screenPos), penaltySec);

    public void ShowExtendTime(int extendSec)
    {
        _extendTimeEffect.Show(extendSec);
        _gameEffect.PlayTimeExtendEffect();
    }

    /// <summary>Flies a copy of a found object to its slot.</summary>
    public void DropTargetItem(int index, SpriteRenderer item) =>
        _gameEffect.AddItemAndMoveToUI(item, item.Node.Position, _targetItems[index].Node.Position, DropItemMoveTime);

    /// <param name="index">Its place among the drops of one find.</param>
    public void AddDroppedItem(ItemType type, int id, int count, Vector2 droppedFrom, int index) =>
        _gameEffect.AddDroppedItem(
            CacheManager.IconCache.GetDroppedItemIconSprite(type, id),
            droppedFrom,
            _droppedItems.TargetIcon(type, id),
            index,
            () => _droppedItems.AddItem(type, id, count));

    /// <inheritdoc cref="AddDroppedItem"/>
    public void AddDroppedTreasure(Vector2 droppedFrom, int index) => _gameEffect.AddDroppedItem(
        CacheManager.IconCache.GetTreasureIconSprite(),
        droppedFrom,
        _droppedItems.TargetIcon(DroppedItemsView.Treasure, 0),
        index,
        _droppedItems.AddTreasure);

    /// <summary>Sends a marker from the hint booster to an object, and the camera too if that is out of view.</summary>
    public void HighlightItem(Node item, float delay, float duration)
    {
        if (!IsInClearView(item))
            Tween.DelayedCall(delay, () => _background.StartCentering(item.Position, duration)).WithTarget(this);

        _gameEffect.HintEffectToItem(item.Position, Camera.WorldToScreen(_boosterHint.Node.Position), delay, duration);
    }

    // All of the object, not just its middle, since half of it under the footer is as good as hidden.
    private bool IsInClearView(Node item)
    {
        if (_background.ViewPort?.ScreenRect is not { } clear)
            return false;

        var drawn = item.Find<SpriteRenderer>()?.Bounds ?? new Rect(item.Position, Vector2.Zero);
        return clear.Contains(Camera.WorldToScreen(drawn.Min)) && clear.Contains(Camera.WorldToScreen(drawn.Max));
    }

    /// <summary>Returns to the opening view, and points out the half of the picture that an object is in.</summary>
    public void HintItemIsRightOrLeft(Node item, Node hintBtnPos, float delay, float duration)
    {
        var isRight = item.Position.X > 0;
        var side = new Vector2(isRight ? s_hintSideX : -s_hintSideX, _startView.Center.Y);

        // The window may have changed its shape since the play began.
        var view = _startView with { Size = Math.Min(_startView.Size, _background.MaxZoomSize) };
        _gameEffect.HintBtnEffectToHintPos(
            side, Camera.WorldToScreen(hintBtnPos.Position), delay, duration, view, isRight);
    }
}
