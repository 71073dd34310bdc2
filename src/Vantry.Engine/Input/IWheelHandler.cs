namespace Vantry.Engine;

/// <summary>A component that takes the wheel over its node or below it. Anywhere else the wheel pinches.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
