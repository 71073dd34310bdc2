namespace Vantry.Game;

/// <summary>The tap area of a <see cref="MapProducePopup"/>. Its collider is off until it is bound.</summary>
public abstract class MapPopupCollider : Component
{
    protected void EnableCollider() => Get<Collider>().Enabled = true;
}
