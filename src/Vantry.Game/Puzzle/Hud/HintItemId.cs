namespace Vantry.Game;

/// <summary>Tells which object a slot's hint-item button stands for.</summary>
public sealed class HintItemId : Component
{
    public int HintItem_Id { get; set; }
}
