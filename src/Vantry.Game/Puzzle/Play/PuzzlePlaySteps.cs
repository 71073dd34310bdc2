using R3;

namespace Vantry.Game;

/// <summary>The steps of a play that the ordinary puzzle and the tutorial's puzzle take in the same way.</summary>
public static class PuzzlePlaySteps
{
    /// <summary>Plays the music of the spot that the play belongs to.</summary>
    public static void PlayMusic(PuzzleModel model) =>
        AudioManager.Instance.PlayPuzzleBGM(MasterData.Instance.Spot.ByID(model.SpotId)?.bgm_id ?? 0);

    /// <summary>Makes the objects that are not among the play's targets deaf to taps.</summary>
    public static void DisableNonTargets(PuzzleLevel level, PuzzleModel model)
    {
        foreach (var item in level.PuzzleItems.Where(item => !model.ContainItemInRemainTarget(item.ItemId)))
            item.DisableCollider();
    }

    /// <summary>Lets a paused play run on again; does nothing unless it is paused.</summary>
    public static void Resume(PuzzleModel? model, PuzzleView view)
    {
        if (model?.State.CurrentValue != PuzzleState.Pause)
            return;

        view.OnResume();
        model.Resume();
    }

    /// <summary>Ends the time of the play and offers more of it, or else the given way out.</summary>
    public static void OpenTimeUp(PuzzleModel model, Action onExtendTime, Action onGiveUp)
    {
        model.TimeOver();
        var timeUp = GlobalCanvas.UIStack.PushPrefab(TimeUp.Template);
        timeUp.OnUseExtendTime += onExtendTime;
        timeUp.Open(model, onGiveUp);
    }

    /// <summary>Unlocks the hint of each of the given objects.</summary>
    public static void UnlockHintItems(IEnumerable<int> itemIds)
    {
        foreach (var itemId in itemIds)
            UserData.Instance.UserHintItem.GetHintItem(itemId, isIconId: true).SetHintItemUnlocked();
    }

    /// <summary>The object under this point of the screen that a slot is asking for, if any.</summary>
    public static PuzzleItem? TargetAt(Camera camera, PuzzleModel model, Vector2 screenPos) =>
        Physics.FindAllAt(camera.ScreenToWorld(screenPos), Constant.LayerMask.PuzzleItem)
            .Select(collider => collider.Find<PuzzleItem>()).NotNull()
            .FirstOrDefault(item => model.ContainItemInCurrentTarget(item.ItemId));

    /// <summary>The object of the level with this id, if any.</summary>
    public static PuzzleItem? FindItem(PuzzleLevel level, int itemId) =>
        level.PuzzleItems.FirstOrDefault(item => item.ItemId == itemId);

    /// <summary>Takes a found object off the picture and sends it to its place on the target bar.</summary>
    public static void TakeFoundItem(PuzzleView view, PuzzleItem item, int index)
    {
        item.ResetColor();
        item.DisableCollider();
        view.DropTargetItem(index, item.Get<SpriteRenderer>());
        item.OnClicked();
    }
}
