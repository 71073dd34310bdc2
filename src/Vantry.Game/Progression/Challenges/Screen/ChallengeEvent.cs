/*
 * Carries a change of tab to ChallengePresenter, which reloads the list.
 */
namespace Vantry.Game;

public sealed class ChallengeEvent : BaseEvent
{
    public Action<ChallengeListType>? OnChangeTab { get; set; }
}
