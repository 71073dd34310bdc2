/*
 * Decides what follows the presses in the time-up popup. OnCreate ties the events to their
 * handlers and silences the music, and Open fills the view before showing it. Going on needs an
 * extend-time booster in stock but does not spend it here; giving up may first lead through the
 * streak warning.
 */
namespace Vantry.Game;

public sealed class TimeUpPresenter : Presenter<TimeUpView, TimeUpEvent>
{
    public void Open(PuzzleModel puzzleModel)
    {
        View.SetPuzzleData(puzzleModel);
        View.UpdateItemCount();
        View.Show();
    }

    protected override void OnCreate()
    {
        Event.OnClickGiveUp += GiveUp;
        Event.OnClickUseItem += UseItem;
        Event.OnBack += () => OpenConfirmWithLocalizedKey("", "pz_ui_giveup_confirm", GiveUp);
        AudioManager.Instance.PauseBGM();
        AudioManager.Instance.PlaySE(App.Resources.Sound("se_puzzle_time_up"));
    }

    private void UseItem()
    {
        if (!UserData.Instance.HasEnoughItem(ItemType.Booster, (int)BoosterType.ExtendTime, 1))
        {
            // The shop opens instead of going on, and the count is read again once it has gone.
            // The player then has to press once more.
            GlobalCanvas.OpenShop(ShopType.BoosterExtendTime, openFromPuzzle: true).OnPoppedFromStack +=
                View.UpdateItemCount;
            return;
        }

        // The popup can still be pressed while it hides, but the choice has been made.
        Event.OnClickUseItem = Event.OnClickGiveUp = Event.OnBack = null;
        Event.OnUseExtendTime?.Invoke();
    }

    private void GiveUp()
    {
        var user = UserData.Instance;
        var streak = user.CreateActiveChallenges().Find(row => row.type == ChallengeType.PuzzleContinuousClear);
        var alertCount = MasterData.Instance.Constant.continuous_clear_alert_count;
        // With an alert count of 3, a streak of 2 leaves at once and a streak of 3 brings the
        // warning, which gets the same action.
        if (streak is not null && user.GetChallengeProgress(streak) >= alertCount)
            GlobalCanvas.UIStack.PushPrefab(TimeUpChallenge.Template).Open(streak.id, Event.GiveUpAction);
        else
            Event.GiveUpAction?.Invoke();
    }
}
