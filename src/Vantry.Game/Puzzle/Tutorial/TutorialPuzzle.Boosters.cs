/*
 * Applies boosters in the tutorial play, both during it and when the player goes on after the time
 * is up. OnUseBooster checks the state, the script, the stock and the general rule, then applies
 * the effect, takes one booster and tells the script. Going on spends the booster, starts the
 * model again, adds the time and saves.
 */
namespace Vantry.Game;

public sealed partial class TutorialPuzzle
{
    private const float HintFlightSeconds = 1;

    protected override void OnUseBooster(BoosterType type)
    {
        if (State != PuzzleState.Playing)
            return;

        var allowed = type switch
        {
            BoosterType.Hint => Delegate.EnableBoosterHint,
            BoosterType.ExtendTime => Delegate.EnableBoosterExtendTime,
            _ => false,
        };

        // The tutorial sells nothing: a booster that the player does not have does nothing.
        if (!allowed || User.GetItemCount(ItemType.Booster, (int)type) <= 0 || !EnableUseBoosterItem(type))
            return;

        if (type == BoosterType.Hint)
            UseBoosterHint();
        else
            UseBoosterExtendItem();
        User.ConsumeItem(ItemType.Booster, (int)type, 1);
        View.UpdateBoosterItem();
        // This has to follow the effect: the first script withdraws its permission for a hint
        // here, and UseBoosterHint asks for that permission again.
        Delegate.OnUseBooster();
    }

    private void UseBoosterHint()
    {
        if (!Delegate.EnableBoosterHint)
            return;

        View.SetEnableHint(false);
        Sounds.PlayUseBoosterHint();
        var itemId = Model.GetCurrentTargetItem(Delegate.BoosterHintItemIndex);
        Model.SetHintTime(itemId, MasterData.Instance.Constant.booster_hint_ms);
        // The model's hint time is already set by now; without an object in the scene, only the
        // flight, the highlight and the later sound are left out.
        if (FindItem(itemId) is not { } item)
            return;

        item.StartHintItem(HintFlightSeconds);
        View.HighlightItem(item.Node, 0, HintFlightSeconds);
        Tween.DelayedCall(HintFlightSeconds, Sounds.PlayHint).WithTarget(this);
    }

    private void UseBoosterExtendItem()
    {
        if (!Delegate.EnableBoosterExtendTime)
            return;

        Sounds.PlayUseBoosterExtendTime();
        Model.AddRemainTime(Model.ExtendTime);
        View.ShowExtendTime(Model.ExtendTime);
    }

    protected override void OnContinueByExtendTime()
    {
        User.ConsumeItem(ItemType.Booster, (int)BoosterType.ExtendTime, 1);
        Model.StartGame();
        UseBoosterExtendItem();
        User.Save();
        View.UpdateBoosterItem();
        PlayMusic();
    }
}
