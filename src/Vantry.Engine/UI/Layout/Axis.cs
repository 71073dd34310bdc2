namespace Vantry.Engine;

/// <summary>A direction of layout; its value is its index in a vector.</summary>
internal enum Axis
{
    Horizontal,
    Vertical,
}
