/*
 * Feeds the badge 1 while HasNewInfo is true and 0 otherwise.
 */
using R3;

namespace Vantry.Game;

/// <summary>Marks unread news.</summary>
public sealed class MapNewsBadge : MapBadge
{
    protected override Observable<int> Waiting => OneWhile(UserLatestNewsData.Instance.HasNewInfo);
}
