/*
 * Opens one window for each level the spot has gained since before play, then goes on to
 * ResidentEncount. From 3 to 5 that makes two, and with no gain it goes on at once.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Celebrates the spot's new level, if it has one.</summary>
    public sealed class SpotLevelup(StateBase previous) : StateBase(previous)
    {
        public override void OnStart()
        {
            var id = ResultData.SpotId;
            var (from, to) = (ResultData.SpotLevelBeforePlay, User.SpotData.GetProgress(id).Level);
            if (from < to)
                View.SkipSpotAnimation(ResultData);
            ShowEachLevel(SpotLevelupWindow.Template, from, to, (window, level) => window.Show(id, level, level + 1));
        }

        protected override void OnFinished() => ChangeState<ResidentEncount>();
    }
}
