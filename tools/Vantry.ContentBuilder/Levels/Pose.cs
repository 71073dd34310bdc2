namespace Vantry.ContentBuilder;

/// <summary>How an object meets its place.</summary>
internal enum Pose
{
    /// <summary>Upright on it, over a patch of shadow.</summary>
    Stand,

    /// <summary>With its foot on it, tipped against what is behind.</summary>
    Lean,

    /// <summary>Flat on it, and so foreshortened.</summary>
    Lie,

    /// <summary>From it, by its highest point.</summary>
    Hang,

    /// <summary>With its middle on it, as a beetle on a wall.</summary>
    Cling,
}
