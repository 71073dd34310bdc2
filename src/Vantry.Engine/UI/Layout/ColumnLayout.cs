namespace Vantry.Engine;

/// <summary>Lays children out from top to bottom.</summary>
public sealed class ColumnLayout : LinearLayout
{
    private protected override Axis Direction => Axis.Vertical;
}
