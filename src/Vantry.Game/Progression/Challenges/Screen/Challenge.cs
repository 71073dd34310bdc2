namespace Vantry.Game;

/// <summary>Lists the open challenges: the lasting ones, today's and this week's.</summary>
public sealed class Challenge : ScreenGroup<ChallengePresenter, ChallengeView, ChallengeEvent>
{
    public static readonly Template<Challenge> Template = TemplateOf<Challenge>(ChallengeView.Template);

    public void Open() => Presenter.Open();
}
