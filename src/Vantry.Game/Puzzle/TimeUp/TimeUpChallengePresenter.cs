/*
 * Passes the challenge's id on to the view, and hides the warning on back.
 */
namespace Vantry.Game;

public sealed class TimeUpChallengePresenter : Presenter<TimeUpChallengeView, TimeUpChallengeEvent>
{
    public void Open(int challengeId) => View.Show(challengeId);

    protected override void OnCreate() => Event.OnBack += () => View.Hide();
}
