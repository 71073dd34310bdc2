namespace Vantry.Engine;

/// <summary>Fades a branch, or takes it out of the pointer's reach, as a whole.</summary>
public sealed class CanvasGroup : Component, IDrawScope
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the whole branch.</summary>
    [Authored]
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When false the branch's controls act as if they were not interactable.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    void IDrawScope.Enter(ref DrawState state, DrawList list)
    {
        state.Alpha *= Alpha;
        state.CatchesPointer &= CatchesPointer;
    }
}
