#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>An open gem-package offer in the gem shop's list: its contents, price, purchases and time left.</summary>
public sealed class CurrencyPackageCell : ListCell
{
    public static readonly Template<CurrencyPackageCell> Template =
        new(() => Compose<CurrencyPackageCell>(_ => Stack(Icon("Common/empty", 100)).Size(1200, 370)));

    /// <summary>Gets the cell's list index and the buy button.</summary>
    public Action<int, RectNode>? OnBuyClicked { get; set; }

    public void UpdateCell(CurrencyPackageCellData data)
    {
    }
}
