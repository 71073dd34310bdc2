/*
 * Shows a window for each level gained, then goes on to Coin.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Celebrates each level that the player has gained.</summary>
    public sealed class UserLevelup(StateBase previous) : StateBase(previous)
    {
        public override void OnStart()
        {
            var (from, to) = (ResultData.UserLevelBeforePlay, User.Level.CurrentValue);
            ShowEachLevel(UserLevelupWindow.Template, from, to, (window, level) => window.Show(level, level + 1));
            // Without a gain, the call above has already changed the state. With one, the lines
            // below run while the first window is open.
            if (from >= to)
                return;

            Presenter.OnLevelUp();
            ExternalSdk.PlayGames.UnlockLevelAchivement(to);
        }

        protected override void OnFinished() => ChangeState<Coin>();
    }
}
