/*
 * Shows what the play did for the spot, the experience and the coins, one panel each. Every panel
 * has a play and a skip method that start the same routine. The routine sets the starting value,
 * lets PlayPanel bring the panel in and run its tween, and raises the panel's finished event.
 * Starting values come from the result, while the spot's plays and the player's level at the end
 * are read from the save, so the winnings must have been applied before.
 */
namespace Vantry.Game;

// The spot, the experience and the coins. A skip cuts only a panel's entrance: its gauge or count always runs.
public sealed partial class ResultView
{
    private const float CoinCountSeconds = 0.25f;

    public void PlaySpotAnimation(PuzzleResultData result) => StartRoutine(PlaySpot(result, skip: false));

    public void SkipSpotAnimation(PuzzleResultData result)
    {
        StopAllAnimation(invokeOnComplete: false);
        StartRoutine(PlaySpot(result, skip: true));
    }

    public void PlayXpAnimation(PuzzleResultData result) => StartRoutine(PlayXp(result, skip: false));

    public void SkipXpAnimation(PuzzleResultData result)
    {
        StopAllAnimation(invokeOnComplete: false);
        StartRoutine(PlayXp(result, skip: true));
    }

    public void PlayCoinAnimation(PuzzleResultData result) => StartRoutine(PlayCoin(result, skip: false));

    public void SkipCoinAnimation(PuzzleResultData result)
    {
        StopAllAnimation(invokeOnComplete: true);
        StartRoutine(PlayCoin(result, skip: true));
    }

    /// <summary>
    /// The share of the way from this level to the next. If a level needs 100 and the next 300, 150
    /// points give 0.25. An unknown level gives 0, and one without a successor gives 1.
    /// </summary>
    private static float XpRate(int level, int xp) =>
        (Master.PlayerLevel.ByID(level), Master.PlayerLevel.ByID(level + 1)) switch
        {
            (null, _) => 0,
            (_, null) => 1,
            var (present, next) => (float)(xp - present.required_xp) / (next.required_xp - present.required_xp),
        };

    /// <summary>
    /// Multiplies as double, because a float cannot hold every whole number above 16,777,216 and a
    /// large total could end on a wrong figure.
    /// </summary>
    private static ValueTween Count(Label label, int total, float seconds) =>
        Tween.Value(0, 1, seconds, share => label.SetNumber((int)(total * (double)share))).WithEase(Ease.Linear);

    private IEnumerator<Wait> PlaySpot(PuzzleResultData result, bool skip)
    {
        var required = Master.FindStage(result.SpotId, result.SpotLevelBeforePlay + 1)?.required_play_count;
        // Without a next level, required is null, and so is the quotient: the gauge starts full.
        // With 3 of 10 plays it starts at 0.3.
        var from = (float)result.PlayCountBeforePlay / required ?? 1;
        _spotSlot.SetActive(true);
        _spotGauge.Rate = from;
        yield return Wait.For(PlayPanel(_spotAnimator, skip, Fill));
        Event.OnSpotAnimationFinished?.Invoke();

        Tween Fill()
        {
            // A new level starts without plays, and shows as a full gauge.
            var plays = UserData.Instance.SpotData.GetProgress(result.SpotId).PlayCount;
            return RunGauge(from, plays == 0 ? 1 : (float)plays / required ?? 1, rate => _spotGauge.Rate = rate);
        }
    }

    private IEnumerator<Wait> PlayXp(PuzzleResultData result, bool skip)
    {
        var (before, after) = (result.UserLevelBeforePlay, UserData.Instance.Level.CurrentValue);
        var (from, to) = (XpRate(before, result.UserXpBeforePlay), XpRate(after, result.UserXpBeforePlay + result.Xp));
        _userXp.SetNumber(0);
        _userXpGauge.Rate = from;
        yield return Wait.For(PlayPanel(_xpAnimator, skip, Fill));
        Event.OnXpAnimationFinished?.Invoke();

        Tween Fill()
        {
            // Each level is one turn of the gauge. The top level has none of its own: the gauge stays full.
            var turns = after - before;
            // From 0.75 in level 4 to 0.25 in level 6 there are 2 turns, and the end is 2.25. For
            // a player already at the top, turns is 0 and from is 1, so the gauge does not move.
            var end = UserData.Instance.IsLevelMax ? Math.Max(turns, from) : turns + to;
            // The remainder shows the place within the current turn. At the end itself the rate is
            // used instead, since a full gauge, 1 % 1, would show as empty.
            return Tween.Sequence()
                .Append(RunGauge(from, end, distance => _userXpGauge.Rate = distance < end ? distance % 1 : to))
                .Join(Count(_userXp, result.Xp, (turns + to - from) * AnimationDuration))
                .AppendCallback(() => _userXpGauge.Rate = to);
        }
    }

    private IEnumerator<Wait> PlayCoin(PuzzleResultData result, bool skip)
    {
        var total = Master.Stage.ByID(result.StageId)!.coin + result.DroppedCoin;
        _coin.SetNumber(0);
        // The interval fills the time up, so that the step lasts AnimationDuration although the
        // count is shorter.
        yield return Wait.For(PlayPanel(_coinAnimator, skip, () => Tween.Sequence()
            .Append(Count(_coin, total, CoinCountSeconds).OnStart(_se.PlayCoinCount).OnComplete(_se.StopCoinCount))
            .AppendInterval(AnimationDuration - CoinCountSeconds)));
        Event.OnCoinAnimationFinished?.Invoke();
    }

    private IEnumerator<Wait> PlayPanel(Animator panel, bool skip, Func<Tween> run)
    {
        panel.Node.SetActive(true);
        panel.Play(skip ? Constant.Animation.Skip : Constant.Animation.Show);
        if (!skip)
        {
            yield return Wait.NextFrame;
            yield return new WaitUntilAnimationFinished(panel);
        }

        // The skip panel is off while the tween runs, and comes back only if it was on before.
        var couldSkip = IsSkipPanelEnabled();
        SetSkipPanelEnabled(false);
        yield return AddTween(Tween.Sequence().Append(run()).AppendInterval(AnimationWait));
        if (couldSkip)
            SetSkipPanelEnabled(true);
    }

    /// <summary>
    /// A full gauge takes AnimationDuration and half a gauge half of it. A target below the start
    /// gives 0, not a negative time.
    /// </summary>
    private ValueTween RunGauge(float from, float to, Action<float> show) =>
        Tween.Value(from, to, Math.Max(to - from, 0) * AnimationDuration, show).WithEase(Ease.Linear)
            .OnStart(_se.PlayProgressGage).OnComplete(_se.StopProgressGage);
}
