namespace Vantry.Engine;

/// <summary>A direction of layout; its value is its index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
