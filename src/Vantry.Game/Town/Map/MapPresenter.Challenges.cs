namespace Vantry.Game;

// The chain of achieved challenges: a window, the drop of its reward, the next window.
public sealed partial class MapPresenter
{
    // Lets the player see the town again before a challenge's window opens.
    private const float ChallengeDelay = 1;

    public static bool HasClearedChallenge() =>
        User.GetAchievedChallengeId() != 0 || User.DailyChallenge.HasAchievedChallenge;

    private static bool IsEnableOpenChallengeClear() =>
        !GlobalCanvas.UIStack.HasUI && !GlobalCanvas.IsTransitioning && GlobalCanvas.IsCurrentScene(SceneName.Map);

    /// <returns>Whether a window is on its way. While the player is busy, the chain waits for a later call.</returns>
    private bool OpenChallengeClearIfNeeded(float delay)
    {
        if (IsPlayerBusy || _decoEditing)
            return false;

        if (Master.Challenge.ByID(User.GetAchievedChallengeId()) is { } challenge)
        {
            OpenChallengeClear(delay, challenge);
            return true;
        }

        while (User.DailyChallenge.FirstReward is { } reward)
        {
            if (Master.DailyChallenge.ByID(reward.ChallengeId) is { } data)
            {
                OpenDailyChallengeClear(delay, data, reward);
                return true;
            }

            User.DailyChallenge.RemoveReward(reward);
        }

        (var onEnded, _onChallengeCheckEnded) = (_onChallengeCheckEnded, null);
        onEnded?.Invoke();
        return false;
    }

    private void OpenChallengeClear(float delay, ChallengeData challenge) =>
        StartRoutine(Celebrate(delay, window => window.Open(challenge.id), settle: () =>
        {
            User.DroppedItem.AddItem(challenge.reward_type, challenge.reward_id, challenge.reward_count);
            User.Challenge.Clear(challenge.id);
        }));

    private void OpenDailyChallengeClear(float delay, DailyChallengeData data, UserDailyChallengeReward reward) =>
        StartRoutine(Celebrate(delay, window => window.Open(data, reward), settle: () =>
        {
            User.DroppedItem.AddItem(reward.ItemType, reward.ItemId, reward.ItemCount);
            User.DailyChallenge.RemoveReward(reward);
        }));

    /// <param name="settle">Turns the challenge into its reward, once the window has been closed.</param>
    private IEnumerator<Wait> Celebrate(float delay, Action<ChallengeClearWindow> open, Action settle)
    {
        using (new TouchBlockingScope())
            yield return Wait.RealSeconds(delay);
        if (!IsEnableOpenChallengeClear())
            yield break;

        var window = Push(ChallengeClearWindow.Template);
        window.OnPoppedFromStack += () =>
        {
            settle();
            User.Save();
            StartRoutine(DropChallengeReward());
        };
        open(window);
    }

    private IEnumerator<Wait> DropChallengeReward()
    {
        yield return Wait.For(DroppedItemAnimationWithBlockingIfNeeded(ScreenCenter));
        OpenChallengeClearIfNeeded(delay: 0);
    }

    private void OnGlobalStackPopped(int stackSize, Type type)
    {
        // A build runs the chain itself, when it has ended.
        if (stackSize > 0 || GlobalCanvas.IsTransitioning || type == typeof(BuildFacility))
            return;

        if (GotoTitleIfNeed())
            GlobalCanvas.UIStack.OnStackPopped -= OnGlobalStackPopped;
        else
            OpenChallengeClearIfNeeded(ChallengeDelay);
    }

    private void OnMapPinchOut()
    {
        User.Log.MapPinchOut = true;
        OpenChallengeClearIfNeeded(delay: 0);
    }
}
