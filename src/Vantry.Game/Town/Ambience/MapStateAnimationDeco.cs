namespace Vantry.Game;

/// <summary>Moves the animator on its node to its next state with every tap.</summary>
public sealed class MapStateAnimationDeco : MapClickable
{
    public override void OnClicked(MapPresenter? map) => Get<Animator>().SetTrigger(Constant.Animation.Next);
}
