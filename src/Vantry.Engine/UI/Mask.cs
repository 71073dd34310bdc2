namespace Vantry.Engine;

/// <summary>Hides, and keeps the pointer from, whatever of its branch lies outside its rectangle.</summary>
public sealed class Mask : Component, IDrawScope
{
    [Authored]
    public float CornerRadius { get; set; }

    void IDrawScope.Enter(ref DrawState state, DrawList list) =>
        list.PushClip(ref state, this.RectNode.Rect, CornerRadius);
}
