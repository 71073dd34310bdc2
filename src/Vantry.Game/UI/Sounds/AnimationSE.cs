namespace Vantry.Game;

/// <summary>Takes each event of the animator on its node for the name of a built-in sound, and plays that.</summary>
public sealed class AnimationSE : Component, IAnimationListener
{
    public void OnAnimationEvent(string name) => AudioManager.Instance.PlaySE(App.Resources.Sound(name));
}
