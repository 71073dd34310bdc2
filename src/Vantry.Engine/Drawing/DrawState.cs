namespace Vantry.Engine;

/// <summary>What a node inherits from its ancestors when it is drawn or hit.</summary>
internal struct DrawState
{
    public const int NoClip = -1;

    public Matrix3x2 World;
    public Matrix3x2 WorldToScreen;
    public SortingLayer Layer;
    public int Order;
    public float Alpha;
    public bool CatchesPointer;

    /// <summary>The innermost clip, as an index into the draw list's clips.</summary>
    public int Clip;

    public readonly Matrix3x2 LocalToScreen => World * WorldToScreen;
}
