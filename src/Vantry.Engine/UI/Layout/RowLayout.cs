namespace Vantry.Engine;

/// <summary>Lays children out from left to right.</summary>
public sealed class RowLayout : LinearLayout
{
    private protected override Axis Direction => Axis.Horizontal;
}
