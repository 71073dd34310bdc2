/*
 * Spends the hint and extra-time boosters during a play and shows what they do. OnUseBooster
 * checks the state and the stock, then goes through UseBooster, which applies the effect, takes
 * one booster from the inventory and refreshes the buttons. OnContinueByExtendTime enters the same
 * path after the time has run out. OnUseHintBtn stands apart: it points an object out without
 * touching the inventory or the model.
 */
namespace Vantry.Game;

public sealed partial class PuzzlePresenter
{
    private const float HintFlightSeconds = 1;

    // Every further target of one hint starts this much after the first, and is marked this much longer than the last.
    private const int HintStaggerMilliSec = 700;

    private static void ConsumeBooster(BoosterType type)
    {
        User.Log.BoosterUsedCount.IncrementCount((int)type);
        User.DailyChallenge.UpdateUseBoosterProgress(type);
        User.ConsumeItem(ItemType.Booster, (int)type, 1);
        User.Save();
    }

    protected override void OnUseBooster(BoosterType type)
    {
        if (State != PuzzleState.Playing)
            return;

        // With no stock left, the play is paused behind the shop, and the booster buttons are
        // refreshed once the shop leaves the stack.
        if (User.GetItemCount(ItemType.Booster, (int)type) <= 0)
        {
            OnPause();
            var tab = type == BoosterType.Hint ? ShopType.BoosterHint : ShopType.BoosterExtendTime;
            GlobalCanvas.OpenShop(tab, openFromPuzzle: true).OnPoppedFromStack += View.UpdateBoosterItem;
        }
        else if (EnableUseBoosterItem(type))
        {
            UseBooster(type);
        }
    }

    /// <summary>
    /// UseBooster takes a booster without looking at the stock, so one must be there by the time
    /// this runs.
    /// </summary>
    protected override void OnContinueByExtendTime()
    {
        Model.StartGame();
        UseBooster(BoosterType.ExtendTime);
        PlayMusic();
    }

    private void UseBooster(BoosterType type)
    {
        if (type == BoosterType.Hint)
            UseBoosterHint();
        else
            UseBoosterExtendItem();
        ConsumeBooster(type);
        View.UpdateBoosterItem();
    }

    private void UseBoosterExtendItem()
    {
        Sounds.PlayUseBoosterExtendTime();
        Model.AddRemainTime(Model.ExtendTime);
        View.ShowExtendTime(Model.ExtendTime);
        ExternalSdk.Tracking.TrackUseExtendTime(Model.Stage.id, Model.RemainSec.CurrentValue);
    }

    private void UseBoosterHint()
    {
        View.SetEnableHint(false);
        Sounds.PlayUseBoosterHint();
        foreach (var (i, itemId) in Model.GetCurrentTargetItemsByRandom(Model.HintCount).Index())
        {
            // With a HintCount of 3, the targets stay marked for the base time plus 0, 700 and
            // 1400 ms, while their flights start after 0, 0.7 and 0.7 seconds.
            Model.SetHintTime(itemId, MasterData.Instance.Constant.booster_hint_ms + (i * HintStaggerMilliSec));
            if (FindItem(itemId) is not { } item)
                continue;

            var delay = i == 0 ? 0 : HintStaggerMilliSec / (float)PuzzleModel.MilliSecPerSecond;
            item.StartHintItem(delay + HintFlightSeconds);
            View.HighlightItem(item.Node, delay, HintFlightSeconds);
            ChimeOnArrival(delay);
        }

        ExternalSdk.Tracking.TrackUseHint(Model.Stage.id, Model.RemainSec.CurrentValue);
    }

    private void OnUseHintBtn()
    {
        View.HintBtnUsed();
        Sounds.PlayUseBoosterHint();
        // Without a selected hint button, or an object in the level to match it, the press ends
        // with just the sound and the view's reaction.
        if (App.Input.Selected?.Find<HintItemId>() is not { } button || FindItem(button.HintItem_Id) is not { } item)
            return;

        View.HintItemIsRightOrLeft(item.Node, button.Node, delay: 0, HintFlightSeconds);
        ChimeOnArrival(delay: 0);
    }

    private void ChimeOnArrival(float delay) =>
        Tween.DelayedCall(delay + HintFlightSeconds, Sounds.PlayHint).WithTarget(this);
}
