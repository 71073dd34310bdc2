namespace Vantry.Game;

/// <summary>A place in the town for one decoration.</summary>
public sealed class DecoArea : Component
{
    [Authored]
    public int AreaId { get; set; }

    public DecoAsset? CurrentDeco { get; private set; }
}
