namespace Vantry.Game;

public abstract partial class PuzzlePlayPresenter
{
    /// <summary>Plays the music of the spot that the play belongs to.</summary>
    protected void PlayMusic() =>
        AudioManager.Instance.PlayPuzzleBGM(MasterData.Instance.Spot.ByID(Model.SpotId)?.bgm_id ?? 0);

    /// <summary>Makes the objects that are not among the play's targets deaf to taps.</summary>
    protected void DisableNonTargets()
    {
        foreach (var item in Level.PuzzleItems.Where(item => !Model.ContainItemInRemainTarget(item.ItemId)))
            item.DisableCollider();
    }

    /// <summary>The object of the level with this id, if any.</summary>
    protected PuzzleItem? FindItem(int itemId) => Level.PuzzleItems.FirstOrDefault(item => item.ItemId == itemId);

    /// <summary>Takes a found object off the picture and sends it to its place on the target bar.</summary>
    protected void TakeFoundItem(PuzzleItem item, int index)
    {
        item.ResetColor();
        item.DisableCollider();
        View.DropTargetItem(index, item.Get<SpriteRenderer>());
        item.OnClicked();
    }

    protected bool EnableUseBoosterItem(BoosterType type) =>
        type == BoosterType.ExtendTime || (type == BoosterType.Hint && !Model.IsRemainingHintTime());

    private void OnFinishHint(int itemId)
    {
        FindItem(itemId)?.FinishHintItem();
        if (!Model.IsRemainingHintTime())
            View.SetEnableHint(true);
    }

    // The object under this point of the screen that a slot is asking for, if any.
    private PuzzleItem? TargetAt(Vector2 screenPos) =>
        Physics.FindAllAt(Camera.ScreenToWorld(screenPos), Constant.LayerMask.PuzzleItem)
            .Select(collider => collider.Find<PuzzleItem>()).NotNull()
            .FirstOrDefault(item => Model.ContainItemInCurrentTarget(item.ItemId));
}
