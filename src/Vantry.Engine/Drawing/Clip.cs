namespace Vantry.Engine;

/// <summary>A rectangle outside which nothing is drawn or hit.</summary>
/// <param name="Outer">The index of the clip around this one.</param>
internal readonly record struct Clip(Rect Area, float CornerRadius, Matrix3x2 LocalToScreen, int Outer);
