namespace Vantry.Game;

/// <summary>
/// Something in the town that reacts to a tap and lets it pass on. Its node carries a collider on the layer
/// <see cref="Constant.Layer.MapClickable"/>.
/// </summary>
public class MapClickable : Component
{
    /// <param name="map">The town's controller; none where a tool outside the town passes the tap on.</param>
    public virtual void OnClicked(MapPresenter? map)
    {
    }
}
