namespace Vantry.Engine;

/// <summary>Fades a branch, or takes it out of the pointer's reach, as a whole.</summary>
public sealed class CanvasGroup : Component, IDrawScope
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Whether, while its alpha lies between 0 and 1, the branch is drawn as one picture taken as the fade began: what
    /// moves in it stands still, its layers do not show through each other, and the screen pays for one picture in
    /// place of all of the branch's. The picture is drawn where the branch's first graphic would be.
    /// </summary>
    [Authored]
    public bool IsStillWhileFading { get; set; }

    /// <summary>When false the pointer passes through the whole branch.</summary>
    [Authored]
    public bool CatchesPointer { get; set; } = true;

    /// <summary>When false the branch's controls act as if they were not interactable.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    void IDrawScope.Enter(ref DrawState state, DrawList list)
    {
        // Within it, opacity starts again from whole: the picture is taken whole, then faded as one. Inside another
        // such group it has a picture of its own only while that one is whole, and is otherwise in that one's.
        if (IsStillWhileFading && state is { Still: null } or { StillAlpha: >= 1 })
            (state.Still, state.StillAlpha, state.Alpha) = (this, state.Alpha * Alpha, 1);
        else
            state.Alpha *= Alpha;
        state.CatchesPointer &= CatchesPointer;
    }
}
