namespace Vantry.Game;

// Handing rewards over. The save holds each reward exactly once at every moment: waiting, in flight, or received.
public sealed partial class MapPresenter
{
    private const float MaterialsDelay = 0.2f;

    private Vector2 ScreenCenter => MapCamera.ScreenToWorld(App.Screen.Size / 2);

    public void DropBoardReward(Vector2 dropCenter) => StartRoutine(PlayDropBoardReward(dropCenter));

    public IEnumerator<Wait> PlayDropBoardReward(Vector2 dropCenter)
    {
        using var blocking = new TouchBlockingScope();
        yield return Wait.For(DroppedItemAnimationWithBlockingIfNeeded(dropCenter));
    }

    /// <summary>Drops from the middle of the screen. It works also while this presenter is switched off.</summary>
    /// <param name="onCompleted">Does not run if the server refuses the gems, which ends the visit.</param>
    public IEnumerator<Wait> PlayDroppedItemAnimationWithBlockingIfNeeded(Action? onCompleted)
    {
        yield return Wait.For(DroppedItemAnimationWithBlockingIfNeeded(ScreenCenter));
        if (!_hasGivenUp)
            onCompleted?.Invoke();
    }

    /// <summary>Credits the waiting gems and hands everything over, with input off if a window is to follow.</summary>
    public IEnumerator<Wait> DroppedItemAnimationWithBlockingIfNeeded(Vector2 dropCenter)
    {
        using var blocking = BlockIf(HasClearedChallenge() || _onChallengeCheckEnded is not null);
        yield return Wait.For(SendDroppedGem());
        if (!_hasGivenUp)
            yield return Wait.For(DroppedItemAnimation(dropCenter));
    }

    private static IEnumerator<Wait> All(IEnumerable<WaitCondition?> started)
    {
        foreach (var condition in started.ToList())
            yield return condition;
    }

    private IEnumerator<Wait> SendDroppedGem()
    {
        yield return _gemCredit.InFlight;

        // Not a routine of this presenter: were it stopped by another call's failure, the server might have the
        // gems while the save still listed them.
        if (User.DroppedItem.TotalGem > 0 && !_hasGivenUp && !RefusedGemCredit.IsWaiting)
            yield return _gemCredit.Start(Effect, request => OpenApiErrorPopup(request), GiveUp);
    }

    private IEnumerator<Wait> DroppedItemAnimation(Vector2 dropCenter)
    {
        var gems = _gemCredit.TakeCredited();
        var items = User.DroppedItem.Item.Where(item => item.ItemType != ItemType.Gem)
            .Select(item => Effect.CreateDroppedItem(item.ItemType, item.ItemId)).ToList();
        if (gems > 0)
            items.Add(Effect.CreateDroppedItem(ItemType.Gem, 0));
        if (items.Count == 0)
            yield break;

        var materials = items.FindAll(item => item.ItemType == ItemType.BuildingMaterial);
        User.DroppedItem.MoveItemTotemporal();
        Sound.PlayItemDropped();
        try
        {
            yield return Wait.For(All(items.Select((item, i) =>
                item.StartRoutine(item.CreateSpawnAnimation(dropCenter, i)))));
            yield return Fly(items.Except(materials));
        }
        finally
        {
            // If the town is left in mid-flight, the rest waits in the save for the next visit; these cannot.
            User.ResourceData.AddFreeGem(gems);
        }

        User.DroppedItem.RestoreTemporalItem();
        User.ReceiveDroppedItems();
        User.Save();

        if (materials.Count < items.Count)
            yield return Wait.Seconds(MaterialsDelay);
        yield return Fly(materials);
    }

    private Wait Fly(IEnumerable<MapDroppedItem> items) =>
        Wait.For(All(items.Select(Effect.CreateDroppedItemMoveToUIAnimation)));
}
