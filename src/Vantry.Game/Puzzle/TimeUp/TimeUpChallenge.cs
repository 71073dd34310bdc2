namespace Vantry.Game;

/// <summary>Warns that giving up ends the winning streak that a challenge is counting.</summary>
public sealed class TimeUpChallenge : ScreenGroup<TimeUpChallengePresenter, TimeUpChallengeView, TimeUpChallengeEvent>
{
    public static readonly Template<TimeUpChallenge> Template =
        TemplateOf<TimeUpChallenge>(TimeUpChallengeView.Template);

    /// <param name="giveupAction">Must leave the scene, since the warning stays open.</param>
    public void Open(int challengeId, Action? giveupAction)
    {
        Event.OnGiveUp += giveupAction;
        Presenter.Open(challengeId);
    }
}
