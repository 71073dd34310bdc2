using R3;

namespace Vantry.Game;

/// <summary>Marks challenges that the player has not seen.</summary>
public sealed class MapChallengeBadge : MapBadge
{
    protected override Observable<int> Waiting => OneWhile(UserChallengeNotificationData.Instance.HasSomeNewChallenge);
}
