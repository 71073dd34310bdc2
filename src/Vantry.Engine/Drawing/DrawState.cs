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

    /// <summary>The group around the node that is drawn as one still picture while it fades, if any.</summary>
    public CanvasGroup? Still;

    /// <summary>The opacity of that group's picture: its own alpha and the alpha of all around it.</summary>
    public float StillAlpha;
    public bool CatchesPointer;
    public bool IsGrey;

    /// <summary>How many times closer the view can still come than it is now: 1 where it never zooms.</summary>
    public float Closeness;

    /// <summary>Screen pixels to a canvas unit at the closest view, as a node drawn at its own scale shows it.</summary>
    public float UnitPixels;

    /// <summary>Whether the view zooms, even where it is as close as it comes: large pictures then follow it.</summary>
    public bool Zooms;

    /// <summary>The face of a control that is held down, and how far it has sunk in its own units.</summary>
    public (Node? Face, float Depth) Sinking;

    /// <summary>Moves drawing, in pixels, but not hits: a face must not sink from under the pointer.</summary>
    public Vector2 Nudge;

    /// <summary>The innermost clip, as an index into the draw list's clips.</summary>
    public int Clip;

    public readonly Matrix3x2 LocalToScreen => World * WorldToScreen;
}
