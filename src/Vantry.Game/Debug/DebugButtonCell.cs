using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A square button that stands for one row of a table, with the row's id under its picture.</summary>
public sealed class DebugButtonCell : DebugIdCell
{
    public static readonly Template<DebugButtonCell> Template = new(() => Compose<DebugButtonCell>(cell => Stack(
        cell.Button = Icon(120).AsButton().Named("Cell"),
        cell.Number = IdLabel())));

    /// <summary>What shows on the button.</summary>
    public Image Image => Button.Get<Image>();
}
