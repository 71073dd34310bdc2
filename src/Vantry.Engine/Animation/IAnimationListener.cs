namespace Vantry.Engine;

/// <summary>
/// A component that hears the events of the animator on its node. Clips may come from packages, so this is all that
/// they can reach: the listener decides which names mean something.
/// </summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
