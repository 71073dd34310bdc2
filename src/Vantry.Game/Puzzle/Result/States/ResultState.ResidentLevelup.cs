/*
 * Compares the friendship level from before the presents with the current one and opens a window
 * for each step: from 2 to 4, first 2 to 3, then 3 to 4.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Celebrates each level of friendship that the presents have brought.</summary>
    public sealed class ResidentLevelup(StateBase previous) : StateBase(previous)
    {
        public override void OnStart()
        {
            var (id, from) = (Model.ResidentBeforePresent!.ResidentId, Model.ResidentBeforePresent.FriendshipLevel);
            var to = User.Resident.GetResidentFriendshipLevel(id);
            // ShowEachLevel would finish by itself too, but only after the window delay.
            if (from >= to)
            {
                OnFinished();
                return;
            }

            After(WindowDelaySeconds, () => ShowEachLevel(
                ResidentLevelUpWindow.Template, from, to, (window, level) => window.Show(id, level, level + 1)));
        }

        protected override void OnFinished() => ChangeStateWithWait<DecoProgress>();
    }
}
