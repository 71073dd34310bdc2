/*
 * Closes the view by force, then starts the transition to the map; no state follows.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>The end: back to the town.</summary>
    public sealed class Hide(StateBase previous) : StateBase(previous)
    {
        public override void OnStart()
        {
            View.Hide(forceHide: true);
            GlobalCanvas.Transition(SceneName.Map);
        }
    }
}
