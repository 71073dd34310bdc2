namespace Vantry.Engine;

/// <summary>How the drawings of a part may show it, against the share of its texels that it was cut for.</summary>
internal enum PartUse
{
    /// <summary>At that share at most, and at any fraction of it, as a view goes further or a node shrinks.</summary>
    Zoomed,

    /// <summary>
    /// At the share of the view as it is: cut again on another thread when it is too blurry, drawn as it is meanwhile,
    /// and cut smaller once its drawings have shown less than half of its texels for a while. Drawn at about the size
    /// of its texels, it needs no mipmaps.
    /// </summary>
    Streamed,
}
