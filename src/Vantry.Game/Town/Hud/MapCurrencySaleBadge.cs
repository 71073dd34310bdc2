using R3;

namespace Vantry.Game;

/// <summary>Marks a gem package on sale.</summary>
public sealed class MapCurrencySaleBadge : MapBadge
{
    protected override Observable<int> Waiting => OneWhile(UserData.Instance.CurrencyPackageData.HasSale);
}
